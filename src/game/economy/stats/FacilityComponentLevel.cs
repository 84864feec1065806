namespace Game.Features.Stats;

/// <summary>What a facility's stats depend on: which one it is, its level and its number of modules.</summary>
public readonly record struct FacilityComponentLevel(int ComponentId, int ComponentLevel, int ComponentModuleLevel)
{
    public FacilityComponentLevel(int componentLevel, int componentModuleLevel)
        : this(0, componentLevel, componentModuleLevel)
    {
    }
}
