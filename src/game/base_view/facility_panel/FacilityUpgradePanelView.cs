using Packages.GUIFramework.Runtime;

namespace Game.Features.FacilityPanel;

public sealed class FacilityUpgradePanelView : PanelView;
