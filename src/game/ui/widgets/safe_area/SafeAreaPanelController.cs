using Packages.GUIFramework.Runtime;
using Packages.ViewFactories.Runtime;

namespace Game.Features.SafeAreas;

public sealed class SafeAreaPanelView : PanelView;

/// <summary>Outlines the safe area, so that a tester can check a layout against it.</summary>
public sealed class SafeAreaPanelController(IViewFactory<SafeAreaPanelView> viewFactory, IPanelControllerDependenciesProvider dependencies)
    : PanelController<SafeAreaPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
    }
}
