using Newtonsoft.Json;

namespace Game.Features.VisualEffects;

public sealed class BlinkingMaterialsConfig : IValidatedConfig
{
    /// <summary>Seconds from dark to bright.</summary>
    public required float Duration { get; init; }

    public required float MaxValue { get; init; }

    [JsonIgnore]
    public IReadOnlyList<Material> Materials { get; init; } = [Material.Lit];

    public IEnumerable<string> FindProblems() => Duration > 0 ? [] : [$"{nameof(Duration)} must be above 0."];
}

/// <summary>Pulses the glowing parts of the shared materials.</summary>
public sealed class BlinkingMaterialsAnimator(BlinkingMaterialsConfig config, IDisposer disposer) : IInitializable
{
    private const string EmissionAlpha = "_EmissionAlpha";

    public void Initialize()
    {
        Tween.Value(0, config.MaxValue, config.Duration, SetEmission)
            .SetLoops(Tween.Endless, LoopType.Yoyo)
            .SetEase(Ease.InOutSine)
            .AddTo(disposer);

        // The materials outlive the level, and would keep the last value.
        disposer.OnDisposal(() => SetEmission(0));
    }

    private void SetEmission(float value)
    {
        for (var i = 0; i < config.Materials.Count; i++)
        {
            config.Materials[i].SetFloat(EmissionAlpha, value);
        }
    }
}
