/*
 * Binds view templates in the container, as a factory that builds new views or as a pool that
 * reuses them. Overloads with one type parameter pass it on as both types; those with two expose
 * the view as TIView while the template builds TCView. Each path goes through Require, so a null
 * template fails during binding and not when the first view is asked for.
 */
namespace Packages.ViewFactories.Runtime;

public static class TemplateInstallerExtensions
{
    public static void BindViewFactory<TView>(this Container container, ViewTemplate<TView> template)
        where TView : Component => container.BindViewFactory<TView, TView>(template);

    /// <summary>
    /// AsSingle shares the factory, not the views: each Instantiate still builds a new one.
    /// </summary>
    public static void BindViewFactory<TIView, TCView>(this Container container, ViewTemplate<TCView> template)
        where TCView : Component, TIView =>
        container.Bind<IViewFactory<TIView>>()
            .To<ViewFactory<TIView, TCView>>()
            .WithArguments(Require(template, "view factory"))
            .AsSingle();

    public static void BindViewPool<TView>(this Container container, ViewTemplate<TView> template, int initialSize = 0)
        where TView : Component => container.BindViewPool<TView, TView>(template, initialSize);

    public static void BindViewPool<TIView, TCView>(this Container container, ViewTemplate<TCView> template, int initialSize = 0)
        where TCView : Component, TIView =>
        container.Bind<IViewPool<TIView>>().To<ViewPool<TIView, TCView>>().AsPool(Require(template, "view pool"), initialSize);

    public static void BindViewPoolWithId<TView>(this Container container, ViewTemplate<TView> template, object id, int initialSize = 0)
        where TView : Component => container.BindViewPoolWithId<TView, TView>(template, id, initialSize);

    /// <summary>
    /// The id tells apart pools that share one TIView, so a consumer has to ask with the same id.
    /// </summary>
    public static void BindViewPoolWithId<TIView, TCView>(
        this Container container,
        ViewTemplate<TCView> template,
        object id,
        int initialSize = 0)
        where TCView : Component, TIView =>
        container.Bind<IViewPool<TIView>>()
            .To<ViewPool<TIView, TCView>>()
            .WithId(id)
            .AsPool(Require(template, "view pool with id"), initialSize);

    private static ViewTemplate<T> Require<T>(ViewTemplate<T>? template, string binding) where T : class =>
        template ?? throw new NullReferenceException($"{typeof(T).Name} is null when binding {binding}.");
}
