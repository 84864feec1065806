using Game.Features.Durations;
using Packages.GUIFramework.Runtime;

namespace Game.Features.IndividualTurrets;

/// <summary>The bubbles over the spot of the turret after turret <see cref="Id"/>.</summary>
public sealed class IndividualTurretUnlockView : Component, IInjectableView
{
    /// <summary>The number of unlocked turrets at which this view offers the next one.</summary>
    public required int Id { get; init; }

    public required ReactiveButton UnlockButton { get; init; }
    public required ReactiveButton ClaimButton { get; init; }
    public required DurationSkipSpeechBubbleView DurationSkipSpeechBubbleView { get; init; }

    [Inject]
    public void Inject(IndividualTurretUnlockController controller) => controller.SetView(this);
}
