/*
 * Settings entry with a button and a badge; on injection it passes itself to its controller, which
 * does the wiring.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.CloudSave;

public sealed class CloudSaveSettingsView : Component, IInjectableView
{
    public required IButton SaveProgressButton { get; init; }
    public required SceneObject CloudSaveNotificationObject { get; init; }

    public bool IsCloudSaveNotificationVisible
    {
        set => CloudSaveNotificationObject.SetActive(value);
    }

    [Inject]
    private void Inject(CloudSaveSettingsController controller) => controller.SetView(this);
}
