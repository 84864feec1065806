/*
 * Opens the savegame panel when the settings button is clicked in a debug build; in any other
 * build it hides the button's container and subscribes to nothing.
 */
using Packages.GUIFramework.Runtime;

namespace Game.DevTools;

public sealed class OpenCheatSavegamesPanelView : Component
{
    public required IButton Button { get; init; }

    /// <summary>Hidden in release builds.</summary>
    public required SceneObject ButtonContainer { get; init; }

    [Inject]
    private void Inject(IOpenPanelService panels)
    {
        if (Application.IsDebugBuild)
        {
            Own(Button.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<CheatSavegamesView>()));
        }
        else
        {
            ButtonContainer.SetActive(false);
        }
    }
}
