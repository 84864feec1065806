namespace Game.Contexts;

/// <summary>Binds the views, view factories and view pools of one feature.</summary>
public abstract class AbstractTemplateInstaller
{
    protected Container Container { get; private set; } = null!;

    public void Install(Container container)
    {
        Container = container;
        InstallTemplates();
    }

    protected abstract void InstallTemplates();
}
