namespace Duskwall.Engine.Particles;

/// <summary>
/// Shows a particle system on a canvas, as copies of a sprite. Put both on one UI object; the system's lengths are then canvas units.
/// </summary>
public sealed class UiParticles(ParticleSystem system, Sprite sprite) : Graphic
{
    private readonly List<Particle> particles = [];

    protected override void OnCreate()
    {
        CatchesPointer = false;
        system.IsDrawnElsewhere = true;
    }

    protected override void LateUpdate()
    {
        if (system.HasBursts || particles.Count > 0)
        {
            SetMeshDirty();
        }
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        particles.Clear();
        if (system.Enabled)
        {
            system.GetParticles(particles);
        }

        // One size of the sprite serves all particles, so that they do not fill the atlas as they grow.
        var fullSize = new Vector2(system.Style.Size.Max);
        foreach (var particle in particles)
        {
            mesh.AddSprite(sprite, new Rect(-fullSize / 2, fullSize), particle.Color * Color);
            var placement = Matrix3x2.CreateScale(particle.Size / Transform.WorldScale.X / fullSize.X)
                * Matrix3x2.CreateRotation(particle.Angle)
                * Matrix3x2.CreateTranslation(Transform.InverseTransformPoint(particle.Position).XY);
            foreach (ref var corner in mesh.Vertices[^4..])
            {
                corner.Position = Vector2.Transform(corner.Position, placement);
            }
        }
    }
}
