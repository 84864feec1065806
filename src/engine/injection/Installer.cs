namespace Duskwall.Engine.Injection;

/// <summary>Declares the bindings of one feature. Run it with <see cref="Container.Install{TInstaller}"/>.</summary>
public abstract class Installer
{
    [Inject]
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
