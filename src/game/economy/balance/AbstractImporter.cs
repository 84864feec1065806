using Game.Features.GameWorld;

namespace Game.Data;

public interface IImporter
{
    void OnLevelLoaded(StageId stage);
}

/// <summary>Base of the table readers that are told which stage is being played.</summary>
public abstract class AbstractImporter : IImporter
{
    public StageId Stage { get; private set; } = StageId.Stage_0;

    public void OnLevelLoaded(StageId stage)
    {
        Stage = stage;
        OnLevelLoaded();
    }

    protected virtual void OnLevelLoaded()
    {
    }
}
