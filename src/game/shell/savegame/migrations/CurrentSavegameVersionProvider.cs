using SavegameFramework;

namespace Game.Features.SavegameSystem;

/// <summary>Raising the version takes a migration with the new number in <c>MigrationInstaller</c>.</summary>
public sealed class CurrentSavegameVersionProvider : ICurrentSavegameVersionProvider
{
    public int Version => 4;
}
