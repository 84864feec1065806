/*
 * Builds one sequence at start that fades an image in and out, while CreateLoop in the base class
 * supplies the looping and the restart.
 */
namespace Game.Features.Animation.TweenAnimations;

public sealed class UiFadeInOutTweenView : LoopingTweenView
{
    public required Image Image { get; init; }

    public float InitialDelay { get; init; }

    public float EndDelay { get; init; }

    public float FadeInEndValue { get; init; } = 1;

    public required float FadeInDuration { get; init; }

    public float FadeOutEndValue { get; init; }

    public required float FadeOutDuration { get; init; }

    /// <summary>The time in the loop at which the fade-out starts.</summary>
    public required float InsertFadeOut { get; init; }

    /// <summary>
    /// InsertFadeOut counts from the start of the loop, not from the end of the fade-in. With an
    /// InitialDelay of 1 and a FadeInDuration of 2 the fade-in ends at 3.01, and an earlier
    /// fade-out overlaps it.
    /// </summary>
    protected override void Start() => CreateLoop()
        .Append(Image.TweenAlpha(0, Instant))
        .AppendInterval(InitialDelay)
        .Append(Image.TweenAlpha(FadeInEndValue, FadeInDuration))
        .Insert(InsertFadeOut, Image.TweenAlpha(FadeOutEndValue, FadeOutDuration))
        .AppendInterval(EndDelay);
}
