namespace Duskwall.Engine.Tweening;

/// <summary>Tangents are slopes; a weight is the share of the neighbouring segment over which its tangent reaches.</summary>
public readonly record struct Keyframe(
    float Time, float Value, float InTangent = 0, float OutTangent = 0, float InWeight = 1 / 3f, float OutWeight = 1 / 3f);

/// <summary>A smooth curve through keys in ascending time, flat before the first and after the last.</summary>
public sealed class AnimationCurve(params Keyframe[] keys)
{
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = ParameterAt((time - from.Time) / span, from.OutWeight, 1 - to.InWeight);
        var leaving = from.Value + from.OutTangent * from.OutWeight * span;
        var arriving = to.Value - to.InTangent * to.InWeight * span;
        return Bezier(from.Value, leaving, arriving, to.Value, t);
    }

    private static float ParameterAt(float share, float firstHandle, float secondHandle)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 22; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Bezier(0, firstHandle, secondHandle, 1, middle) < share ? (middle, high) : (low, middle);
        }

        return low;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;
    }
}
