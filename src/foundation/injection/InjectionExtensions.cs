/*
 * Registers template factories, with one overload for each count of further arguments from zero to
 * four. Each binds TFactory under its own type and its interfaces as a single binding, and returns
 * that binding for further set-up.
 */
namespace Utility.DependencyInjection;

public static class InjectionExtensions
{
    public static Binding BindTemplateFactory<TView, TFactory>(this Container container)
        where TView : class
        where TFactory : TemplateFactory<TView> => container.BindInterfacesAndSelf<TFactory>().AsSingle();

    /// <summary>
    /// The constraint makes the compiler reject a factory whose argument or view type differs from
    /// those named here.
    /// </summary>
    public static Binding BindTemplateFactory<T1, TView, TFactory>(this Container container)
        where TView : class
        where TFactory : TemplateFactory<T1, TView> => container.BindInterfacesAndSelf<TFactory>().AsSingle();

    public static Binding BindTemplateFactory<T1, T2, TView, TFactory>(this Container container)
        where TView : class
        where TFactory : TemplateFactory<T1, T2, TView> => container.BindInterfacesAndSelf<TFactory>().AsSingle();

    public static Binding BindTemplateFactory<T1, T2, T3, TView, TFactory>(this Container container)
        where TView : class
        where TFactory : TemplateFactory<T1, T2, T3, TView> => container.BindInterfacesAndSelf<TFactory>().AsSingle();

    /// <summary>
    /// Type arguments must be written out in full, since the container parameter alone does not let
    /// them be inferred.
    /// </summary>
    public static Binding BindTemplateFactory<T1, T2, T3, T4, TView, TFactory>(this Container container)
        where TView : class
        where TFactory : TemplateFactory<T1, T2, T3, T4, TView> => container.BindInterfacesAndSelf<TFactory>().AsSingle();
}
