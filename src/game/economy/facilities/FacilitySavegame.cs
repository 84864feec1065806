using Game.Features.Modules;

namespace Game.Features.Facilities;

public sealed class FacilitySavegame
{
    /// <summary>0 while the facility is not built.</summary>
    public int Level { get; set; }

    public ModulesSavegame ModulesSavegame { get; set; } = new();
}
