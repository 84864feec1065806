namespace Game.Art;

/// <summary>The solids that every model is made of. Each stands on its <c>foot</c>, the middle of its underside.</summary>
public static class Solids
{
    extension(MeshKit kit)
    {
        /// <summary>
        /// 12 triangles, or 20 with a bevel around the top. Without <paramref name="ends"/> it has no underside, and no top either
        /// unless it keeps its <paramref name="lid"/>.
        /// </summary>
        public void Box(Vector3 foot, Vector3 size, Color color, float bevel = 0, bool ends = true, bool lid = false)
        {
            Vector3[] Ring(float y, float inset) => Rectangle(foot + new Vector3(0, y, 0), size.X - 2 * inset, size.Z - 2 * inset);

            Vector3[][] rings = bevel > 0 ? [Ring(0, 0), Ring(size.Y - bevel, 0), Ring(size.Y, bevel)] : [Ring(0, 0), Ring(size.Y, 0)];
            kit.Loft(color, ends, rings);
            if (!ends && lid)
            {
                kit.Face(color, rings[^1]);
            }
        }

        /// <summary>A box with its upright edges bevelled too: 44 triangles.</summary>
        public void RoundedBox(Vector3 foot, Vector3 size, Color color, float bevel)
        {
            Vector3[] Ring(float y, float inset)
            {
                float x = size.X / 2 - inset, z = size.Z / 2 - inset, cut = bevel - inset / 2;
                Vector2[] corners =
                [
                    new(-x + cut, -z), new(-x, -z + cut), new(-x, z - cut), new(-x + cut, z),
                    new(x - cut, z), new(x, z - cut), new(x, -z + cut), new(x - cut, -z),
                ];
                return [.. corners.Select(corner => foot + new Vector3(corner.X, y, corner.Y))];
            }

            kit.Loft(color, Ring(0, 0), Ring(size.Y - bevel, 0), Ring(size.Y, bevel));
        }

        /// <summary>A box whose top has another width and depth, and may be shifted in x and z.</summary>
        public void Taper(Vector3 foot, Vector3 size, Vector2 topSize, Color color, Vector2 topShift = default, bool ends = true) =>
            kit.Loft(
                color,
                ends,
                Rectangle(foot, size.X, size.Z),
                Rectangle(foot + new Vector3(topShift.X, size.Y, topShift.Y), topSize.X, topSize.Y));

        /// <summary>A roof whose ridge runs along z, at <paramref name="ridge"/> from -1 (over the -x side) to 1.</summary>
        public void Roof(Vector3 foot, Vector3 size, Color color, float ridge = 0, Color? gables = null)
        {
            var eaves = Rectangle(foot, size.X, size.Z);
            var front = foot + new Vector3(ridge * size.X / 2, size.Y, -size.Z / 2);
            var back = front + new Vector3(0, 0, size.Z);
            kit.Face(color, eaves[0], eaves[1], back, front);
            kit.Face(color, eaves[2], eaves[3], front, back);
            kit.Face(gables ?? color, eaves[3], eaves[0], front);
            kit.Face(gables ?? color, eaves[1], eaves[2], back);
        }

        public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8, float bevel = 0) =>
            kit.Lathe(
                foot,
                color,
                sides,
                bevel > 0 ? [(radius, 0), (radius, height - bevel), (radius - bevel, height)] : [(radius, 0), (radius, height)]);

        public void Cone(Vector3 foot, float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
            kit.Lathe(foot, color, sides, (radius, 0), (topRadius, height));

        public void Dome(Vector3 foot, float radius, Color color, int sides = 8) =>
            kit.Lathe(foot, color, sides, (radius, 0), (radius * 0.85f, radius * 0.52f), (radius * 0.48f, radius * 0.88f), (0, radius));

        public void Ball(Vector3 center, float radius, Color color, int sides = 6) =>
            kit.Lathe(
                center, color, sides,
                (radius * 0.5f, -radius * 0.87f), (radius, -radius * 0.3f), (radius, radius * 0.3f), (radius * 0.5f, radius * 0.87f));

        /// <summary>A bar between two points: square with four sides, a pipe with more.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4, float? endRadius = null)
        {
            var up = Vector3.Normalize(to - from);
            var right = MathF.Abs(up.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(up, Vector3.UnitY));
            var frame =
                Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(Vector3.Cross(right, up), 0), new Vector4(from, 1));
            using (kit.At(frame))
            {
                kit.Lathe(default, color, sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)));
            }
        }

        /// <summary>Turns a profile, given from the bottom up, around the upright axis.</summary>
        public void Lathe(Vector3 foot, Color color, int sides, params (float Radius, float Y)[] profile)
        {
            static Vector3[] Ring(Vector3 center, float radius, int sides) => radius > 0 ? Circle(center, radius, sides) : [center];

            kit.Loft(color, Array.ConvertAll(profile, point => Ring(foot + new Vector3(0, point.Y, 0), point.Radius, sides)));
        }

        /// <summary>
        /// Skins rings, from the bottom up and each clockwise from above, and closes both ends. A ring of one point is a tip.
        /// </summary>
        public void Loft(Color color, params Vector3[][] rings) => kit.Loft(color, ends: true, rings);

        /// <summary>Without <paramref name="ends"/>, only the walls: for a part whose ends nobody sees.</summary>
        public void Loft(Color color, bool ends, params Vector3[][] rings)
        {
            for (var i = 1; i < rings.Length; i++)
            {
                kit.Band(color, rings[i - 1], rings[i]);
            }

            if (ends && rings[0].Length > 1)
            {
                kit.Face(color, [.. Enumerable.Reverse(rings[0])]);
            }

            if (ends && rings[^1].Length > 1)
            {
                kit.Face(color, rings[^1]);
            }
        }

        /// <summary>The faces between two rings of a loft.</summary>
        public void Band(Color color, Vector3[] lower, Vector3[] upper)
        {
            var sides = Math.Max(lower.Length, upper.Length);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                ReadOnlySpan<Vector3> corners =
                    upper.Length == 1 ? [lower[i], lower[next], upper[0]]
                    : lower.Length == 1 ? [lower[0], upper[next], upper[i]]
                    : [lower[i], lower[next], upper[next], upper[i]];
                kit.Face(color, corners);
            }
        }

        /// <summary>A rectangle that faces up: markings, hatches, panels.</summary>
        public void Patch(Vector3 center, float width, float depth, Color color) => kit.Face(color, Rectangle(center, width, depth));

        /// <summary>An upright rectangle that faces -z: doors, windows, signs.</summary>
        public void Panel(Vector3 foot, float width, float height, Color color)
        {
            Vector3 side = new(width / 2, 0, 0), up = new(0, height, 0);
            kit.Face(color, foot - side, foot - side + up, foot + side + up, foot + side);
        }

        public void Disc(Vector3 center, float radius, Color color, int sides = 12) => kit.Face(color, Circle(center, radius, sides));
    }

    public static Vector3[] Rectangle(Vector3 center, float width, float depth) =>
    [
        center + new Vector3(-width / 2, 0, -depth / 2),
        center + new Vector3(-width / 2, 0, depth / 2),
        center + new Vector3(width / 2, 0, depth / 2),
        center + new Vector3(width / 2, 0, -depth / 2),
    ];

    /// <summary>Half a step turned, so that four sides make a square along the axes.</summary>
    public static Vector3[] Circle(Vector3 center, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => center + new Vector3(angle.Sin, 0, angle.Cos) * radius),
    ];
}
