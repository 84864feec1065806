using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Modules;
using Game.Features.RewardedVideo;
using Game.Features.Stats;
using Game.Features.Workers;
using Packages.RewardedVideoService.Runtime;

namespace Duskwall.Tests;

/// <summary>Short cuts into the economy of a running game.</summary>
public static class EconomyDriver
{
    public static readonly FacilityId Turret2 = new(FacilityType.Turrets, 2);
    public static readonly FacilityId Energy2 = new(FacilityType.Energy, 2);

    extension(TestGame game)
    {
        public double Cash
        {
            get => game.Currency(CurrencyType.Cash).Amount.Value;
            set => game.Currency(CurrencyType.Cash).SetAmount(value);
        }

        public IExpansionUnlockModel BaseTrack => game.Resolve<IBaseAreaExpansionUnlockModel>();
        public IExpansionUnlockModel TurretTrack => game.Resolve<ITurretsExpansionUnlockModel>();
        public int BusyWorkers => game.Resolve<IWorkerCollectionModel>().BusyWorkersCount.Value;
        public double ActualDamage => game.Resolve<IBottleneckedStatValueProvider>().ActualTurretDamagePerSecond.Value;

        public IDebugCurrencyModel Currency(CurrencyType type) => (IDebugCurrencyModel)game.Resolve<ICurrencyCollectionProvider>()[type];

        public IFacility Facility(FacilityId id) => game.Resolve<IFacilityCollectionModel>().GetFacility(id);

        /// <summary>Raises a facility to its level cap, for free, and gives its modules.</summary>
        public IModulesModel AtLevelCap(FacilityId id)
        {
            var facility = game.Facility(id);
            facility.UpgradableModel.SetLevel(facility.UpgradableModel.CurrentMaxLevel.Value);
            return facility.ModulesModel;
        }

        public void FinishTimers()
        {
            game.Resolve<ICheatDurationSkipModifier>().SkipAllDurations();
            game.Frames(2);
        }

        /// <summary>What the action changed the cash by. No frame runs, so the battle adds nothing.</summary>
        public double CashChangeBy(Action action)
        {
            var before = game.Cash;
            action();
            return game.Cash - before;
        }

        /// <summary>Every single change of the cash from now on, so that one payout can be told from the battle's small change.</summary>
        public List<double> RecordPayments()
        {
            var payments = new List<double>();
            game.Currency(CurrencyType.Cash).Amount.Pairwise().Subscribe(change => payments.Add(change.Current - change.Previous));
            return payments;
        }

        public void WatchVideo(RewardedVideoButtonView button)
        {
            game.RunUntil(() => button.Button.IsInteractable.Value && game.CanReach(button));
            game.Tap(button);
            var state = game.Resolve<IRewardedVideoService>().State;
            game.RunUntil(() => state.Value == RewardedVideoState.Started);
            game.RunUntil(() => state.Value != RewardedVideoState.Started);
            game.Frames(2);
        }
    }
}
