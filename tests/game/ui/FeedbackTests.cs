/*
 * Triggers the game's feedback through its models and checks what the player sees: reward panels,
 * flying currency, banners, toasts, world effects and the blocking overlay. Every test has a game
 * of its own and moves time forward by hand. Pools are asked for their spawned items, because an
 * effect that looks finished may still not have been handed back.
 */
using Game.Features.CloudSave;
using Game.Features.Feedback;
using Game.Features.Feedback.Banner;
using Game.Features.Feedback.Configs;
using Game.Features.Feedback.Visuals;
using Game.Features.GameItems;
using Game.Features.Hud.Resources;
using Game.Features.InGameNotifications;
using Game.Features.ParticleEffects;
using Game.Features.ParticleEffects.Currency;
using Game.Features.Settings;
using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;
using Services.Localization;

namespace Duskwall.Tests.Ui;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_reward_shows_each_merged_item_in_turn_lightest_first_gems_included()
    {
        // Premium currency comes twice, so four rewards must give three panels.
        GameItemType[] types = [GameItemType.NoAds, GameItemType.PremiumCurrency, GameItemType.Cash, GameItemType.PremiumCurrency];
        var icons = _game.Resolve<GameItemsFeedbackConfig>();
        // Ordered by the game's own weights, so a change to that data does not break the test.
        var expected = types.Distinct()
            .OrderBy(_game.Resolve<IGameItemWeightsData>().GetWeight)
            .Select(type => icons.GetIconSprite(type, 0));

        _game.Resolve<IRewardFeedbackModel>()
            .Reward(new RewardDto(RewardFeedbackType.Fullscreen, [.. types.Select(type => new RewardItem(type, 0, 5))]));

        foreach (var icon in expected)
        {
            var panel = _game.WaitForPanel<DefaultFeedbackPanelView>();
            Assert.Equal(icon, panel.IconImage.Sprite);
            _game.TapAt(Screen.Size / 2);
            // Gives the tapped panel time to go, so that the next wait does not find it again.
            _game.Run(0.3);
        }

        Assert.False(_game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(DefaultFeedbackPanelView)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void At_most_fifty_particles_fly_to_the_counter_and_return_to_their_pool_even_while_the_game_stands_still(float timeScale)
    {
        // The amount asks for more particles than the limit, which logs this error; it is expected
        // here and must not fail the test.
        _game.AllowError("Tried to spawn more than 50 Cash particles");
        // At scale 0 the game's clock stands still, so the flight has to run on unscaled time to
        // end at all.
        Time.TimeScale = timeScale;
        var pool = _game.Resolve<CurrencyParticleEffectItemView.Pool>();
        var counter = _game.Find<ResourcesHudView>()!.RectTransform.ScreenRect;

        _game.Resolve<IRewardFeedbackModel>()
            .Reward(new RewardDto(RewardFeedbackType.CurrencyParticles, [new RewardItem(GameItemType.Cash, 0, 1e12)]));
        // The list is taken right after the reward, before any has landed, and keeps the same
        // particles for the later checks.
        var particles = _game.FindAll<CurrencyParticleEffectItemView>().Where(pool.IsSpawned).ToList();
        // The first particle is hidden on arrival, and its position at that moment must lie within
        // the counter.
        _game.RunUntil(() => !particles[0].SceneObject.ActiveSelf);

        Assert.Equal(50, particles.Count);
        Assert.True(counter.Contains(particles[0].RectTransform.ScreenPoint));
        _game.RunUntil(() => !particles.Any(pool.IsSpawned), timeoutSeconds: 2);
    }

    [Fact]
    public void A_second_banner_replaces_the_first_and_starts_over()
    {
        var banners = _game.Resolve<IFeedbackBannerModel>();
        var view = _game.Resolve<FeedbackBannerView>();

        banners.ShowBanner("First");
        _game.Run(1.2);
        banners.ShowBannerForLocaKey(LocaKeys.NotEnoughCash);
        _game.Run(1.2);
        // By now 2.4 seconds have passed since the first banner but 1.2 since the second. A banner
        // is gone 1.7 seconds after its start, so full alpha here shows that the time began anew.
        Assert.Equal(("Not enough cash!", 1, true), (view.Text.Text, view.PanelCanvasGroup.Alpha, view.SceneObject.ActiveSelf));
        _game.Run(0.5);

        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Toasts_and_world_effects_return_to_their_pools()
    {
        var toasts = _game.Resolve<InGameNotificationItemView.Pool>();
        var effects = _game.Container.Resolve<IViewPool<ParticleEffectView>>(ParticleEffectType.ModuleUpgrade);

        // Two of each, so that the pools must take back more than a single item.
        for (var i = 0; i < 2; i++)
        {
            _game.Resolve<IInGameNotificationModel>().Show(InGameNotificationType.Revenue, "+5");
            _game.Resolve<IParticleEffectFacade>().Play(ParticleEffectType.ModuleUpgrade, Vector3.Zero, 1);
        }

        Assert.Equal((2, 2), (toasts.SpawnedCount, effects.SpawnedCount));
        _game.Run(5);
        // After 5 seconds the effects are back while both toasts are still out; the toasts follow
        // within another 0.6.
        Assert.Equal((2, 0), (toasts.SpawnedCount, effects.SpawnedCount));
        _game.Run(0.6);
        Assert.Equal(0, toasts.SpawnedCount);
    }

    [Fact]
    public void The_loading_overlay_is_one_switch_and_blocks_the_hud()
    {
        var blocker = _game.Resolve<ICloudSaveOverlayInputBlockerModel>();
        var settings = _game.Find<OpenSettingsPanelView>()!;

        blocker.SetIsActive(true);
        // Switched on twice but off once: if the calls were counted, the settings button would
        // stay blocked.
        blocker.SetIsActive(true);
        Assert.False(_game.CanReach(settings));
        blocker.SetIsActive(false);

        Assert.True(_game.CanReach(settings));
    }
}
