/*
 * Applies the switching model's events to the camera views. The constructor subscribes and
 * registers the game view; each event then finds its view by type.
 */
namespace Game.Features.Cameras;

public sealed class CameraSwitchingController
{
    private readonly Dictionary<CameraType, CameraView> views = [];
    private readonly IGameCameraModel gameCamera;

    public CameraSwitchingController(ICameraSwitchingModel model, GameCameraView gameView, IGameCameraModel gameCamera, IDisposer disposer)
    {
        this.gameCamera = gameCamera;
        model.OnCameraEnabled.Subscribe(type => SetActive(type, true)).AddTo(disposer);
        model.OnCameraDisabled.Subscribe(type => SetActive(type, false)).AddTo(disposer);
        if (model.TryRegisterCamera(gameView.Type))
        {
            views.Add(gameView.Type, gameView);
        }
    }

    private void SetActive(CameraType type, bool active)
    {
        // Throws for a type without an entry, so whoever registers another type with the model
        // must also add its view here.
        var view = views[type];
        view.ToggleActive(active);

        // The game camera is never switched off: it goes on drawing the interface.
        if (type == CameraType.Game)
        {
            // Setting this to false makes OnlyShowUI true in GameCameraModel.
            gameCamera.IsActive = active;
        }
        else
        {
            view.Camera.SetActive(active);
        }
    }
}
