namespace Game.Features.Tutorial.Arrows;

/// <summary>The side from which the arrow comes to its target, chosen where it hides the least of its neighbours.</summary>
public enum ArrowApproach
{
    FromAbove,
    FromBelow,
    FromLeft,

    /// <summary>Slanting down to the top left corner, for buttons with text beside and above them.</summary>
    FromUpperLeft,
}
