namespace Game.Features.BaseLevels;

/// <summary>Something that stands in the world only within a range of base levels.</summary>
public class BaseLevelRelatedView : Component, IInjectableView
{
    /// <summary>This <see cref="ShowUntilLevel"/>, and any higher one, means that there is no upper limit.</summary>
    public const int Forever = 5;

    public int ShowAtLevel { get; set; }

    public int ShowUntilLevel { get; set; } = Forever;

    public virtual bool IsEnabled
    {
        get => SceneObject.ActiveInHierarchy;
        set => SetActive(value);
    }

    public bool IsShownAt(int level) => level >= ShowAtLevel && (level <= ShowUntilLevel || ShowUntilLevel >= Forever);

    [Inject]
    private void Inject(BaseLevelRelatedViewController controller) => controller.SetView(this);
}
