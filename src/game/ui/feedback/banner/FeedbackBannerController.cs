/*
 * Connects the banner model to its view, so that a text sent to the model appears on the strip
 * until this feature is disposed.
 */
namespace Game.Features.Feedback.Banner;

public sealed class FeedbackBannerController : AbstractDisposableFeature, IInitializable
{
    private readonly FeedbackBannerView _view;
    private readonly IFeedbackBannerModel _model;

    public FeedbackBannerController(FeedbackBannerView view, IFeedbackBannerModel model)
    {
        _view = view;
        _model = model;
        // Builds the tween that Show restarts, so it must come before the subscription below.
        view.Initialize();
    }

    public void Initialize() => _model.OnShowBanner.Subscribe(_view.Show).AddTo(Disposer);
}
