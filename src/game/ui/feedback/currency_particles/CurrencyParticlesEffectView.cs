namespace Game.Features.ParticleEffects.Currency;

/// <summary>The layer in which the particles fly.</summary>
public sealed class CurrencyParticlesEffectView : Component
{
    public required RectTransform Parent { get; init; }

    /// <summary>With <see cref="Target"/>, a debug marker of the last burst.</summary>
    public required SceneObject Origin { get; init; }

    public required SceneObject Target { get; init; }

    public void ShowDebugImages(bool show)
    {
        Origin.SetActive(show);
        Target.SetActive(show);
    }
}
