namespace Duskwall.Engine.Rendering;

/// <summary>
/// The animated shader plays a clip at (shader time x speed + offset). A change of speed, or the shader time wrapping round,
/// would throw a body into another pose; this moves the offset that the shader gets by what keeps the pose where it was, so
/// that a paused crowd holds still and walks on from there. A new clip or a new offset starts again from the values as written.
/// </summary>
internal struct ClipClock
{
    private Vector4 seen;
    private float shift;
    private long laps;
    private bool started;

    /// <param name="written">Start frame, frame count, speed and offset, as the material and overrides give them.</param>
    public Vector4 Follow(Vector4 written)
    {
        var lap = WorldDrawList.ShaderTimeLaps;
        if (!started || written.X != seen.X || written.Y != seen.Y || written.W != seen.W)
        {
            shift = 0;
        }
        else if (lap != laps || written.Z != seen.Z)
        {
            // The pose that the old speed would show now, across any wrap since the last frame, is the one to keep.
            var moved = (lap - laps) * WorldDrawList.ShaderTimePeriod * seen.Z + WorldDrawList.ShaderTimeNow * (double)(seen.Z - written.Z);
            var clipSeconds = Math.Max(written.Y, 1.0) / BakedAnimation.FramesPerSecond;
            var kept = shift + moved;
            shift = (float)(kept - Math.Floor(kept / clipSeconds) * clipSeconds);
        }

        (seen, laps, started) = (written, lap, true);
        return written with { W = written.W + shift };
    }
}
