namespace Frameworks.Utilities.Extensions;

public static class InstallerExtensions
{
    /// <summary>Binds a configuration under its type and all its interfaces.</summary>
    public static void BindConfig<T>(this Container container, T config) where T : notnull =>
        container.BindInterfacesAndSelf<T>().FromInstance(config);

    /// <summary>Binds a balance table under its type alone.</summary>
    public static void BindEntity<T>(this Container container, T entity) where T : notnull => container.BindInstance(entity);

    /// <summary>Binds a view and its interfaces to a copy of the template, made when first needed. The caller sets the scope.</summary>
    public static Binding BindTemplate<T>(this Container container, ViewTemplate<T> template) where T : class =>
        container.BindInterfacesAndSelf<T>().FromTemplate(template);
}
