using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>Small parts that many models share, and the dice that keep scenery from repeating.</summary>
public static class Details
{
    /// <summary>For building the two halves of something symmetrical.</summary>
    public static IReadOnlyList<float> BothSides { get; } = [-1, 1];

    extension(Random random)
    {
        public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public Color Vary(Color color, float amount = 0.05f) => color.Shaded(random.Range(1 - amount, 1 + amount));

        /// <summary>A circle whose corners lie up to that share nearer to its centre.</summary>
        public Vector3[] Ragged(Vector3 center, float radius, int sides, float raggedness = 0.3f) =>
            [.. Solids.Circle(center, radius, sides).Select(point => Vector3.Lerp(point, center, random.Range(0, raggedness)))];
    }

    extension(MeshKit kit)
    {
        /// <summary>Turns what follows so that a <c>Panel</c> faces -x, the sunlit side.</summary>
        public MeshKit.Scope SunSide(float x, float z) => kit.At(x, 0, z, yaw: 90);

        /// <summary>A flat band on the ground, or on anything level.</summary>
        public void Line(Vector3 from, Vector3 to, float width, Color color, float? endWidth = null)
        {
            var side = Vector3.Cross(Vector3.UnitY, to - from).Normalized / 2;
            var (near, far) = (side * width, side * (endWidth ?? width));
            kit.Face(color, from - near, to - far, to + far, from + near);
        }

        /// <summary>Slanted yellow and dark stripes on an upright strip that faces -z.</summary>
        public void Hazard(Vector3 foot, float width, float height)
        {
            var count = Math.Max(3, (int)(width / height / 1.1f) | 1);
            Vector3 Corner(int stripe, float up) =>
                foot + new Vector3(width * (Math.Clamp(stripe + up - 0.5f, 0, count) / count - 0.5f), up * height, 0);

            for (var i = -1; i <= count; i++)
            {
                kit.Face(i % 2 == 0 ? EnergyYellow : Rubber, Corner(i, 0), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, 0));
            }
        }

        /// <summary>A row of lit windows that face -z.</summary>
        public void Windows(Vector3 foot, int count, float spacing, float width, float height)
        {
            for (var i = 0; i < count; i++)
            {
                var window = foot + new Vector3((i - (count - 1) / 2f) * spacing, 0, 0);
                kit.Panel(window - new Vector3(0, 0.15f, 0.03f), width + 0.3f, height + 0.3f, DarkSteel);
                using (kit.Glowing())
                {
                    kit.Panel(window - new Vector3(0, 0, 0.06f), width, height, Lamplight);
                }
            }
        }

        /// <summary>Slats that face -z: a vent or a roller door.</summary>
        public void Slats(Vector3 foot, float width, float height, int count, Color color)
        {
            kit.Panel(foot - new Vector3(0, 0, 0.03f), width, height, DarkSteel);
            for (var i = 0; i < count; i++)
            {
                kit.Panel(foot + new Vector3(0, height * (i + 0.12f) / count, -0.06f), width - 0.4f, height / count * 0.68f, color);
            }
        }

        /// <summary>A lightning bolt that faces -z.</summary>
        public void Bolt(Vector3 center, float size, Color color)
        {
            using var placed = kit.At(center, scale: size);
            kit.Face(color, new(-0.3f, -0.08f, 0), new(0.14f, 0.5f, 0), new(0.04f, -0.08f, 0));
            kit.Face(color, new(0.3f, 0.08f, 0), new(-0.14f, -0.5f, 0), new(-0.04f, 0.08f, 0));
        }

        /// <summary>A tube through a number of points.</summary>
        public void Pipe(float radius, Color color, params Vector3[] points)
        {
            for (var i = 1; i < points.Length; i++)
            {
                var overlap = (points[i] - points[i - 1]).Normalized * radius * 0.7f;
                kit.Rod(points[i - 1] - overlap, points[i] + overlap, radius, color, sides: 6);
            }
        }

        /// <summary>Four legs that lean inwards, braced on the sides that the camera sees.</summary>
        public void Lattice(Vector3 foot, float width, float topWidth, float height, int storeys, Color color)
        {
            Vector3[] Ring(float share) =>
                Solids.Rectangle(
                    foot + new Vector3(0, height * share, 0), float.Lerp(width, topWidth, share), float.Lerp(width, topWidth, share));

            for (var corner = 0; corner < 4; corner++)
            {
                kit.Rod(Ring(0)[corner], Ring(1)[corner], 0.26f, color);
            }

            for (var storey = 0f; storey < storeys; storey++)
            {
                var (lower, upper) = (Ring(storey / storeys), Ring((storey + 1) / storeys));
                foreach (var neighbour in (int[])[1, 3])
                {
                    kit.Rod(lower[0], upper[neighbour], 0.16f, color);
                    kit.Rod(upper[0], upper[neighbour], 0.16f, color);
                }
            }
        }

        public void Barrel(Vector3 foot, Color color)
        {
            kit.Cylinder(foot, 0.8f, 2, color, bevel: 0.12f);
            kit.Band(
                color.Shaded(0.7f),
                Solids.Circle(foot + new Vector3(0, 0.8f, 0), 0.84f, 8),
                Solids.Circle(foot + new Vector3(0, 1.15f, 0), 0.84f, 8));
        }

        public void Crate(Vector3 foot, float size, Color color)
        {
            kit.Box(foot, new Vector3(size), color);
            kit.Patch(foot + new Vector3(0, size + 0.03f, 0), size * 0.68f, size * 0.68f, color.Shaded(0.82f));
            kit.Panel(foot + new Vector3(0, size * 0.16f, -size / 2 - 0.03f), size * 0.68f, size * 0.68f, color.Shaded(0.78f));
        }

        /// <summary>Two wheels on an axle along x.</summary>
        public void Axle(Vector3 center, float track, float radius)
        {
            foreach (var side in BothSides)
            {
                Vector3 At(float x) => center + new Vector3(side * x, 0, 0);
                kit.Rod(At(track / 2 - 0.6f), At(track / 2), radius, Rubber, sides: 8);
                kit.Rod(At(track / 2), At(track / 2 + 0.06f), radius / 2, Concrete, sides: 5);
            }
        }
    }
}
