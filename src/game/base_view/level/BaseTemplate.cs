using Game.Features.Walls;

namespace Game.Features.Level;

/// <summary>The base as it stands in the level.</summary>
public static class BaseTemplate
{
    public static SceneObject Build() => new("Base")
    {
        WallsTemplate.Build(),
        FacilitiesTemplate.Build(out var plants),
        AreasTemplate.Build(plants),
        SupplyTemplate.Build(),
        CampTemplate.Build(),
        BaseGroundTemplate.Build(),
    };
}
