/*
 * Draws the camp's buildings, vehicles and props into a MeshKit that the caller supplies, each
 * around its own origin and upwards from about y = 0. Nothing is kept between calls, so placing a
 * model and building its mesh are up to the caller. Parts are stacked by hand-matched heights, and
 * flat details sit a few hundredths in front of the wall they decorate. Methods that take a Random
 * draw from the caller's generator, so their results depend on its state and on the order of
 * calls.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>Where the defenders live, and what they drive. Fronts face -z.</summary>
public static class CampModels
{
    public static void Headquarters(MeshKit kit)
    {
        // Positions give the middle of a part's underside, so heights add up: the walls end at
        // 4.6, the ledge at 5.4, the upper storey at 8 and its roof at 8.6, where the chimney
        // starts.
        kit.Taper(default, new(13, 4.6f, 10), new(11.6f, 8.6f), PaleConcrete);
        kit.Box(new(0, 4.6f, 0), new(12.4f, 0.8f, 9.4f), Steel, bevel: 0.3f);
        kit.Box(new(-2, 5.4f, 1), new(6, 2.6f, 5), PaleConcrete);
        kit.Box(new(-2, 8, 1), new(6.8f, 0.6f, 5.8f), Steel, bevel: 0.25f);
        kit.Windows(new(-2, 6.3f, -1.5f), 3, 1.8f, 1.4f, 1.1f);
        kit.Box(new(2.5f, 0, -5), new(4, 3.8f, 2), Steel, bevel: 0.3f);
        // The porch's front is at z -6, its centre of -5 less half its depth of 2. The door and
        // the stripes stand 0.04 before it, since surfaces in one plane would flicker.
        kit.Panel(new(2.5f, 0, -6.04f), 2.2f, 2.6f, DarkSteel);
        kit.Hazard(new(2.5f, 2.8f, -6.04f), 3.4f, 0.5f);
        // This wall leans back from z -5 at the ground to -4.3 at the top. At y 2.2 it has reached
        // about -4.67, so -4.7 keeps the windows just outside it.
        kit.Windows(new(-2.8f, 2.2f, -4.7f), 2, 2.4f, 1.8f, 0.7f);
        kit.Box(new(3.4f, 5.4f, -1.4f), new(2.4f, 0.9f, 2.4f), PaleSteel, bevel: 0.2f);
        kit.Disc(new(3.4f, 6.33f, -1.4f), 0.8f, DarkSteel, sides: 8);
        kit.Rod(new(4, 5.4f, 2.6f), new(4, 15, 2.6f), 0.18f, PaleSteel);
        kit.Rod(new(-2, 8.6f, 1), new(-2, 10, 1), 0.4f, DarkSteel);
        for (var i = 0; i < 3; i++)
        {
            // The flag, in three folds.
            Vector3 from = new(4.1f + i * 1.3f, 12.4f, 2.6f - i % 2 * 0.5f), up = new(0, 2.4f, 0);
            // Even folds run back by 0.5 in z and odd ones forward by 0.5, each starting where the
            // last ended: 2.6 to 2.1, 2.1 to 2.6, then 2.6 to 2.1. Both z terms must change
            // together or the cloth tears.
            var to = from + new Vector3(1.3f, 0, i % 2 - 0.5f);
            kit.Face(FactoryOrange, from, from + up, to + up, to);
        }

        // This scope lasts to the end of the method, so parts for the rest of the building belong
        // above it. The side wall leans as well: at y 2.2 it is near x -6.17, just inside the -6.2
        // given.
        using var side = kit.SunSide(-6.2f, 0);
        kit.Windows(new(0, 2.2f, 0), 2, 3, 2, 0.7f);
    }

    /// <summary>
    /// A dish on a turning head, which turns about the upright axis through its origin: a deep bowl tipped up towards the sky,
    /// with a bright rolled rim, an inside that darkens towards its hollow and a dark back, and a feed held over its middle on
    /// three struts. About 230 triangles.
    /// </summary>
    public static void RadarDish(MeshKit kit)
    {
        const int Sides = 16;
        kit.Box(default, new(0.9f, 0.5f, 0.9f), DarkSteel, bevel: 0.12f);
        // Everything below is modelled as an upright bowl around the local y axis and tipped by
        // this scope; only the box above stays level.
        using var tilted = kit.At(new Vector3(0, 0.7f, 0), new Vector3(-50, 0, 0));
        // The neck ends at y 0.15: past the back's apex at -0.15, so that it joins the bowl, but
        // below the hollow at 0.22, so that it doesn't poke through the inside.
        kit.Cylinder(new(0, -0.35f, 0), 0.45f, 0.5f, Steel, sides: 4);

        // Faces between two rings, coloured from one ring to the other. The inside is shaded by its colours rather than by the
        // light, so that the hollow reads even when the bowl looks straight at the camera with the sun behind it: darker towards
        // the middle, and on the upper side (+z here), which the rim above keeps from the sky, by up to the overhang given.
        const float Reach = 2.5f;
        // A radius of zero gives a single point instead of a circle of coinciding corners, and
        // Band tells the two apart by the array's length.
        Vector3[] Ring(float radius, float y) => radius > 0 ? Solids.Circle(new(0, y, 0), radius, Sides) : [new(0, y, 0)];
        // The direction matters: swapping the two ends reverses the corners of every face and
        // turns the band to face the other way. At least one end needs a radius above zero, as two
        // lone points have no second corner to index.
        void Band((float Radius, float Y) from, Color fromColor, (float Radius, float Y) to, Color toColor, float overhang = 0)
        {
            var (lower, upper) = (Ring(from.Radius, from.Y), Ring(to.Radius, to.Y));
            // The factor falls evenly with z, from 1 at -Reach to 1 - overhang at +Reach. With an
            // overhang of 0.45, a corner at z 2.2 keeps about 0.58 of its colour and one at -2.2
            // about 0.97. Reach matches the outer rim's radius, which keeps the share within 0 to
            // 1.
            Color At(Vector3 corner, Color color) => color.Shaded(1 - overhang * (0.5f + 0.5f * corner.Z / Reach));
            for (var i = 0; i < Sides; i++)
            {
                // Wraps round, so that the last face closes the ring against corner 0.
                var next = (i + 1) % Sides;
                if (upper.Length == 1)
                {
                    kit.Face([lower[i], lower[next], upper[0]], [At(lower[i], fromColor), At(lower[next], fromColor), At(upper[0], toColor)]);
                }
                else if (lower.Length == 1)
                {
                    kit.Face([lower[0], upper[next], upper[i]], [At(lower[0], fromColor), At(upper[next], toColor), At(upper[i], toColor)]);
                }
                else
                {
                    kit.Face(
                        [lower[i], lower[next], upper[next], upper[i]],
                        [At(lower[i], fromColor), At(lower[next], fromColor), At(upper[next], toColor), At(upper[i], toColor)]);
                }
            }
        }

        // From the back up over the rolled rim, then down the inside to the hollow. The back is one cone under the inside.
        (float Radius, float Y) apex = (0, -0.15f), back = (2.42f, 0.96f), outer = (2.5f, 1.18f), lip = (2.2f, 1.18f),
            slope = (1.3f, 0.52f), hollow = (0, 0.22f);
        Color rim = Color.Lerp(PaleSteel, Color.White, 0.45f), inside = Color.Lerp(Paint, PaleSteel, 0.25f);
        // Walking the profile in one unbroken direction makes the first bands face outwards and
        // the last two face into the bowl.
        Band(apex, DarkSteel, back, Steel.Shaded(0.9f));
        Band(back, Steel, outer, PaleSteel);
        Band(outer, rim, lip, rim);
        Band(lip, inside, slope, Color.Lerp(inside, Steel, 0.45f), overhang: 0.45f);
        Band(slope, Color.Lerp(inside, Steel, 0.45f), hollow, Color.Lerp(Steel, DarkSteel, 0.5f), overhang: 0.3f);

        // The feed, at the bowl's focus.
        var focus = new Vector3(0, 2.1f, 0);
        // At radius 2.05 the inside surface lies near y 1.07, so feet at 1.1 with a thickness of
        // 0.07 touch the bowl.
        foreach (var foot in Solids.Circle(new(0, 1.1f, 0), 2.05f, 3))
        {
            kit.Rod(foot, focus, 0.07f, Steel, sides: 3);
        }

        kit.Cone(focus - new Vector3(0, 0.35f, 0), 0.32f, 0.55f, DarkSteel, sides: 5, topRadius: 0.2f);
        // Reversing the circle turns the disc down towards the bowl. It lies 0.02 below the cone's
        // underside, so that the two don't share a plane.
        kit.Face(FactoryOrange, [.. Enumerable.Reverse(Solids.Circle(focus - new Vector3(0, 0.37f, 0), 0.28f, 5))]);
    }

    public static void Tent(MeshKit kit)
    {
        kit.Box(default, new(6, 1.7f, 8), Olive.Shaded(0.92f));
        kit.Roof(new(0, 1.7f, 0), new(6.6f, 2.5f, 8.3f), Olive);
        // The entrance is a triangle at z -4.2, ahead of both the wall at -4 and the roof's end at
        // -4.15, because it reaches up past the wall into the gable.
        kit.Face(Rubber, new(-1.2f, 0, -4.2f), new(0, 3.2f, -4.2f), new(1.2f, 0, -4.2f));
        foreach (var z in (float[])[-4, 0, 4])
        {
            foreach (var side in Details.BothSides)
            {
                // The pole follows the roof from its ridge, at 1.7 + 2.5 = 4.2, to the eaves; the
                // guy rope carries on from that same point to the ground.
                kit.Rod(new(0, 4.2f, z), new(side * 3.3f, 1.7f, z), 0.14f, Burlap);
                kit.Rod(new(side * 3.3f, 1.7f, z), new(side * 4.4f, 0, z), 0.08f, Burlap);
            }
        }
    }

    public static void WaterTower(MeshKit kit)
    {
        kit.Lattice(default, 5, 3.6f, 7, storeys: 2, DarkWood);
        kit.Cylinder(new(0, 7, 0), 3.3f, 0.3f, DarkWood, sides: 10);
        kit.Cylinder(new(0, 7.3f, 0), 2.7f, 3.8f, Teal, sides: 10);
        // The painted band is 0.08 wider than the tank and must have the same number of sides, or
        // the tank's corners could cut through it.
        kit.Cylinder(new(0, 8.8f, 0), 2.78f, 0.7f, Paint, sides: 10);
        kit.Cone(new(0, 11.1f, 0), 3.1f, 1.6f, Rust, sides: 10);
    }

    public static void Campfire(MeshKit kit, Random random)
    {
        foreach (var foot in Solids.Circle(default, 1.4f, 7))
        {
            DesertModels.Rock(kit, random, foot, 0.5f, Stone);
        }

        kit.Rod(new(-3.4f, 0.5f, -1.2f), new(-2.8f, 0.5f, 2), 0.55f, Wood, sides: 6);
        kit.Rod(new(0, 0.5f, 3.2f), new(3, 0.5f, 2), 0.55f, Wood, sides: 6);
        // Opened last, so that the flame glows but the stones and logs don't.
        using var burning = kit.Glowing();
        kit.Cone(default, 0.9f, 1.6f, FactoryOrange, sides: 5);
    }

    public static void Truck(MeshKit kit)
    {
        kit.Box(new(0, 0.9f, 0), new(3.4f, 0.6f, 10), DarkSteel);
        kit.Box(new(0, 1.4f, -4), new(3.2f, 1.4f, 2.2f), Olive, bevel: 0.3f);
        kit.Box(new(0, 1.4f, -2), new(3.8f, 2.9f, 2.4f), Olive, bevel: 0.3f);
        kit.Panel(new(0, 2.9f, -3.24f), 3, 1, Glass);
        kit.Slats(new(0, 1.5f, -5.1f), 2, 1, 3, Concrete);
        kit.Box(new(0, 1.5f, 2.2f), new(4, 1.1f, 5.8f), Olive.Shaded(0.85f));
        // The cover starts where the bed's sides end, at 1.5 + 1.1 = 2.6, and is 0.1 narrower,
        // which leaves a thin lip of the bed showing.
        kit.Box(new(0, 2.6f, 2.2f), new(3.9f, 2.3f, 5.7f), Burlap, bevel: 0.7f);
        kit.Axle(new(0, 1, -3.4f), 4.2f, 1);
        kit.Axle(new(0, 1, 3), 4.2f, 1);
    }

    public static void Container(MeshKit kit, Color color)
    {
        kit.Box(default, new(9.6f, 3.7f, 3.8f), color.Shaded(0.86f));
        // Nine ribs, from -4.6 to 4.6. The limit of 5 lies between the last rib and the next step
        // at 5.75, so rounding in the repeated addition can't drop or add one.
        for (var x = -4.6f; x < 5; x += 1.15f)
        {
            kit.Box(new(x, 0, 0), new(0.6f, 3.85f, 4.1f), color);
        }
    }

    public static void Supplies(MeshKit kit, Random random)
    {
        kit.Crate(default, 2.2f, Wood);
        kit.Crate(new(2.3f, 0, 0.3f), 1.9f, random.Pick(Wood, Olive));
        // Stands on the first crate, whose top is at 2.2; resizing that one means moving this one.
        kit.Crate(new(0.7f, 2.2f, 0.1f), 1.6f, Wood.Shaded(1.12f));
        kit.Barrel(new(-2.2f, 0, -0.2f), random.Pick(Teal, Rust, Olive));
        kit.Barrel(new(-1, 0, -2.1f), random.Pick(Teal, Rust, Olive));
    }

    public static void Helicopter(MeshKit kit)
    {
        kit.RoundedBox(new(0, 0.9f, 0), new(3.6f, 3.2f, 6), Olive, bevel: 0.8f);
        kit.Taper(new(0, 1.1f, -3.4f), new(3, 2.3f, 2.4f), new(2.2f, 0.8f), Glass, new(0, 0.7f));
        kit.Rod(new(0, 3, 2.5f), new(0, 3.6f, 9), 0.9f, Olive, sides: 6, endRadius: 0.35f);
        kit.Taper(new(0, 3.4f, 8.7f), new(0.3f, 2.2f, 1.5f), new(0.3f, 0.7f), FactoryOrange, new(0, 0.8f));
        kit.Cylinder(new(0, 4.1f, 0), 0.7f, 0.9f, DarkSteel, sides: 6);
        foreach (var side in Details.BothSides)
        {
            kit.Rod(new(side * 1.8f, 0.3f, -3), new(side * 1.8f, 0.3f, 2.6f), 0.22f, DarkSteel);
            kit.Box(new(side * 1.6f, 0.3f, 0), new(0.25f, 0.9f, 2.6f), DarkSteel);
            // The yaws come to -33 and 57 degrees, a right angle apart. Each box runs right
            // through the hub, so two of them make four blades, resting on the hub's top at 4.1 +
            // 0.9 = 5.
            using var blade = kit.At(0, 5, 0, yaw: 45 * side + 12);
            kit.Box(default, new(0.7f, 0.12f, 14), Rubber);
        }
    }

    /// <summary>A fence with warning boards around a square.</summary>
    public static void Cordon(MeshKit kit, float size)
    {
        for (var side = 0; side < 4; side++)
        {
            using var turned = kit.At(0, 0, 0, yaw: side * 90);
            kit.Box(new(0, 1.9f, -size / 2), new(size, 0.18f, 0.18f), PaleSteel);
            kit.Box(new(0, 0.9f, -size / 2), new(size, 0.18f, 0.18f), PaleSteel);
            for (var post = 0; post < 5; post++)
            {
                // Posts stand at -0.5, -0.3, -0.1, 0.1 and 0.3 of the size. The corner at 0.5 is
                // left out because the neighbouring side's first post stands there. The division
                // must stay in floating point, or every post would land on the first.
                kit.Box(new(size * (post / 5f - 0.5f), 0, -size / 2), new(0.4f, 2.4f, 0.4f), Steel);
            }

            // A fifth of the side is the distance between posts, so the board spans the middle
            // gap, and its offset of 0.25 clears their half-thickness of 0.2.
            kit.Hazard(new(0, 1, -size / 2 - 0.25f), size / 5, 1);
        }
    }

    public static void Scaffolding(MeshKit kit, Random random)
    {
        kit.Box(default, new(13, 0.6f, 12), PaleConcrete);
        kit.Box(new(0, 0, 4.4f), new(11, 5.6f, 0.9f), PaleConcrete);
        kit.Box(new(5, 0, 0), new(0.9f, 3.8f, 9), PaleConcrete);
        // The towers stand at x ±4.5 and z ±4, and the planks below rely on it: the lower pair
        // lies along z ±4 at half the towers' height, 3.3, and the upper pair along x ±4.5 on
        // their tops at 6.6.
        foreach (var foot in Solids.Rectangle(default, 9, 8))
        {
            kit.Lattice(foot, 3.4f, 3.4f, 6.6f, storeys: 2, PaleSteel);
        }

        foreach (var side in Details.BothSides)
        {
            kit.Box(new(0, 3.3f, side * 4), new(13, 0.25f, 2.2f), Wood);
            kit.Box(new(side * 4.5f, 6.6f, 0), new(2.2f, 0.25f, 12), Wood);
        }

        using (kit.At(6, 0, -8))
        {
            // Takes its picks from the same generator, so this call also moves on the sequence
            // that the caller's next model sees.
            Supplies(kit, random);
        }
    }
}
