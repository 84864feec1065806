/*
 * Turns mesh recipes into placed scenery. Of and Ground make props, Build turns one into a scene
 * object, and Group puts several under one parent. Footprint and Build each apply scale, yaw and
 * position, so a change to one must be matched in the other.
 */
using Game.Art;

namespace Game.Features.Level;

/// <summary>A piece of static scenery and its place.</summary>
public sealed record Prop(Mesh Mesh, Vector3 Position, float Yaw = 0, float Scale = 1, bool IsGround = false)
{
    private const float ShadeHeight = 2.5f;

    /// <summary>
    /// Passes a shade height to MeshKit, which Ground leaves out.
    /// </summary>
    public static Mesh Model(Action<MeshKit> model) => MeshKit.Build(model, ShadeHeight);

    public static Prop Of(Action<MeshKit> model, float x, float z, float yaw = 0) => new(Model(model), new Vector3(x, 0, z), yaw);

    /// <summary>Something flat that receives shadows and casts none.</summary>
    public static Prop Ground(Action<MeshKit> model, Vector3 position = default) => new(MeshKit.Build(model), position, IsGround: true);

    /// <summary>The ground that it covers, in x and z.</summary>
    public Rect Footprint
    {
        get
        {
            var turn = Quaternion.Euler(0, Yaw, 0);
            // Starting from inverted extremes lets the first vertex set both corners.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in Mesh.Vertices)
            {
                // Scale comes first, then the turn, then the move: with no yaw, a vertex at x 3,
                // Scale 2 and Position.X 10 lands at 16.
                var point = (Position + turn.Rotate(vertex.Position * Scale)).XZ;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.FromCorners(min, max);
        }
    }

    public static SceneObject Group(string name, IEnumerable<Prop> props) => new SceneObject(name).With(props.Select(prop => prop.Build()));

    public SceneObject Build()
    {
        var prop = new SceneObject("Prop") { new StaticMeshRenderer(Mesh, IsGround ? Material.Ground : Material.Scenery) }.At(Position);
        prop.Transform.LocalEulerAngles = new Vector3(0, Yaw, 0);
        prop.Transform.LocalScale = new Vector3(Scale);
        return prop;
    }
}
