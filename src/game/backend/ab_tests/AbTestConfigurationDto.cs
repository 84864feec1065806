namespace Packages.Ostrane;

/// <summary>One A/B test as this player takes part in it. Its dates are UTC, except the local <see cref="TimeOfArrival"/>.</summary>
public sealed record AbTestConfigurationDto
{
    public required string Name { get; init; }
    public required string Group { get; init; }
    public string? Segment { get; init; }

    /// <summary>The test counts as active from here until <see cref="EndDate"/>.</summary>
    public DateTime SampleStartDate { get; init; }

    public DateTime SampleEndDate { get; init; }

    /// <summary>When the feature starts, unless it is to <see cref="StartImmediately"/>.</summary>
    public DateTime StartDate { get; init; }

    public bool StartImmediately { get; init; }
    public DateTime EndDate { get; init; }
    public bool DisableFeatureOnEnd { get; init; }
    public string? Feature { get; init; }
    public bool? FeatureEnabled { get; init; }
    public string? FeaturePayload { get; init; }
    public string? MainResponse { get; init; }
    public string? TargetResponseValue { get; init; }
    public string? TargetSampleSize { get; init; }
    public string? SignificanceCriteria { get; init; }
    public int UpdateNumber { get; init; }
    public DateTime TimeOfArrival { get; init; }
    public bool DevelopEnvironment { get; init; }

    /// <summary>False for a test made on this device, by a cheat.</summary>
    public bool FromOstrane { get; init; }
}
