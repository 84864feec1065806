namespace Game.GameLoops.Core;

/// <summary>One clip of a baked animation.</summary>
public sealed record AnimationFrameInfo(string Name, int StartFrame, int EndFrame, int FrameCount)
{
    public float AnimationSpeed { get; init; } = 1;
}
