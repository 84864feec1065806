namespace Packages.GamePerformanceService.Runtime;

public sealed record ContextTrackingSettings
{
    public const int K_DefaultMaximumListSize = 18000;
    public const bool K_DefaultVerboseLogging = false;
    public const int K_DefaultMaximumBreadcrumbCount = 25;

    /// <summary>The most samples of one kind that a context keeps.</summary>
    public int MaximumListSize { get; init; } = K_DefaultMaximumListSize;

    public bool VerboseLogging { get; init; } = K_DefaultVerboseLogging;

    /// <summary>The breadcrumbs stay one below this count.</summary>
    public int MaximumBreadcrumbCount { get; init; } = K_DefaultMaximumBreadcrumbCount;
}
