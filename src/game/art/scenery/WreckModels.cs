/*
 * Assembles wrecked vehicles, ruined buildings, roadside objects and the tunnel mouth from the
 * simple solids of a MeshKit. Models are built around the origin with the ground at height 0, and
 * the caller places them. A scope from kit.At or SunSide moves, turns or tilts whatever is drawn
 * until it is disposed, so the place of a call within a method matters. Flat details sit a few
 * hundredths in front of the surface behind them, since two faces in one plane would flicker.
 * Tunnel is the largest model and hands its inside, lamps and debris to Gloom, WorkLamp and
 * Rubble.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>What is left of the world outside the wall. Vehicles point along -z.</summary>
public static class WreckModels
{
    private static readonly Color DeadGlass = Color.Rgb(0x3A3852);

    public static void Car(MeshKit kit, Color color)
    {
        // The scope lasts until the method returns, so the whole car sinks by 0.15 and tilts
        // together. The numbers below can therefore describe a car that stands level.
        using var sunken = kit.At(new Vector3(0, -0.15f, 0), new Vector3(2, 0, 4));
        kit.Box(new(0, 0.6f, 0), new(3.6f, 1.4f, 8), color, bevel: 0.3f);
        // The body ends at 0.6 + 1.4 = 2, where the cabin starts. The cabin's top is shifted back
        // by 0.15, which puts it under the roof at z = 0.75.
        kit.Taper(new(0, 2, 0.6f), new(3.2f, 1.2f, 4.4f), new(2.8f, 2.9f), DeadGlass, new(0, 0.15f));
        kit.Box(new(0, 3.15f, 0.75f), new(2.95f, 0.25f, 3.1f), color.Shaded(1.12f), bevel: 0.1f);
        kit.Box(new(0, 0.5f, 0), new(3.4f, 0.5f, 8.5f), Concrete);
        kit.Patch(new(0.5f, 2.03f, -2.7f), 1.5f, 1.3f, Rust);
        // The track of 3.9 is wider than the body's 3.6, so the wheels stand out by 0.15 on each
        // side instead of vanishing inside it.
        kit.Axle(new(0, 0.8f, -2.5f), 3.9f, 0.85f);
        kit.Axle(new(0, 0.8f, 2.5f), 3.9f, 0.85f);
    }

    public static void Bus(MeshKit kit)
    {
        var body = Color.Rgb(0xD0A548);
        using var sunken = kit.At(new Vector3(0, -0.3f, 0), new Vector3(2, 0, -6));
        kit.Box(new(0, 0.9f, 1), new(4.6f, 4.2f, 14), body, bevel: 0.6f);
        kit.Box(new(0, 0.9f, -7.2f), new(4, 2.1f, 2.6f), body, bevel: 0.4f);
        kit.Patch(new(0, 5.14f, 1), 3.3f, 12.6f, Paint);
        kit.Patch(new(0.4f, 5.18f, 3), 2, 3.4f, Rust);
        // The windscreen stands just above the bonnet, whose top is at 0.9 + 2.1 = 3, and 0.04 in
        // front of the body, which begins at z = -6.
        kit.Panel(new(0, 3.1f, -6.04f), 3.8f, 1.3f, DeadGlass);
        kit.Slats(new(0, 1.2f, -8.5f), 2.4f, 1.2f, 3, Concrete);
        kit.Axle(new(0, 1.1f, -6), 4.9f, 1.1f);
        kit.Axle(new(0, 1.1f, 4.5f), 4.9f, 1.1f);
        // This frame is nested in the tilted one and also lasts to the end of the method. From
        // here on x runs along the bus, so parts for the rest of the body must be drawn before
        // this line.
        using var side = kit.SunSide(-2.34f, 1);
        kit.Panel(new(0, 2.1f, 0), 14, 0.35f, DeadGlass);
        for (var x = -5.5f; x < 6; x += 2.2f)
        {
            kit.Panel(new(x, 2.9f, 0), 1.7f, 1.3f, DeadGlass);
        }
    }

    /// <summary>A flat-roofed house with beams through its front and a porch.</summary>
    public static void House(MeshKit kit, Vector3 size, Color color, Color awning)
    {
        var front = -size.Z / 2;
        kit.Box(default, size, color);
        // The roof patch reaches 0.1 under the parapet, which is 0.6 thick, so no strip of wall
        // colour shows between them. The side parapets are 1.2 shorter to fit between the front
        // and back ones.
        kit.Patch(new(0, size.Y + 0.04f, 0), size.X - 1, size.Z - 1, color.Shaded(0.8f));
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(0, size.Y, side * (size.Z / 2 - 0.3f)), new(size.X, 0.7f, 0.6f), color);
            kit.Box(new(side * (size.X / 2 - 0.3f), size.Y, 0), new(0.6f, 0.7f, size.Z - 1.2f), color);
            // The posts stand 1.9 to either side of the door at x = -1.5 and end at 3.3, the
            // height at which the awning starts. Move door, posts and awning together.
            kit.Rod(new(side * 1.9f - 1.5f, 0, front - 2.4f), new(side * 1.9f - 1.5f, 3.3f, front - 2.4f), 0.2f, DarkWood);
        }

        // The beams start 1.2 from the left edge and reach 0.1 into the wall. A house 10 wide gets
        // five, from -3.8 to 3.8.
        for (var x = 1.2f - size.X / 2; x < size.X / 2; x += 1.9f)
        {
            kit.Box(new(x, size.Y - 0.8f, front - 0.3f), new(0.45f, 0.45f, 0.8f), DarkWood);
        }

        kit.Panel(new(-1.5f, 0, front - 0.04f), 1.8f, 3, DeadGlass);
        kit.Roof(new(-1.5f, 3.3f, front - 1.3f), new(4.6f, 0.6f, 2.8f), awning);
        kit.Box(new(1.5f, size.Y, 1), new(2, 1.2f, 1.6f), Concrete, bevel: 0.2f);
        BoardedWindow(kit, new(size.X / 2 - 2, 1.6f, front));
        using var sunSide = kit.SunSide(-size.X / 2, 0);
        BoardedWindow(kit, new(0, 1.6f, 0));
    }

    /// <summary>Roofless, broken walls and their rubble.</summary>
    public static void Ruin(MeshKit kit, Random random, float width, float depth, Color color)
    {
        void Wall(float length, float tallEnd, float lowEnd)
        {
            var count = (int)(length / 1.7f);
            for (var i = 0; i < count; i++)
            {
                // The height runs from one end to the other with up to 0.7 of chance either way,
                // and pieces of 0.4 or less are left out as gaps. The wall that starts at -0.5
                // reaches 0.2 at best there, so its first piece is always missing.
                var height = float.Lerp(tallEnd, lowEnd, i / (count - 1f)) + random.Range(-0.7f, 0.7f);
                var foot = new Vector3(length * ((i + 0.5f) / count - 0.5f), 0, 0);
                if (height > 0.4f)
                {
                    kit.Box(foot, new(length / count, height, 0.9f), random.Vary(color, 0.03f));
                }

                if (height > 4 && i % 2 == 1)
                {
                    kit.Panel(foot + new Vector3(0, 1.7f, -0.49f), 1.3f, 1.7f, DeadGlass);
                }
            }
        }

        kit.Box(default, new(width, 0.25f, depth), color.Shaded(0.72f));
        (int X, int Z, float Yaw, float TallEnd, float LowEnd)[] walls =
            [(0, 1, 0, 3.5f, 6.5f), (1, 0, 90, 6.5f, 1.5f), (-1, 0, 90, 3.5f, 0.2f), (0, -1, 0, -0.5f, 2.2f)];
        foreach (var (x, z, yaw, tallEnd, lowEnd) in walls)
        {
            // The scope ends with each pass, so the walls do not inherit one another's place. A
            // wall with x = 0 runs along the width; the others are turned by 90 degrees and run
            // along the depth.
            using var placed = kit.At(x * width / 2, 0, z * depth / 2, yaw);
            Wall(x == 0 ? width : depth, tallEnd, lowEnd);
        }

        // Ragged serves here to scatter stones: a raggedness of 0.9 pulls points in to as little
        // as a tenth of the radius. With a shorter side of 10 they land 0.75 to 7.5 from the
        // middle, so some may lie outside the walls.
        foreach (var foot in random.Ragged(default, MathF.Min(width, depth) * 0.75f, 7, 0.9f))
        {
            DesertModels.Rock(kit, random, foot, random.Range(0.6f, 1.4f), color.Shaded(0.9f));
        }

        kit.Rod(new(-width / 4, 0.3f, -depth / 5), new(width / 5, 4, depth / 2), 0.32f, DarkWood);
        kit.Rod(new(0, 0.3f, -depth / 3), new(width / 2, 3, 0), 0.32f, DarkWood);
    }

    public static void FillingStation(MeshKit kit)
    {
        var faded = Color.Rgb(0xC8604E);
        kit.Box(default, new(13, 0.4f, 4), PaleConcrete, bevel: 0.15f);
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(side * 5.2f, 0, 0), new(0.7f, 7, 0.7f), Paint);
            kit.Box(new(side * 2, 0.4f, -0.6f), new(1.6f, 3, 1.2f), faded, bevel: 0.25f);
            kit.Panel(new(side * 2, 2, -1.24f), 1.1f, 0.9f, Paint);
        }

        // The canopy has its own frame, so its parts tilt together by 4 degrees while the posts,
        // the pumps and the sign keep out of it.
        using (kit.At(new Vector3(0, 6.8f, 1), new Vector3(0, 0, -4)))
        {
            kit.Box(default, new(15, 1.1f, 7), faded);
            kit.Box(new(0, 1.1f, 0), new(14.2f, 0.3f, 6.2f), Paint, bevel: 0.2f);
            kit.Panel(new(0, 0.4f, -3.54f), 15, 0.3f, Paint);
            kit.Patch(new(3.4f, 1.44f, 0.6f), 3.4f, 2.2f, Rust.Shaded(1.1f));
        }

        kit.Rod(new(-9, 0, -4), new(-9.4f, 11, -4), 0.3f, Concrete);
        // A rod this short and thick makes a round disc that faces -z. The paler one stands 0.1 in
        // front of it.
        kit.Rod(new(-9.4f, 12, -4.4f), new(-9.4f, 12, -3.7f), 2.3f, faded, sides: 10);
        kit.Rod(new(-9.4f, 12, -4.5f), new(-9.4f, 12, -4.3f), 1.4f, Paint, sides: 10);
    }

    /// <summary>A poster of a sunset over the sea, with a corner torn off.</summary>
    public static void Hoarding(MeshKit kit)
    {
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(side * 3.6f, 0, 0.5f), new(0.6f, 9, 0.6f), DarkWood);
        }

        kit.Box(new(0, 4, 0), new(12, 6, 0.5f), Paint);
        // The poster is built in layers that step towards -z: sky at -0.29, sun up to -0.34, sea
        // at -0.38 and the tear at -0.42. The order matters, because the sea has to hide the sun
        // below 6.4.
        kit.Panel(new(0, 6.2f, -0.29f), 11.2f, 3.4f, Color.Rgb(0xF0A070));
        kit.Rod(new(-2, 6.8f, -0.34f), new(-2, 6.8f, -0.3f), 2, Lamplight, sides: 10);
        kit.Panel(new(0, 4.4f, -0.38f), 11.2f, 2, Teal);
        kit.Face(Wood, new(1.8f, 9.6f, -0.42f), new(5.6f, 9.6f, -0.42f), new(5.6f, 5.6f, -0.42f));
        kit.Box(new(0, 3.6f, -0.7f), new(12, 0.25f, 1.2f), DarkWood);
    }

    public static void UtilityPole(MeshKit kit)
    {
        using var leaning = kit.At(default, new Vector3(3, 0, 5));
        kit.Rod(default, new(0, 11, 0), 0.34f, DarkWood, sides: 5);
        kit.Box(new(0, 9.6f, 0), new(4.4f, 0.4f, 0.4f), DarkWood);
        kit.Box(new(0, 8.3f, 0), new(3, 0.4f, 0.4f), DarkWood);
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(side * 1.9f, 10, 0), new(0.35f, 0.5f, 0.35f), Paint);
        }
    }

    /// <summary>Three crossed girders.</summary>
    public static void TankTrap(MeshKit kit)
    {
        foreach (var foot in Solids.Circle(default, 1.5f, 3))
        {
            // The minus binds tighter than with, so the foot is mirrored first and the height set
            // afterwards, which keeps it at +2.6. The three girders each run from the ground to
            // the opposite side and cross above the origin at a height of 1.3.
            kit.Rod(foot, -foot with { Y = 2.6f }, 0.28f, Rust.Shaded(0.75f));
        }
    }

    /// <summary>Eight units along x.</summary>
    public static void GuardRail(MeshKit kit)
    {
        kit.Box(new(0, 0.9f, -0.25f), new(8, 0.7f, 0.25f), PaleConcrete);
        for (var x = -3; x <= 3; x += 3)
        {
            kit.Box(new(x, 0, 0), new(0.4f, 1.7f, 0.4f), Rust.Shaded(0.7f));
        }
    }

    /// <summary>Eight units along x.</summary>
    public static void Fence(MeshKit kit, Random random)
    {
        // Posts stand at -4 and 0 but not at 4, where the next length, set 8 units further on,
        // brings its own. One top rail in four, on average, has dropped at its far end.
        for (var x = -4; x < 4; x += 4)
        {
            kit.Rod(new(x, 0, 0), new(x + random.Range(-0.3f, 0.3f), 2.6f, 0), 0.3f, DarkWood);
            kit.Rod(new(x, 2, -0.2f), new(x + 4, random.Next(4) == 0 ? 0.2f : 2, -0.2f), 0.2f, Wood);
            kit.Rod(new(x, 1, -0.2f), new(x + 4, 1, -0.2f), 0.2f, Wood);
        }
    }

    public static void Junk(MeshKit kit, Random random)
    {
        kit.Barrel(default, random.Pick(Rust, Teal));
        kit.Rod(new(1.4f, 0.75f, -1.8f), new(3, 0.75f, -0.6f), 0.8f, random.Pick(Rust, Teal), sides: 8);
        for (var i = 0; i < 2; i++)
        {
            // Each tyre is 0.6 thick, so the second rests on the first, shifted by 0.3. The dark
            // disc below marks the hole and must follow the upper one.
            kit.Cylinder(new(-2.2f + i * 0.3f, i * 0.6f, -0.5f), 1.1f, 0.6f, Rubber, bevel: 0.15f);
        }

        kit.Disc(new(-1.9f, 1.23f, -0.5f), 0.5f, Scorch, sides: 8);
    }

    /// <summary>
    /// The mouth that the horde pours from: it faces -z, its floor is at the origin, and nothing but that floor lies in
    /// front of it within the <paramref name="width"/> of the opening, where the zombies come out.
    /// </summary>
    public static void Tunnel(MeshKit kit, Random random, float width)
    {
        const float Height = 14, Depth = 11;
        var concrete = Color.Rgb(0xA9A0A4);
        var half = width / 2;

        Gloom(kit, random, width, Height, Depth);
        foreach (var side in Details.BothSides)
        {
            // A buttress on each side of the mouth, whose inner face and guarded edge catch the evening light.
            var x = side * (half + 2);
            kit.Taper(new(x, 0, -1.2f), new(5, Height + 4.5f, 4.6f), new(4, 3.4f), concrete, new(0, 0.5f));
            kit.Box(new(side * (half + 2.5f), 0, (Depth + 1) / 2), new(4, Height, Depth - 1), concrete.Shaded(0.88f));
            kit.Box(new(side * (half - 0.3f), 0, -3.2f), new(0.9f, Height - 0.9f, 0.9f), PaleConcrete, bevel: 0.2f);
            kit.Face(concrete.Shaded(0.85f), Haunch(side));
            kit.Hazard(new(x, 1, -3.56f), 4.6f, 1.6f);
            WorkLamp(kit, new(x, 10, -3.35f));
            Rubble(kit, random, side, half);
        }

        kit.Box(new(0, Height, Depth / 2), new(width, 3.6f, Depth), concrete, bevel: 0.5f);
        kit.Box(new(0, Height - 0.8f, -0.6f), new(width - 1, 0.8f, 1.2f), PaleConcrete, bevel: 0.2f);
        kit.Hazard(new(0, Height, -0.05f), width, 1.2f);
        // Ribs and boulders follow the width: a tunnel 48 wide gets six of each, from x = -18 to
        // 19.5. The boulders sit 0.1 below the lintel's top at 17.6.
        for (var x = -half + 6; x < half; x += 7.5f)
        {
            kit.Box(new(x, Height + 1.3f, 1), new(1, 2.9f, 2.8f), concrete.Shaded(1.08f), bevel: 0.2f);
            DesertModels.Rock(
                kit, random, new(x + 3, Height + 3.5f, random.Range(6, 8)), random.Range(3.5f, 6), random.Pick(RedRock, DarkRock));
        }

        // Gives the triangle that fills an upper corner of the mouth. Mirroring x reverses the
        // direction in which the corners run, so the left side swaps two of them to keep facing
        // the same way.
        Vector3[] Haunch(float side)
        {
            Vector3[] corners =
                [new(side * (half - 0.5f), Height - 5, 0), new(side * (half - 6), Height - 0.8f, 0), new(side * (half - 0.5f), Height, 0)];
            return side > 0 ? corners : [corners[0], corners[2], corners[1]];
        }
    }

    /// <summary>
    /// The inside of the tunnel: a floor that slopes down into the ground, ribbed walls and a back wall, fading from a dim
    /// violet at the sill to black, so that what climbs out of it is seen only once it is out.
    /// </summary>
    private static void Gloom(MeshKit kit, Random random, float width, float height, float depth)
    {
        var half = width / 2 - 0.5f;
        var black = Color.Rgb(0x050409);
        (float Z, float Y, Color Color)[] steps =
        [
            (0.2f, 0.2f, Color.Rgb(0x4B4070)), (2.5f, -0.2f, Color.Rgb(0x342B52)), (5, -1.2f, Color.Rgb(0x211B38)),
            (8, -2.8f, Color.Rgb(0x110E20)), (depth, -5, black),
        ];
        Vector3 Floor(float x, int step) => new(x, steps[step].Y, steps[step].Z);

        for (var i = 0; i + 1 < steps.Length; i++)
        {
            Color near = steps[i].Color, far = steps[i + 1].Color;
            // The middle 36 units are darker, to carry the road on. The outer strips run from
            // there to the walls, so the tunnel must be wider than 37.
            foreach (var (from, to, shade) in (ReadOnlySpan<(float, float, float)>)[(-half, -18, 1), (-18, 18, 0.8f), (18, half, 1)])
            {
                Color sill = near.Shaded(shade), deep = far.Shaded(shade);
                kit.Face([Floor(from, i), Floor(from, i + 1), Floor(to, i + 1), Floor(to, i)], [sill, deep, deep, sill]);
            }

            // The road's markings run on into the dark.
            var fade = (float)i / (steps.Length - 2);
            foreach (var (x, paint) in (ReadOnlySpan<(float, Color)>)[(-9, Paint), (0, EnergyYellow), (9, Paint)])
            {
                var lift = new Vector3(0, 0.04f, 0);
                // The share of paint starts at 0.28 at the sill and is down to 0 where the last
                // strip begins, so the markings are lost before the back wall.
                Color from = Color.Lerp(near, paint, 0.28f * (1 - fade)), to = Color.Lerp(far, paint, 0.28f * (0.75f - fade));
                kit.Face(
                    [Floor(x - 0.3f, i) + lift, Floor(x - 0.3f, i + 1) + lift, Floor(x + 0.3f, i + 1) + lift, Floor(x + 0.3f, i) + lift],
                    [from, to, to, from]);
            }

            // The walls, each seen from inside, and darker towards the roof.
            Vector3 Wall(float side, int step) => Floor(side * half, step);
            Color nearTop = near.Shaded(0.7f), farTop = far.Shaded(0.7f);
            // This wall lists its far edge first and the one opposite its near edge first, which
            // turns both of them towards the inside.
            kit.Face(
                [Wall(1, i + 1), Wall(1, i + 1) with { Y = height }, Wall(1, i) with { Y = height }, Wall(1, i)],
                [far, farTop, nearTop, near]);
            kit.Face(
                [Wall(-1, i), Wall(-1, i) with { Y = height }, Wall(-1, i + 1) with { Y = height }, Wall(-1, i + 1)],
                [near, nearTop, farTop, far]);
        }

        // Ribs along the walls, each further one darker.
        foreach (var z in (ReadOnlySpan<float>)[3, 6, 9])
        {
            // A straight line stands in for the bent floor. At z = 6 it gives about -2.2 where the
            // floor lies at about -1.7, and the rib starts 1 lower still, so its foot stays
            // buried. Adding the same amount to its height brings its top level with the roof.
            var floor = float.Lerp(-0.2f, -5, (z - 2.5f) / (depth - 2.5f));
            var rib = Color.Lerp(Color.Rgb(0x6A6088), black, MathF.Pow(z / depth, 0.8f));
            foreach (var side in Details.BothSides)
            {
                kit.Box(new(side * (half - 0.5f), floor - 1, z), new(1, height - floor + 1, 1.2f), rib);
            }
        }

        kit.Panel(new(0, -6, depth), width, height + 6, black);
        using (kit.Glowing())
        {
            for (var x = 4 - half; x < half - 6; x += random.Range(2.5f, 6))
            {
                // Eyes in the dark.
                var eyes = new Vector3(x, random.Range(-3.5f, 0.5f), depth - 0.2f);
                // Listing green twice gives it half of the draws, and red and blue a quarter each.
                var color = random.Pick(Theme.ElementRed, Theme.ElementGreen, Theme.ElementGreen, Theme.ElementBlue).Shaded(0.7f);
                Details.BothSides.ForEach(eye => kit.Panel(eyes + new Vector3(eye * 0.38f, 0, 0), 0.36f, 0.3f, color));
            }
        }
    }

    /// <summary>A caged lamp on a wall that faces -z.</summary>
    private static void WorkLamp(MeshKit kit, Vector3 at)
    {
        kit.Box(at - new Vector3(0, 0.2f, 0.3f), new(1.8f, 1.4f, 0.8f), DarkSteel, bevel: 0.15f);
        using (kit.Glowing())
        {
            kit.Panel(at - new Vector3(0, 0, 0.72f), 1.3f, 0.9f, Lamplight);
        }

        kit.Rod(at + new Vector3(0, 1.2f, -0.2f), at + new Vector3(0, 2.6f, 0.3f), 0.12f, DarkSteel);
    }

    /// <summary>Broken concrete, stones and blown sand at the foot of a buttress, clear of the opening.</summary>
    private static void Rubble(MeshKit kit, Random random, float side, float half)
    {
        var concrete = Color.Rgb(0xA9A0A4);
        for (var i = 0; i < 4; i++)
        {
            var foot = new Vector3(side * random.Range(half + 1, half + 7), 0, random.Range(-6.5f, -4));
            // The scope is renewed on each pass, so a chunk's tilt does not add to that of the one
            // before.
            using var tilted = kit.At(foot, new Vector3(random.Range(-18, 18), random.Range(0, 90), random.Range(-14, 14)));
            var size = new Vector3(random.Range(1.4f, 2.8f), random.Range(0.8f, 1.6f), random.Range(1.2f, 2.4f));
            kit.Box(default, size, random.Vary(concrete, 0.08f), bevel: 0.2f);
        }

        var slab = new Vector3(side * (half + 6), 0, -2.5f);
        // Multiplying both angles by side mirrors the slab along with its position. The rusty rods
        // below are drawn after the scope closes, so they do not tilt with it.
        using (kit.At(slab, new Vector3(0, side * 20, side * 24)))
        {
            kit.Box(default, new(3.6f, 0.7f, 3), concrete.Shaded(0.95f), bevel: 0.2f);
        }

        kit.Rod(slab + new Vector3(0, 0.5f, 0), slab + new Vector3(side * 1.6f, 2.6f, -0.8f), 0.1f, Rust);
        kit.Rod(slab + new Vector3(side * 0.6f, 0.4f, 0.4f), slab + new Vector3(side * 2.2f, 1.8f, 0.2f), 0.1f, Rust);
        for (var i = 0; i < 3; i++)
        {
            var stone = new Vector3(side * random.Range(half + 0.5f, half + 8), 0, random.Range(-7.5f, -3.8f));
            DesertModels.Rock(kit, random, stone, random.Range(0.5f, 1.1f), random.Pick(Stone, RedRock));
        }

        // The scale of 0.3 in height flattens an ordinary rock into a low mound, which its sand
        // colour turns into a drift.
        using (kit.At(new Vector3(side * (half + 4.5f), 0, -4.2f), default, new Vector3(1.3f, 0.3f, 0.8f)))
        {
            DesertModels.Rock(kit, random, default, 3, DarkSand);
        }
    }

    /// <summary>
    /// Expects foot in the plane of a wall that faces -z; for another wall the caller first turns
    /// the frame, as House does with SunSide. The board overhangs the glass by 0.2 at both ends.
    /// </summary>
    private static void BoardedWindow(MeshKit kit, Vector3 foot)
    {
        kit.Panel(foot - new Vector3(0, 0, 0.04f), 1.8f, 1.7f, DeadGlass);
        kit.Rod(foot + new Vector3(-1.1f, 0.3f, -0.1f), foot + new Vector3(1.1f, 1.3f, -0.1f), 0.24f, Wood);
    }
}
