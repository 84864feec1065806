namespace Game.Features.Boosts;

public interface ITimedBoostCalculator
{
    IReadOnlyReactiveProperty<double> TotalBoostFactor { get; }

    /// <summary>What the ad campaign adds to an absence of that length, as a share of the unboosted income.</summary>
    double GetTimedBoostFactor(double idleSeconds);
}
