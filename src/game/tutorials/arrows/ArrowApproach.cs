namespace Game.Features.Tutorial.Arrows;

/// <summary>The side from which the arrow comes to its target, chosen where it hides the least of its neighbours.</summary>
public enum ArrowApproach
{
    FromAbove,
    FromBelow,
    FromLeft,

    /// <summary>
    /// Leaning down from the right to the right of the target's top, for a target in a row whose words end to the left of it.
    /// </summary>
    FromAboveRight,

    /// <summary>
    /// From the left, level with the lower part of the target, so that it passes under the words and the bar beside the target's
    /// upper half.
    /// </summary>
    FromLeftLow,
}
