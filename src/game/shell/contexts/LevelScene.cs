using Game.Features.Cameras;
using Game.Features.Level;
using Game.Features.WorldLocations;
using Game.GameLoops.Core;

namespace Game.Contexts;

/// <summary>Everything that stands in the level from its first frame. It is injected, and then wakes, in this order.</summary>
public static class LevelScene
{
    public static SceneObject Build() => new("Level")
    {
        CameraBoundariesTemplate.Build(),
        WorldPointsTemplate.Build(),
        BattleTemplate.Build(),
        BaseTemplate.Build(),
        DesertTemplate.Build(),
    };
}
