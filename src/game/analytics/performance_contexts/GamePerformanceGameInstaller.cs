/*
 * Binds the performance recording of three panels. For a panel, PanelPerformanceContext switches
 * the contexts as it opens and closes, and PanelPerformanceStrategy turns those switches into
 * requests to record.
 */
using Game.Features.AdCampaign;
using Game.Features.IdleProgression;
using Game.Features.InstantCash;
using Packages.GamePerformanceService.Runtime;
using Packages.GUIFramework.Runtime;

namespace Game.Features.GamePerformance;

public sealed class GamePerformanceGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<GamePerformanceStrategyInstaller<GamePerformanceContext>>();
        BindPanel<AdCampaignPanelView>(new(GamePerformanceContext.AdCampaign, GamePerformanceContext.AdCampaignLoading));
        BindPanel<IdleCashPopUpView>(new(GamePerformanceContext.IdleCash, GamePerformanceContext.IdleCashLoading));
        BindPanel<InstantCashPanelView>(new(GamePerformanceContext.InstantCash, GamePerformanceContext.InstantCashLoading));
    }

    /// <summary>
    /// Both classes get the same pair of contexts; with different pairs, the strategy would listen
    /// for contexts that the panel does not switch.
    /// </summary>
    private void BindPanel<T>(PanelPerformanceContextDto panel) where T : IPanelView
    {
        Container.BindInterfaces<PanelPerformanceContext<T>>().AsSingle().WithArguments(panel);
        Container.BindInterfaces<PanelPerformanceStrategy>().AsSingle().WithArguments(panel);
    }
}
