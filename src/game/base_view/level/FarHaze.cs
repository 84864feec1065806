namespace Game.Features.Level;

/// <summary>
/// Lays the evening haze over the far end of the field while the level is shown: clear where the zombies come out of the
/// tunnel, and at its thickest over the mesas behind it, at any zoom.
/// </summary>
public sealed class FarHaze : Component
{
    /// <summary>
    /// Where the haze starts, a little before the zombies come out: it thickens slowly at first, so that they keep their colours.
    /// </summary>
    public static float Begins { get; } = LevelLayout.SpawnLineStart.Z - 4;

    /// <summary>Where the haze is at its thickest: about the top of the picture when the camera looks at the tunnel.</summary>
    public static float Thickest { get; } = Begins + 50;

    private Lighting? before;

    protected override void OnEnable()
    {
        before = Lighting.Current;
        Lighting.Current = before with { GroundHazeFrom = new Vector2(0, Begins), GroundHazeTo = new Vector2(0, Thickest) };
    }

    protected override void OnDisable()
    {
        if (before is not null)
        {
            Lighting.Current = before;
        }
    }
}
