using System.Globalization;
using Packages.GUIFramework.Runtime;

namespace Game.Features.RewardedVideo;

public sealed class StandInVideoView : Component
{
    private const float Seconds = 5;

    private readonly Subject<bool> _ended = new();

    public required IButton CloseButton { get; init; }
    public required Label Countdown { get; init; }
    public required ProgressSlider Progress { get; init; }

    /// <summary>True when the countdown ran out, false when the player closed the card before.</summary>
    public IObservable<bool> Ended => _ended;

    protected override void OnCreate()
    {
        ShowTime(0);
        CloseButton.OnClickAsObservable().Subscribe(_ => _ended.OnNext(false)).AddTo(this);
        // Unscaled time keeps the countdown running while the game's time scale is 0, and the link
        // ends the tween with the card.
        Tween.Value(0, Seconds, Seconds, ShowTime)
            .SetEase(Ease.Linear)
            .SetUnscaledTime()
            .SetLink(SceneObject)
            .OnComplete(() => _ended.OnNext(true));
    }

    /// <summary>
    /// After 1.2 of 5 seconds the bar stands at 0.24 and the label reads 4, as 3.8 is rounded up.
    /// </summary>
    private void ShowTime(float elapsed)
    {
        Progress.Value = elapsed / Seconds;
        Countdown.Text = MathF.Ceiling(Seconds - elapsed).ToString(CultureInfo.InvariantCulture);
    }
}
