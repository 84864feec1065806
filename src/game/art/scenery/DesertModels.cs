/*
 * Adds rocks, plants and mesas to a kit the caller owns, taking sizes, colours and outlines from
 * the caller's Random. Equal seeds give equal scenery only while the order of the draws stays the
 * same, so a roll added to one method changes what is drawn after it. Rock is the building block
 * of Boulders and Bush. The models other than Rock stand around the origin, and a kit scope places
 * them elsewhere.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>What nature put in the desert. Each call rolls another specimen.</summary>
public static class DesertModels
{
    public static void Rock(MeshKit kit, Random random, Vector3 foot, float radius, Color color)
    {
        var height = radius * random.Range(0.7f, 1.15f);
        // Each ring rolls its own outline, which makes the sides uneven. The point count must
        // match between rings, because Band pairs them by index.
        Vector3[] Ring(float y, float size) => random.Ragged(foot + new Vector3(0, y * height, 0), radius * size, 6, 0.25f);

        kit.Loft(random.Vary(color, 0.08f), Ring(0, 1), Ring(0.55f, 1.02f), Ring(1, 0.6f));
    }

    public static void Boulders(MeshKit kit, Random random)
    {
        var color = random.Pick(RedRock, PaleRock, Stone);
        Rock(kit, random, default, random.Range(1.8f, 2.8f), color);
        Rock(kit, random, new(-2.4f, 0, -1.2f), random.Range(0.8f, 1.4f), color);
        Rock(kit, random, new(1.5f, 0, -2.4f), random.Range(0.5f, 0.9f), color);
    }

    public static void Pebbles(MeshKit kit, Random random)
    {
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3(random.Range(-1.6f, 1.6f), 0, random.Range(-1.6f, 1.6f));
            var radius = random.Range(0.3f, 0.7f);
            // A bare band ending in a tip: five triangles and no underside, which the ground
            // hides.
            kit.Band(random.Pick(RedRock, Stone, PaleRock), random.Ragged(foot, radius, 5), [foot + new Vector3(0, radius * 0.8f, 0)]);
        }
    }

    public static void Grass(MeshKit kit, Random random)
    {
        var color = random.Pick(Straw, Straw, Olive);
        foreach (var tip in random.Ragged(default, 1.2f, 6, 0.6f))
        {
            // The blade's base lies at 0.3 of the way to its tip, so it leans outwards: a tip 1.2
            // from the middle has its base at 0.36.
            kit.Band(random.Vary(color, 0.12f), Solids.Circle(tip * 0.3f, 0.3f, 3), [tip with { Y = random.Range(0.9f, 1.7f) }]);
        }
    }

    public static void Bush(MeshKit kit, Random random)
    {
        var color = random.Pick(Olive, Straw, Sage.Shaded(0.92f));
        foreach (var foot in random.Ragged(default, 1, 3))
        {
            Rock(kit, random, foot, random.Range(0.8f, 1.3f), color);
        }
    }

    public static void Cactus(MeshKit kit, Random random)
    {
        var height = random.Range(4.5f, 6.5f);
        // The shoulder starts one radius below the top, so the length must exceed the radius; the
        // shortest arm, 1.6 against 0.5, does.
        void Stem(Vector3 foot, float radius, float length) =>
            kit.Lathe(foot, Sage, 6, (radius * 0.85f, 0), (radius, length - radius), (radius * 0.5f, length));

        Stem(default, 0.72f, height);
        foreach (var side in Details.BothSides)
        {
            var elbow = new Vector3(side * 1.55f, height * random.Range(0.3f, 0.55f), 0);
            kit.Rod(new(0, elbow.Y - 0.2f, 0), elbow + new Vector3(0, 0.3f, 0), 0.45f, Sage, sides: 5);
            Stem(elbow, 0.5f, random.Range(1.6f, 2.5f));
        }
    }

    public static void DeadTree(MeshKit kit, Random random)
    {
        void Grow(Vector3 from, Vector3 direction, float length, float radius, int forks)
        {
            var to = from + direction.Normalized * length;
            kit.Rod(from, to, radius, DarkWood, sides: 4, endRadius: radius * 0.66f);
            for (var i = 0; i < forks; i++)
            {
                // Forks are 120° apart for three and 180° for two, and each turns by up to 90°
                // more, so neighbours stay at least 30° apart.
                var outward = Quaternion.Euler(0, 360f * i / forks + random.Range(0, 90), 0).Rotate(Vector3.UnitX);
                // The fork count also ends the recursion: 3 leads to 2, then to 0, which gives 1 +
                // 3 + 6 = 10 rods.
                Grow(to, direction.Normalized + outward * 0.9f, length * random.Range(0.6f, 0.8f), radius * 0.62f, forks == 3 ? 2 : 0);
            }
        }

        Grow(default, new Vector3(random.Range(-0.2f, 0.2f), 1, 0), 3.6f, 0.7f, forks: 3);
    }

    /// <summary>A flat-topped rock in stepped, striped layers, on a skirt of fallen sand.</summary>
    public static void Mesa(MeshKit kit, Random random, Vector2 radii, float height)
    {
        // Rolled once and shared by the rings, so the layers follow the same cliffs; only the
        // small jitter in Ring differs.
        var outline = random.Ragged(default, 1, 11, 0.24f);
        Vector3[] Ring(float size, float y) =>
            Array.ConvertAll(outline, point =>
                point * new Vector3(radii.X, 0, radii.Y) * (size + random.Range(-0.025f, 0.025f)) + new Vector3(0, y * height, 0));

        (float Size, float Y, Color Color)[] layers =
        [
            (1.03f, 0.13f, DarkSand), (1, 0.36f, DarkRock), (0.93f, 0.4f, PaleRock), (0.92f, 0.6f, RedRock),
            (0.9f, 0.7f, PaleRock), (0.84f, 0.73f, Sand), (0.83f, 0.95f, RedRock), (0.78f, 1, PaleRock),
        ];
        // Each layer gives the upper edge of its band, so this ring at ground level is the foot of
        // the sand skirt.
        var lower = Ring(1.22f, 0);
        foreach (var (size, y, color) in layers)
        {
            var upper = Ring(size, y);
            kit.Band(color, lower, upper);
            // Reuse the ring: calling Ring again would roll new jitter and leave cracks between
            // layers.
            lower = upper;
        }

        // The tip is 0.7 above the rim whatever the height, which keeps the top nearly flat.
        kit.Band(Sand, lower, [new Vector3(0, height + 0.7f, 0)]);
    }
}
