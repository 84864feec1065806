namespace Duskwall.Engine.Particles;

public enum ParticleStopAction
{
    None,

    /// <summary>Raise <see cref="ParticleSystem.Stopped"/>.</summary>
    Callback,
}

/// <summary>
/// Emits particles into the world, placed, turned and scaled by its transform. Nothing is simulated: the system remembers its
/// bursts, and a particle's state follows from its age when it is drawn.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private static readonly EngineLocal<List<ParticleSystem>> Playing = new(() => []);

    private readonly Queue<ParticleBurst> bursts = [];
    private ResolvedMaterial meshMaterial;
    private double clockOffset;
    private double? pausedAt;
    private double cycleStart;
    private double lastAdvance;
    private float owedParticles;
    private bool emitting;

    /// <summary>Raised when a played system has stopped emitting and its last particle has gone; see <see cref="StopAction"/>.</summary>
    public event Action? Stopped;

    public ParticleStyle Style => style;

    /// <summary>The tint of particles emitted from now on.</summary>
    public Color StartColor { get; set; } = style.Color;

    /// <summary>Switching this off lets the running cycle finish.</summary>
    public bool Looping { get; set; }

    public bool PlayOnEnable { get; init; }

    public ParticleStopAction StopAction { get; init; }

    /// <summary>True from <see cref="Play"/> until the last particle has gone, except while paused.</summary>
    public bool IsPlaying => IsListed && pausedAt is null;

    public int ParticleCount => bursts.Where(IsAlive).Sum(burst => burst.Count);

    /// <summary>Keeps the particles out of the world's draw list.</summary>
    internal bool IsDrawnElsewhere { get; set; }

    internal bool HasBursts => bursts.Count > 0;

    private bool IsListed { get; set; }

    private double Now => pausedAt ?? Time.ScaledTime - clockOffset;

    /// <summary>Starts a cycle, or goes on after a pause. A system that is emitting already is left alone.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static system => system.Begin());

    /// <summary>Ends the emission; the living particles play out.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static system => system.emitting = false);

    public void Pause(bool withChildren = true) => Apply(withChildren, static system => system.pausedAt = system.Now);

    public void Clear(bool withChildren = true) => Apply(withChildren, static system => system.bursts.Clear());

    /// <summary>Emits at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        ForgetDeadBursts();
        if (count > 0 && SceneObject.ActiveInHierarchy)
        {
            bursts.Enqueue(new ParticleBurst(Now, Transform.LocalToWorld, StartColor, count, ParticleBurst.NextSeed()));
        }
    }

    /// <summary>Adds the living particles to <paramref name="particles"/>, for whoever draws them elsewhere than in the world.</summary>
    public void GetParticles(List<Particle> particles)
    {
        foreach (var burst in bursts)
        {
            for (var i = 0; i < burst.Count; i++)
            {
                if (burst.Evaluate(style, i, Now) is { } particle)
                {
                    particles.Add(particle);
                }
            }
        }
    }

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var system = playing[i];
            if (!system.Advance())
            {
                playing.RemoveAt(i);
                system.IsListed = false;
                EngineLog.Guard(system.StopAction == ParticleStopAction.Callback && !system.IsDestroyed ? system.Stopped : null);
            }
        }
    }

    protected internal override void Draw(WorldDrawList list)
    {
        if (!HasBursts || IsDrawnElsewhere)
        {
            return;
        }

        ForgetDeadBursts();
        list.Particles.Clear();
        GetParticles(list.Particles);
        foreach (var particle in list.Particles)
        {
            if (list.Frustum.Touches(new BoundingSphere(particle.Position, particle.Size * 2)))
            {
                Draw(list, particle);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsDestroyed || !SceneObject.ActiveInHierarchy && pausedAt is null)
        {
            (emitting, pausedAt) = (false, null);
            bursts.Clear();
        }
    }

    private void Apply(bool withChildren, Action<ParticleSystem> action)
    {
        if (withChildren && Transform.Children.Count > 0)
        {
            SceneObject.FindAllInChildren<ParticleSystem>().ForEach(action);
        }
        else
        {
            action(this);
        }
    }

    private void Begin()
    {
        if (pausedAt is { } paused)
        {
            (clockOffset, pausedAt) = (Time.ScaledTime - paused, null);
        }

        if (emitting || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        (emitting, cycleStart, lastAdvance, owedParticles) = (true, Now, Now, 0);
        Emit(style.Burst);
        if (!IsListed)
        {
            IsListed = true;
            Playing.Value.Add(this);
        }
    }

    /// <returns>False once the system has run out.</returns>
    private bool Advance()
    {
        var now = Now;
        if (emitting)
        {
            owedParticles += style.Rate * (float)(now - lastAdvance);
            lastAdvance = now;
            Emit((int)owedParticles);
            owedParticles %= 1;
            if (now - cycleStart >= style.Duration)
            {
                (emitting, cycleStart) = (Looping, now);
                Emit(Looping ? style.Burst : 0);
            }
        }

        ForgetDeadBursts();
        return !IsDestroyed && (emitting || bursts.Count > 0);
    }

    private bool IsAlive(ParticleBurst burst) => Now - burst.Time < style.Lifetime.Max;

    private void ForgetDeadBursts()
    {
        while (bursts.TryPeek(out var oldest) && !IsAlive(oldest))
        {
            bursts.Dequeue();
        }
    }

    private void Draw(WorldDrawList list, in Particle particle)
    {
        if (style.Mesh is { } mesh)
        {
            meshMaterial.Refresh(Material.Lit, null);
            meshMaterial.Color = particle.Color;
            var matrix = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
            matrix.Translation = particle.Position;
            list.AddMesh(mesh, 0, meshMaterial, matrix);
            return;
        }

        var (across, along) = style.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (list.CameraRight, list.CameraUp);
        var motion = new Vector2(Vector3.Dot(particle.Velocity, across), Vector3.Dot(particle.Velocity, along));
        var (sin, cos) = MathF.SinCos(style.Stretch > 0 ? MathF.Atan2(-motion.X, motion.Y) : particle.Angle);
        var right = (across * cos + along * sin) * (particle.Size / 2);
        var up = (along * cos - across * sin) * ((particle.Size + motion.Length() * style.Stretch) / 2);
        list.AirShapes.Add(particle.Position, right, up, Shapes.UvOf(style.Shape), QuadBatch.Premultiply(particle.Color, style.Additive));
    }
}
