/*
 * Overrides the top and bottom safe area heights for testing, and opens a panel to look at the
 * result.
 */
using System.ComponentModel;
using Frameworks.Utilities.SafeAreas;
using Game.Features.SafeAreas;
using Packages.GUIFramework.Runtime;

namespace Game.DevTools;

[Category("Safe Area")]
public sealed class SafeAreaCheatContainer(IOpenPanelService panels, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public float CurrentTopSafeArea
    {
        get => SafeAreaHelper.TopSafeAreaHeight;
        set => SetTopSafeArea(value);
    }

    public float CurrentBottomSafeArea
    {
        get => SafeAreaHelper.BottomSafeAreaHeight;
        set => SetBottomSafeArea(value);
    }

    public void TriggerPopUp() => panels.OpenPanel<SafeAreaPanelView>();

    /// <summary>
    /// Turns only the override off. The test heights are not cleared here, so after a top of 40 and
    /// a reset, setting just the bottom enables the override again with that 40 still stored.
    /// </summary>
    public void ResetSafeArea() => SafeAreaHelper.TestSafeAreaEnabled = false;

    public void SetTopSafeArea(float height) => (SafeAreaHelper.TestSafeAreaTop, SafeAreaHelper.TestSafeAreaEnabled) = (height, true);

    public void SetBottomSafeArea(float height) => (SafeAreaHelper.TestSafeAreaBottom, SafeAreaHelper.TestSafeAreaEnabled) = (height, true);
}
