/*
 * Builds one wall per base level out of sections and towers, under a parent that carries the
 * WallView. Towers and Props turn a level into positions, BuildSegment groups them into an object
 * with its outline, and Footprints and LargestExtent report the ground taken. Levels count from 1,
 * so arrays are read at level - 1.
 */
using Game.Art;
using Game.Features.Level;

namespace Game.Features.Walls;

/// <summary>The wall around the base at each level: it gets stronger, and its rear moves out as areas are added.</summary>
public static class WallsTemplate
{
    /// <summary>Where the road from the rear enters.</summary>
    public const float GateX = -23;

    private const float Left = -107, Right = -3;
    private const float Front = LevelLayout.WallLine - 2.4f;

    /// <summary>By base level, from 1.</summary>
    private static readonly int[] FlankSections = [7, 11, 11, 11, 15];

    /// <summary>The ground, in x and z, that the largest base takes.</summary>
    public static Rect LargestExtent { get; } =
        Rect.FromCorners(new(Left - 4, RearAt(LevelLayout.AreaCount) - 4), new(Right + 4, Front + 4));

    public static SceneObject Build()
    {
        // The list is filled once, because the view and the scene need the same segments; a lazy
        // query would build them twice.
        var segments = Enumerable.Range(1, LevelLayout.AreaCount).Select(BuildSegment).ToList();
        return new SceneObject("Walls") { new WallView { SegmentViews = segments } }.With(segments.Select(segment => segment.SceneObject));
    }

    /// <summary>
    /// Front has the larger z, so the rear of level 1 lies 7 section lengths below it and that of
    /// level 5 lies 15. LargestExtent calls this during static initialisation, so FlankSections
    /// must stay declared above it.
    /// </summary>
    private static float RearAt(int level) => Front - FlankSections[level - 1] * WallModels.SectionLength;

    /// <summary>The ground on which the wall of any level stands, its towers included.</summary>
    public static IEnumerable<Rect> Footprints =>
        Enumerable.Range(1, LevelLayout.AreaCount).SelectMany(level => Props(level)).Select(prop => prop.Footprint);

    private static Vector3[] Towers(int level)
    {
        var rear = RearAt(level);
        return
        [
            new(Left, 0, Front), new(LevelLayout.LaneLeft - 5, 0, Front), new(Right, 0, Front),
            new(Left, 0, rear), new(GateX - 7.5f, 0, rear), new(GateX + 7.5f, 0, rear), new(Right, 0, rear),
        ];
    }

    private static IEnumerable<Prop> Props(int level)
    {
        var rear = RearAt(level);
        var section = WallModels.Sections[level - 1];
        // The rear leaves out sections centred from x = -27 to -19, within 4 of GateX, which opens
        // the gate between the towers at -30.5 and -15.5.
        return
        [
            .. Middles(Left, Right).Select(x => new Prop(section, new(x, 0, Front))),
            .. Middles(Left, Right).Where(x => MathF.Abs(x - GateX) > 4).Select(x => new Prop(section, new(x, 0, rear))),
            .. Middles(rear, Front).Select(z => new Prop(section, new(Left, 0, z), Yaw: 90)),
            .. Middles(rear, Front).Select(z => new Prop(section, new(Right, 0, z), Yaw: 90)),
            .. Towers(level).Select(position => new Prop(WallModels.Towers[level - 1], position)),
        ];
    }

    private static WallSegmentView BuildSegment(int level)
    {
        var rear = RearAt(level);
        var segment = Prop.Group($"WallSegment_from_{level}_to_{level}", Props(level)).Inactive();
        if (level == LevelLayout.AreaCount)
        {
            segment.With(
                Towers(level).Select(tower => WorldEffects.Halo(tower + new Vector3(0, 12, -1), size: 9, WorldPalette.Lamplight)));
        }

        // The front runs left to right and the rear right to left, clockwise round the base; the
        // chains start at different corners, as the polygon model requires.
        return segment.Add(new WallSegmentView
        {
            ShowAtLevel = level,
            ShowUntilLevel = level,
            LocalVertexSegments = [new(new(Left, Front), new(Right, Front)), new(new(Right, rear), new(Left, rear))],
        });
    }

    /// <summary>
    /// Gives the centre of each section between two ends: seven sections have centres 0.5 to 6.5
    /// section lengths past the start. Rounding keeps a float error in the division from dropping
    /// the last one.
    /// </summary>
    private static IEnumerable<float> Middles(float from, float to) =>
        Enumerable.Range(0, (int)MathF.Round((to - from) / WallModels.SectionLength))
            .Select(i => from + (i + 0.5f) * WallModels.SectionLength);
}
