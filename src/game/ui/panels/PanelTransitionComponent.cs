namespace Packages.GUIFramework.Runtime;

public abstract class PanelTransitionComponent : Component
{
    /// <summary>Plays the transition and calls back once it has finished.</summary>
    public abstract void PlayTransition(Action? callBack = null);

    /// <summary>Ends a running transition at once, without calling back.</summary>
    public virtual void SkipTransition()
    {
    }
}

public sealed class InstantPanelTransitionComponent : PanelTransitionComponent
{
    public override void PlayTransition(Action? callBack = null) => callBack?.Invoke();
}
