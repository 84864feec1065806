namespace Duskwall.Engine.Particles;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float t) => float.Lerp(Min, Max, t);
}

/// <summary>How the particles of a system are born, move and look. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>The length of one cycle of emission.</summary>
    public float Duration { get; init; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second during a cycle.</summary>
    public float Rate { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees between a particle's direction and the emitter's up axis: (0, 180) is a ball, (90, 90) a ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>The rate at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift in world space.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The world height at which falling particles come to lie.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    public Between Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees per second. Particles that spin start at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Lengthens a particle along its motion by the way it travels in this time.</summary>
    public float Stretch { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The share of its life after which a particle starts to fade; meshes shrink instead.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    public Shape Shape { get; init; } = Shape.Glow;

    public bool Additive { get; init; }

    /// <summary>Lie level instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Draws lit, tumbling copies of this mesh in place of the shape.</summary>
    public Mesh? Mesh { get; init; }
}
