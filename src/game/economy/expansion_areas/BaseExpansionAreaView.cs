using Game.Features.ConstructionBubbles;
using Game.Features.Facilities;

namespace Game.Features.Expansions;

/// <summary>An area of the base as it lies in the world.</summary>
public sealed class BaseExpansionAreaView : Component, ISpeechBubblePositionProvider, IPositionProvider
{
    public required int Id { get; init; }
    public required Transform UnlockBubbleAnchor { get; init; }
    public required Transform FocusPoint { get; init; }

    /// <summary>Animates the base growing from this area into the next.</summary>
    public BaseExpansionTimelineView? ExpansionTimelineView { get; init; }

    public Vector3 DefaultSpeechBubblePosition => UnlockBubbleAnchor.Position;
    public Vector3 Position => FocusPoint.Position;

    public Vector3 GetSpeechBubblePositionByLevel(int level) => DefaultSpeechBubblePosition;

    [Inject]
    public void Inject(IBaseExpansionAreaViewCollectionModel views, BaseExpansionController controller)
    {
        views.Insert(this);
        controller.SetView(this);
    }
}
