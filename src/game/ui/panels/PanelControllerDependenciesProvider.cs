namespace Packages.GUIFramework.Runtime;

public interface IPanelControllerDependenciesProvider
{
    IDisposer Disposer { get; }

    IPanelManagementService PanelManagementService { get; }
}

/// <summary>One per context: the panel service is global, but a panel lives only as long as the context of its controller.</summary>
public sealed record PanelControllerDependenciesProvider(IDisposer Disposer, IPanelManagementService PanelManagementService)
    : IPanelControllerDependenciesProvider;
