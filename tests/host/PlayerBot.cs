using System.Runtime.CompilerServices;
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.IdleProgression;
using Game.Features.IndividualTurrets;
using Game.Features.Tutorial;
using Game.Features.Waves;
using Game.GameLoops.Core;

namespace Duskwall.Tests;

/// <summary>
/// Plays the real game as an attentive player would: buys for the bottleneck, builds, claims, expands, retries bosses, matches its
/// turrets to the horde, takes its offline cash and follows the tutorials. It watches no video. It outlasts restarts of its game.
/// </summary>
public sealed class PlayerBot(TestGame game)
{
    private const double SecondsBetweenLooks = 1;
    private const int PurchasesPerLook = 8;
    private const double GrowthBeforeRematch = 1.08;
    private const double PatienceBeforeRematchSeconds = 120;

    private readonly TutorialBot _pupil = new(game);

    private PlayerBase? _base;
    private bool _wasInTutorial;
    private (double Damage, double Time)? _lostBoss;

    /// <summary>Raised after every look at the game, about once a second.</summary>
    public event Action? Looked;

    /// <summary>Game time spent playing; time away does not count.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>When it last bought or claimed something or was busy with a tutorial, in <see cref="SecondsPlayed"/>.</summary>
    public double LastPurchaseAt { get; private set; }

    public PlayerBase Base => _base is not null && _base.Level == game.Container ? _base : _base = new PlayerBase(game.Container);

    public void Play(TimeSpan time)
    {
        var end = SecondsPlayed + time.TotalSeconds;
        while (SecondsPlayed < end)
        {
            Look();
        }
    }

    public void PlayUntil(Func<bool> condition, TimeSpan timeout, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = SecondsPlayed + timeout.TotalSeconds;
        while (!condition())
        {
            if (SecondsPlayed >= end)
            {
                throw new TimeoutException($"Still false after playing for {timeout}: {what}");
            }

            Look();
        }
    }

    private void Look()
    {
        var start = game.Clock.GetTimestamp();
        double Elapsed() => game.Clock.GetElapsedTime(start).TotalSeconds;

        if (Base.IsInTutorial)
        {
            _wasInTutorial = true;
            _pupil.Play(until: () => Elapsed() >= SecondsBetweenLooks);
            LastPurchaseAt = SecondsPlayed + Elapsed();
        }
        else
        {
            ManageBase();
            game.Run(SecondsBetweenLooks);
        }

        SecondsPlayed += Elapsed();
        Looked?.Invoke();
    }

    private void ManageBase()
    {
        ClosePopUps();
        MatchElements();
        if (Claim() | Shop())
        {
            LastPurchaseAt = SecondsPlayed;
        }

        RetryBoss();
    }

    private void ClosePopUps()
    {
        if (Base.IsBossLossShown && game.Find<BossWaveLossPanelView>() is { } loss && game.CanReach(loss.CloseButton))
        {
            game.Tap(loss.CloseButton);
        }

        if (Base.HasOfflineCash && game.Find<IdleCashPopUpView>() is { } popUp && game.CanReach(popUp.ContinueButton))
        {
            game.Tap(popUp.ContinueButton);
        }

        // A tutorial may leave the facility panel open, and the next one waits for it to close.
        if (_wasInTutorial && Base.IsAnyPanelOpen)
        {
            game.PressBack();
        }

        _wasInTutorial = false;
    }

    private bool Claim()
    {
        var claimed = false;
        foreach (var facility in Base.Facilities.Where(facility => facility.ModulesModel.IsUnlockCompleted.Value))
        {
            claimed |= facility.ModulesModel.TryCompleteUnlock();
        }

        foreach (var track in Base.Tracks.Where(track => track.NextExpansionAreaState.Value == BaseExpansionUnlockState.UnlockCompleted))
        {
            claimed |= track.TryCompleteUnlock(track.CurrentExpansion + 1);
        }

        return claimed;
    }

    private bool Shop()
    {
        var purchases = 0;
        while (purchases < PurchasesPerLook && !Base.IsInTutorial && NextPurchase()?.TryBuy() == true)
        {
            purchases++;
        }

        return purchases > 0;
    }

    /// <summary>The cheapest offer of the weakest chain that has any. A chain that waits for its builders has none.</summary>
    private Offer? NextPurchase() => Enum.GetValues<FacilityType>()
        .OrderBy(chain => chain != Base.Bottleneck)
        .ThenBy(Base.Output)
        .Select(chain => Offers(chain).MinBy(offer => offer.Price))
        .FirstOrDefault(offer => offer is not null);

    private IEnumerable<Offer> Offers(FacilityType chain)
    {
        foreach (var facility in Base.Facilities.Where(facility => facility.FacilityId.FacilityType == chain))
        {
            var (levels, modules) = (facility.UpgradableModel, facility.ModulesModel);
            if (!levels.IsMaxedForCurrentModules.Value)
            {
                yield return new Offer(levels.Cost.Value, levels.TryUpgrade);
            }
            else if (Base.HasFreeWorker && !modules.IsMaxed.Value && !modules.IsUnlocking.Value && !modules.IsUnlockCompleted.Value)
            {
                yield return new Offer(modules.GetCostByCurrency(CurrencyType.Cash).Value, modules.TryStartUnlock);
            }
        }

        // Like a newcomer, it does not expand until a tutorial has shown it how.
        var (track, lesson) = chain switch
        {
            FacilityType.Turrets => (Base.TurretTrack, TutorialId.ExpandTurret),
            FacilityType.Energy => (Base.AreaTrack, TutorialId.ExpandBase),
            _ => default,
        };
        if (track is { CanUnlock.Value: true } && Base.HasLearnt(lesson))
        {
            yield return new Offer(track.GetCostByCurrency(CurrencyType.Cash).Value, track.TryStartUnlock);
        }
    }

    /// <summary>Shares the elements among the turrets as the wave shares them among its zombies, the commonest first.</summary>
    private void MatchElements()
    {
        if (!Base.HasLearnt(TutorialId.TurretSwitching))
        {
            return;
        }

        var weights = Base.CurrentWave.ColorWeights;
        var shares = Enum.GetValues<ColorType>()
            .OrderByDescending(element => weights[(int)element + 1])
            .SelectMany(element => Enumerable.Repeat(element, weights[(int)element + 1]))
            .ToArray();
        var turrets = Base.Facilities.OfType<IIndividualTurretModel>().ToArray();
        for (var i = 0; i < turrets.Length; i++)
        {
            turrets[i].TurretType.Value = shares[i * shares.Length / turrets.Length];
        }
    }

    private void RetryBoss()
    {
        if (!Base.Waves.HasFailedBossWave.Value)
        {
            _lostBoss = null;
            return;
        }

        var (damage, time) = _lostBoss ??= (Base.DamagePerSecond, SecondsPlayed);
        var isWorthTrying = Base.DamagePerSecond >= damage * GrowthBeforeRematch || SecondsPlayed >= time + PatienceBeforeRematchSeconds;

        // A rematch forfeits the reward of the running wave, so it waits for a new one.
        var (killed, total) = Base.Waves.WaveProgress.Value;
        if (isWorthTrying && !Base.IsInTutorial && killed <= total / 10)
        {
            Base.Waves.TriggerBossWave();
        }
    }

    private sealed record Offer(double Price, Func<bool> TryBuy);
}
