using Game.Art;
using Game.Features.Walls;
using static Game.Art.WorldPalette;

namespace Game.Features.Level;

/// <summary>
/// Life on the base's own sand, which the desert's scatter leaves bare: darker and paler patches, ripples, tyre tracks, pebbles,
/// tufts of grass, small rocks and low scrub. A fixed seed lays them behind the front wall, on ground that nothing takes at any
/// base level, so that they show between the buildings and fill the sand beyond the smaller walls. Flat things reach a little
/// past the largest wall and may lie under what stands on the sand, but never on a floor, a road or an area. None stands
/// taller than a bush, so none hides anything behind it.
/// </summary>
public static class BaseGroundTemplate
{
    /// <summary>The room kept between a piece and anything else.</summary>
    private const float Margin = 0.8f;

    /// <summary>How far past the largest wall the flat things reach.</summary>
    private const float Reach = 10;

    private static readonly Prop[] Props = Compose(new Random(23));

    public static SceneObject Build() => Prop.Group("Grounds", Props);

    private static Prop[] Compose(Random random)
    {
        Rect[] paved = [.. CampTemplate.Floors, .. AreasTemplate.Footprints, DesertTemplate.RearRoad];
        Rect[] standing = [.. paved, .. SupplyTemplate.Footprints, .. CampTemplate.Standing, .. WallsTemplate.Footprints];
        var largest = WallsTemplate.LargestExtent;

        // The largest extent reaches 4 past the front wall: all of this stays 2 behind it, where no zombie comes.
        var inside = Rect.FromCorners(largest.Min, largest.Max - new Vector2(0, 6));
        var around = Rect.FromCorners(largest.Min - new Vector2(Reach), largest.Max - new Vector2(-Reach, 6));
        static bool IsClear(Rect footprint, Rect ground, Rect[] taken) =>
            ground.Contains(footprint.Min) && ground.Contains(footprint.Max)
            && !taken.Any(rect => rect.Overlaps(Grown(footprint, Margin)));
        Vector3 Spot(Rect ground) => new(random.Range(ground.X, ground.XMax), 0, random.Range(ground.Y, ground.YMax));

        IEnumerable<Prop> Flat(int tries, Action<MeshKit, Vector3> model) =>
            Enumerable.Range(0, tries).Select(_ => Prop.Ground(kit => model(kit, Spot(around))))
                .Where(prop => IsClear(prop.Footprint, around, paved))
                .ToList();

        IEnumerable<Prop> Raised(int tries, Action<MeshKit, Random> model)
        {
            var specimens = Enumerable.Range(0, 4).Select(_ => MeshKit.Build(kit => model(kit, random), shadeHeight: 1.2f)).ToArray();
            return Enumerable.Range(0, tries)
                .Select(_ => new Prop(random.Pick(specimens), Spot(inside), random.Range(0, 360), random.Range(0.75f, 1.1f)))
                .Where(prop => IsClear(prop.Footprint, inside, standing))
                .ToList();
        }

        // Flat things first, as the desert lays them.
        return
        [
            .. Tracks(random, () => Spot(around), footprint => IsClear(footprint, around, paved), count: 5),
            .. Flat(110, (kit, spot) => GroundModels.SandPatch(kit, random, spot, random.Range(3.5f, 7), random.Pick(0.88f, 0.93f, 1.07f))),
            .. Flat(60, (kit, spot) => GroundModels.Ripples(kit, random, spot)),
            .. Flat(24, (kit, spot) => GroundModels.DriedMud(kit, random, spot)),
            .. Raised(500, DesertModels.Pebbles),
            .. Raised(450, DesertModels.Grass),
            .. Raised(150, SmallRock),
            .. Raised(90, DesertModels.Bush),
        ];
    }

    /// <summary>Ruts that wander across open ground, as if a truck had turned there.</summary>
    private static List<Prop> Tracks(Random random, Func<Vector3> spot, Func<Rect, bool> isOpen, int count)
    {
        List<Prop> tracks = [];
        for (var tries = 0; tries < 400 && tracks.Count < count; tries++)
        {
            var from = spot();
            var heading = Quaternion.Euler(0, random.Range(0, 360), 0).Rotate(Vector3.UnitZ);
            var to = from + heading * random.Range(12, 26);
            var bend = (from + to) / 2 + Vector3.Cross(Vector3.UnitY, heading) * random.Range(-7, 7);
            var path = Enumerable.Range(0, 13).Select(i => i / 12f)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t));
            if (path.All(point => isOpen(new Rect(point.XZ - new Vector2(2), new Vector2(4)))))
            {
                tracks.Add(Prop.Ground(kit => GroundModels.TyreTracks(kit, from, bend, to)));
            }
        }

        return tracks;
    }

    private static void SmallRock(MeshKit kit, Random random) =>
        DesertModels.Rock(kit, random, default, random.Range(0.6f, 1.1f), random.Pick(RedRock, PaleRock, Stone));

    private static Rect Grown(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);
}
