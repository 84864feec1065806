/*
 * Works out a particle's state at a given moment directly from its burst, so that nothing is
 * stored or stepped per particle. NextSeed gives each burst a seed; Evaluate mixes it with the
 * particle's index into a starting state, and each call of Next advances that state and yields one
 * draw. The same seed, index and style thus give the same traits in every frame, provided the
 * order of the draws stays fixed within a particle's life.
 */
namespace Duskwall.Engine.Particles;

/// <summary>A living particle in world space. The angle is in radians.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Vector3 SpinAxis, Color Color);

/// <summary>Particles born together. All their random traits follow from the seed.</summary>
internal readonly record struct ParticleBurst(double Time, Matrix4x4 Emitter, Color Color, int Count, uint Seed)
{
    // Apart from the game's random source, so that effects never change what happens in play.
    private static readonly EngineLocal<uint> Seeds = new(() => 0);

    public static uint NextSeed() => Seeds.Value += 0x632BE5AB;

    public Particle? Evaluate(ParticleStyle style, int index, double now)
    {
        var random = Seed + (uint)index * 0x85EBCA6B;
        var age = (float)(now - Time);
        var life = age / style.Lifetime.At(Next(ref random));
        if (life >= 1)
        {
            return null;
        }

        // The square root favours wide angles, which keeps a cone from crowding around its axis: a
        // draw of 0.25 becomes 0.5, so a spread of (0, 30) gives 15 degrees.
        var tilt = MathF.SinCos(float.DegreesToRadians(style.Spread.At(MathF.Sqrt(Next(ref random)))));
        var turn = MathF.SinCos(MathF.Tau * Next(ref random));
        var direction = new Vector3(tilt.Sin * turn.Cos, tilt.Cos, tilt.Sin * turn.Sin);
        var launch = Vector3.TransformNormal(direction * style.Speed.At(Next(ref random)), Emitter);
        var birthplace = (new Vector3(Next(ref random), Next(ref random), Next(ref random)) - new Vector3(0.5f)) * style.Area;

        var scale = Emitter.X.Length();
        var speedLeft = MathF.Exp(-style.Drag * age);
        // Integrates the decaying launch speed over the age: with Drag 2 at age 1, (1 - 0.135) / 2
        // = 0.43. Without drag that would be 0 / 0, so the age itself serves.
        var travel = style.Drag > 0 ? (1 - speedLeft) / style.Drag : age;
        var fall = new Vector3(0, -style.Gravity * scale * age, 0);
        var position = Vector3.Transform(birthplace, Emitter) + launch * travel + (fall / 2 + style.Wind) * age;
        position.Y = MathF.Max(position.Y, style.Floor);

        var presence = 1 - Maths.InverseLerp(style.FadeFrom, 1, life);
        var size = style.Size.At(Next(ref random)) * scale * float.Lerp(1, style.Growth, life * (2 - life));
        var angle = style.Spin == default
            ? 0
            : MathF.Tau * Next(ref random) + float.DegreesToRadians(style.Spin.At(Next(ref random))) * age;
        return style.Mesh is null
            ? new Particle(position, launch * speedLeft + fall, size, angle, direction, Color.WithAlpha(Color.A * presence))
            : new Particle(position, launch * speedLeft + fall, size * presence, angle, direction, Color);
    }

    private static float Next(ref uint state)
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        // The top 24 bits fit a float exactly, so the result can be 0 but never 1.
        return (bits >> 8) / (float)(1 << 24);
    }
}
