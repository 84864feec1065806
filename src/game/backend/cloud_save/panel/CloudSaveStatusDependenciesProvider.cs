/*
 * Bundles the disposer, the models and the services that code for the status pages needs, so that
 * a constructor can take one provider in place of six parameters. The properties return the very
 * objects passed in, so users of one provider share the same selection and mediator.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

public interface ICloudSaveStatusDependenciesProvider
{
    IDisposer Disposer { get; }
    ICloudSavePanelStatusSelectionModel SelectionModel { get; }
    ICloudSavePanelMediatorModel MediatorModel { get; }
    ICloudSaveAnalyticsModel AnalyticsModel { get; }
    IClosePanelService ClosePanelService { get; }
    ICloudSaveStatusLocalizationProvider LocalizationProvider { get; }
}

public sealed class CloudSaveStatusDependenciesProvider(
    IDisposer disposer,
    ICloudSavePanelStatusSelectionModel selection,
    ICloudSavePanelMediatorModel mediator,
    ICloudSaveAnalyticsModel analytics,
    IClosePanelService panels,
    ICloudSaveStatusLocalizationProvider texts) : ICloudSaveStatusDependenciesProvider
{
    public IDisposer Disposer => disposer;
    public ICloudSavePanelStatusSelectionModel SelectionModel => selection;
    public ICloudSavePanelMediatorModel MediatorModel => mediator;
    public ICloudSaveAnalyticsModel AnalyticsModel => analytics;
    public IClosePanelService ClosePanelService => panels;
    public ICloudSaveStatusLocalizationProvider LocalizationProvider => texts;
}
