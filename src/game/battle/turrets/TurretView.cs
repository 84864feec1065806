/*
 * Gives other code a turret's place in the scene: its focus point, its button and the anchors for
 * speech bubbles. On injection it passes itself to TurretController, which sets IsActive and
 * listens to the button.
 */
using Game.Features.ConstructionBubbles;
using Game.Features.Facilities;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Turrets;

public sealed class TurretView : Component, IInjectableView, ISpeechBubblePositionProvider, IPositionProvider
{
    public required Transform FocusPoint { get; init; }

    public required int Id { get; init; }

    public required IReadOnlyButton Button { get; init; }

    public required Transform[] SpeechBubbleBubbleAnchorByLevel { get; init; }

    public Vector3 Position => FocusPoint.Position;

    /// <summary>
    /// Needs at least one anchor in the array.
    /// </summary>
    public Vector3 DefaultSpeechBubblePosition => GetSpeechBubblePositionByLevel(0);

    public bool IsActive
    {
        set => SetActive(value);
    }

    /// <summary>
    /// The level is a plain index from 0 into the anchors; one beyond the array throws.
    /// </summary>
    public Vector3 GetSpeechBubblePositionByLevel(int level) => SpeechBubbleBubbleAnchorByLevel[level].Position;

    [Inject]
    public void Inject(TurretController controller) => controller.SetView(this);
}
