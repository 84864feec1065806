namespace Game.Contexts;

/// <summary>An installer that binds only in a running debug build.</summary>
public abstract class DebugInstaller : Installer
{
    public sealed override void InstallBindings()
    {
        if (Container.TakesDebugBindings())
        {
            Install();
        }
    }

    protected abstract void Install();
}

public static class DebugContainerExtensions
{
    public static bool TakesDebugBindings(this Container container) => !container.IsValidating && Application.IsDebugBuild;

    /// <summary>Binds a type as its interfaces and itself in a running debug build; otherwise binds nothing and returns null.</summary>
    public static Binding? BindDebug<T>(this Container container) =>
        container.TakesDebugBindings() ? container.BindInterfacesAndSelf<T>() : null;
}
