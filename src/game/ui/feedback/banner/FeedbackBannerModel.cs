/*
 * Carries banner texts from callers to the subscribed controller. The subject keeps nothing, so a
 * text sent while nobody listens is lost.
 */
using Game.Features.Localization;

namespace Game.Features.Feedback.Banner;

/// <summary>A short text strip that says, for instance, why a button cannot be used.</summary>
public interface IFeedbackBannerModel
{
    IObservable<string> OnShowBanner { get; }

    void ShowBanner(string text);

    void ShowBannerForLocaKey(string key);
}

public sealed class FeedbackBannerModel : AbstractDisposableFeature, IFeedbackBannerModel
{
    private readonly Subject<string> _onShowBanner = new();

    /// <summary>
    /// Completes the stream on disposal, which tells subscribers that no more texts will come.
    /// </summary>
    public FeedbackBannerModel() => Disposer.Add(Disposable.Create(_onShowBanner.OnCompleted));

    public IObservable<string> OnShowBanner => _onShowBanner;

    public void ShowBanner(string text) => _onShowBanner.OnNext(text);

    /// <summary>
    /// Translates first, so subscribers receive only finished text.
    /// </summary>
    public void ShowBannerForLocaKey(string key) => ShowBanner(LocalizationService.GetTerm(key));
}
