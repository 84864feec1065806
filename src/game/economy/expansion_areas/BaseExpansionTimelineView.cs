/*
 * Plays an animation as a tween, one at a time: a new Play kills the tween before it, and
 * destroying the component kills the last one.
 */
namespace Game.Features.Expansions;

public sealed class BaseExpansionTimelineView : Component
{
    private Tween? _playing;

    /// <summary>Starts the animation from its beginning.</summary>
    public required Func<Tween> Timeline { get; init; }

    public bool IsVisible
    {
        set => SetActive(value);
    }

    public void Play()
    {
        _playing?.Kill();
        _playing = Timeline();
    }

    protected override void OnDestroy() => _playing?.Kill();
}
