using Game.Features.Durations;

namespace Game.Features.Modules;

/// <summary>A built but unclaimed module is stored as <see cref="IsUnlocking"/> false with a timer that has run out.</summary>
public sealed class ModulesSavegame
{
    /// <summary>The number of claimed modules.</summary>
    public int Level { get; set; }

    public bool IsUnlocking { get; set; }
    public DurationSavegame DurationSavegame { get; set; } = new();
}
