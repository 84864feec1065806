namespace Game.DevTools;

/// <summary>
/// A container whose options take numbers that they cannot apply as given: an amount that the currency moves into its bounds,
/// a count that its button ignores unless it is above 0. The console keeps that leeway, since whoever types sees what became
/// of the value; a remote caller does not see it, so the adapter refuses such a number before it reaches the option.
/// </summary>
public interface IBoundedCheatOptions
{
    /// <summary>The bounds within which the option applies a number as it is given, or none for an option without them.</summary>
    (double Min, double Max)? BoundsOf(string option);
}
