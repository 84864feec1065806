using Game.Features.GameWorld;

namespace Game.Data;

/// <summary>One table row with the stage and region it belongs to.</summary>
public sealed record RegionData<T>(StageId Stage, RegionId Region, T Entity);
