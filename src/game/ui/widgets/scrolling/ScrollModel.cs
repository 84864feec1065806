/*
 * Carries jump requests from any caller to the controller that moves the list. The model only
 * stores the anchors and the scroll view and publishes requests; it moves nothing itself.
 */
using Utility.UI;

namespace UI.Scroll;

/// <summary>A list with named anchors that it can be asked to jump to.</summary>
public interface IScrollModel<T> where T : notnull
{
    IObservable<(T Anchor, bool Instant)> OnJumpToAnchor { get; }

    IReadOnlyDictionary<T, RectTransform> Anchors { get; }

    IScrollRect ScrollRect { get; }

    void JumpTo(T anchor, bool instant);
}

public sealed class ScrollModel<T> : IScrollModel<T> where T : notnull
{
    private readonly Subject<(T, bool)> _onJumpToAnchor = new();

    public ScrollModel(IEnumerable<(T Key, RectTransform Anchor)> anchors, IScrollRect scrollRect, IDisposer disposer)
    {
        // Keys must be unique, because a duplicate makes ToDictionary throw.
        Anchors = anchors.ToDictionary();
        ScrollRect = scrollRect;
        // Completing the subject ends the stream for its subscribers, and later requests have no
        // effect.
        disposer.OnDisposal(_onJumpToAnchor.OnCompleted);
    }

    public interface IFactory : IFactory<IEnumerable<(T Key, RectTransform Anchor)>, IScrollRect, IDisposer, ScrollModel<T>>;

    public IObservable<(T Anchor, bool Instant)> OnJumpToAnchor => _onJumpToAnchor;

    public IReadOnlyDictionary<T, RectTransform> Anchors { get; }

    public IScrollRect ScrollRect { get; }

    /// <summary>
    /// The subject keeps no past values, so a request made before a controller subscribes is lost.
    /// </summary>
    public void JumpTo(T anchor, bool instant) => _onJumpToAnchor.OnNext((anchor, instant));

    public sealed class Factory : Factory<IEnumerable<(T Key, RectTransform Anchor)>, IScrollRect, IDisposer, ScrollModel<T>>, IFactory;
}
