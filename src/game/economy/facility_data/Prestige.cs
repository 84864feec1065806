namespace Game.Features.FacilityData;

public static class Prestige
{
    /// <summary>The prestige level of every balance lookup.</summary>
    public const int Level = 0;
}
