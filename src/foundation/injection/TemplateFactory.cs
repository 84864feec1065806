/*
 * Factory bases that build a view from a template, with zero to four further arguments. Create
 * passes the template and the arguments, each wrapped with Argument.Of, to InstantiateTemplate on
 * the injected container. The template comes with each call and is not stored, so one factory can
 * serve several templates of the same view type.
 */
namespace Utility.DependencyInjection;

/// <summary>Builds a view from the template it is given, and hands it the further arguments. Derive a named factory from it.</summary>
public class TemplateFactory<TView> : IFactory<ViewTemplate<TView>, TView>
    where TView : class
{
    /// <summary>
    /// Null until the container injects the factory, so Create cannot be used before that, for
    /// example in a constructor.
    /// </summary>
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// Not virtual, unlike Create in CustomFactory, so a derived factory cannot override it.
    /// </summary>
    public TView Create(ViewTemplate<TView> template) =>
        Container.InstantiateTemplate(template, null);
}

public class TemplateFactory<T1, TView> : IFactory<ViewTemplate<TView>, T1, TView>
    where TView : class
{
    [Inject]
    private Container Container { get; set; } = null!;

    public TView Create(ViewTemplate<TView> template, T1 first) =>
        Container.InstantiateTemplate(template, null, Argument.Of(first));
}

public class TemplateFactory<T1, T2, TView> : IFactory<ViewTemplate<TView>, T1, T2, TView>
    where TView : class
{
    [Inject]
    private Container Container { get; set; } = null!;

    public TView Create(ViewTemplate<TView> template, T1 first, T2 second) =>
        Container.InstantiateTemplate(template, null, Argument.Of(first), Argument.Of(second));
}

public class TemplateFactory<T1, T2, T3, TView> : IFactory<ViewTemplate<TView>, T1, T2, T3, TView>
    where TView : class
{
    [Inject]
    private Container Container { get; set; } = null!;

    public TView Create(ViewTemplate<TView> template, T1 first, T2 second, T3 third) =>
        Container.InstantiateTemplate(template, null, Argument.Of(first), Argument.Of(second), Argument.Of(third));
}

/// <summary>
/// TView comes last here, but the template built on it is the first argument of Create.
/// </summary>
public class TemplateFactory<T1, T2, T3, T4, TView> : IFactory<ViewTemplate<TView>, T1, T2, T3, T4, TView>
    where TView : class
{
    [Inject]
    private Container Container { get; set; } = null!;

    public TView Create(ViewTemplate<TView> template, T1 first, T2 second, T3 third, T4 fourth) =>
        Container.InstantiateTemplate(template, null, Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth));
}
