/*
 * Wraps zero to six run-time values as typed arguments and passes them to Container.Instantiate,
 * which builds a new TValue on each call. A binding of TValue itself is not consulted, so TValue
 * must be a type that can be constructed. The container arrives by member injection, so a factory
 * has to be built or injected by one before Create is called.
 */
namespace Duskwall.Engine.Injection;

/// <summary>
/// Creates its product through the container that it is bound in: the arguments fill parameters by type, the bindings the rest.
/// Bind it as it is, or derive a named factory from it.
/// </summary>
public class Factory<TValue> : IFactory<TValue>, ICreates<TValue>
{
    /// <summary>
    /// Set only after the constructor has run, so a derived factory's constructor cannot call
    /// Create.
    /// </summary>
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TValue Create() => Container.Instantiate<TValue>();
}

public class Factory<T1, TValue> : IFactory<T1, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// Argument.Of matches by T1, not by the object's own class: with T1 as Stream, a MemoryStream
    /// does not fit a MemoryStream parameter.
    /// </summary>
    public virtual TValue Create(T1 first) => Container.Instantiate<TValue>(Argument.Of(first));
}

public class Factory<T1, T2, TValue> : IFactory<T1, T2, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// Order decides between equal types: Create(3, 7) for (int width, int height) gives width 3
    /// and height 7.
    /// </summary>
    public virtual TValue Create(T1 first, T2 second) =>
        Container.Instantiate<TValue>(Argument.Of(first), Argument.Of(second));
}

public class Factory<T1, T2, T3, TValue> : IFactory<T1, T2, T3, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TValue Create(T1 first, T2 second, T3 third) =>
        Container.Instantiate<TValue>(Argument.Of(first), Argument.Of(second), Argument.Of(third));
}

public class Factory<T1, T2, T3, T4, TValue> : IFactory<T1, T2, T3, T4, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TValue Create(T1 first, T2 second, T3 third, T4 fourth) =>
        Container.Instantiate<TValue>(Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth));
}

public class Factory<T1, T2, T3, T4, T5, TValue> : IFactory<T1, T2, T3, T4, T5, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TValue Create(T1 first, T2 second, T3 third, T4 fourth, T5 fifth) =>
        Container.Instantiate<TValue>(Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth), Argument.Of(fifth));
}

public class Factory<T1, T2, T3, T4, T5, T6, TValue> : IFactory<T1, T2, T3, T4, T5, T6, TValue>, ICreates<TValue>
{
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// A value that neither the constructor nor an inject member takes makes the call throw, after
    /// the constructor has already run.
    /// </summary>
    public virtual TValue Create(T1 first, T2 second, T3 third, T4 fourth, T5 fifth, T6 sixth) =>
        Container.Instantiate<TValue>(
            Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth), Argument.Of(fifth), Argument.Of(sixth));
}
