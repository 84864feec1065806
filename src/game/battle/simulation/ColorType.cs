namespace Game.GameLoops.Core;

/// <summary>The element of a zombie or a turret. Savegames store these numbers.</summary>
public enum ColorType
{
    Red = 0,
    Green = 1,
    Blue = 2,
}
