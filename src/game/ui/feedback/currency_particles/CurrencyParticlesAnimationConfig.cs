namespace Game.Features.ParticleEffects.Currency.Configs;

/// <summary>A particle springs out around the origin, then flies to the target. Lengths are in canvas units, times in seconds.</summary>
public sealed class CurrencyParticlesAnimationConfig : IValidatedConfig
{
    /// <summary>How far from the origin a particle may spring.</summary>
    public required float RadiusFactor { get; init; }

    /// <summary>How far from the target it may land.</summary>
    public required float EndTargetRadius { get; init; }

    public required float CircleDuration { get; init; }

    /// <summary>The least (X) and the most (Y) that chance adds to <see cref="CircleDuration"/>.</summary>
    public required Vector2 CircleDurationRange { get; init; }

    public required float MoveDuration { get; init; }

    public required Vector2 MoveDurationRange { get; init; }

    /// <summary>How long before the end of the spring the flight begins.</summary>
    public required float InsertPosition { get; init; }

    public required float ScaleUpEndValue { get; init; }

    public required float ScaleDownEndValue { get; init; }

    public required Ease XMoveEase { get; init; }

    public required Ease YMoveEase { get; init; }

    public required Ease EndMoveEase { get; init; }

    public IEnumerable<string> FindProblems() =>
        InsertPosition <= CircleDuration + CircleDurationRange.X ? [] : [$"{nameof(InsertPosition)} must not exceed the shortest spring."];
}
