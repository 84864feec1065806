using Game.Features.GameWorld;

namespace Game.Data;

/// <summary>One table row with the stage it belongs to.</summary>
public sealed record StageData<T>(StageId Stage, T Entity);
