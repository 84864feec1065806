namespace Game.Features.Waves;

public interface IWavesConfig
{
    /// <summary>Cash paid per hit point of a completed wave.</summary>
    float WaveCompletionMultiplier { get; }
}

public sealed record WavesConfig : IWavesConfig
{
    public required float WaveCompletionMultiplier { get; init; }
}
