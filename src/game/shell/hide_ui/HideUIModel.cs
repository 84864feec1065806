/*
 * Holds one flag, false at first, which views watch through a read-only interface and cheats flip
 * through another.
 */
namespace Game.Features.HideUI;

public interface IHideUIProvider
{
    IReadOnlyReactiveProperty<bool> IsUIHidden { get; }
}

public interface IHideUICheatModifier
{
    void Toggle();
}

public sealed class HideUIModel : AbstractDisposable, IHideUIProvider, IHideUICheatModifier
{
    private readonly ReactiveProperty<bool> hidden;

    public HideUIModel() => hidden = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public IReadOnlyReactiveProperty<bool> IsUIHidden => hidden;

    /// <summary>
    /// Subscribers are notified by the assignment itself. The flag is not stored, so a new model
    /// starts with the interface visible.
    /// </summary>
    public void Toggle() => hidden.Value = !hidden.Value;
}
