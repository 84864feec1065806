/*
 * Creates views from a template through the container. The overloads all end in Create, which also
 * hands the copy's destruction to the disposer, so the caller need not destroy it. Those without a
 * visible argument leave the active state as the template set it.
 */
namespace Packages.ViewFactories.Runtime;

/// <summary>Builds and injects new copies of one view template. Each copy is destroyed when the given disposer ends.</summary>
public interface IViewFactory<out TView>
{
    TView Instantiate(IDisposer disposer);

    TView Instantiate(IDisposer disposer, bool visible);

    TView Instantiate(IDisposer disposer, Transform? parent);

    TView Instantiate(IDisposer disposer, Transform? parent, bool visible);
}

public sealed class ViewFactory<TIView, TCView>(Container container, ViewTemplate<TCView> template) : IViewFactory<TIView>
    where TCView : Component, TIView
{
    public TIView Instantiate(IDisposer disposer) => Create(disposer, parent: null);

    public TIView Instantiate(IDisposer disposer, bool visible) => Instantiate(disposer, parent: null, visible);

    public TIView Instantiate(IDisposer disposer, Transform? parent) => Create(disposer, parent);

    public TIView Instantiate(IDisposer disposer, Transform? parent, bool visible)
    {
        var view = Create(disposer, parent);
        // Comes after Create, so the view is already registered for destruction when its active
        // state changes.
        view.SetActive(visible);
        return view;
    }

    private TCView Create(IDisposer disposer, Transform? parent)
    {
        var view = container.InstantiateTemplate(template, parent);
        disposer.OnDisposal(view.SceneObject.Destroy);
        return view;
    }
}
