/*
 * Factory bases for zero to five run-time arguments. Create wraps each argument with Argument.Of,
 * has the container instantiate TConcrete, and returns the result as TContract. The container
 * itself arrives by injection, so a factory must be injected before its first Create.
 */
namespace Frameworks.Utilities.Injection;

/// <summary>
/// Base of a feature's factory. The type parameters are the run-time arguments, the returned contract and the class to create;
/// the container fills that class's parameters from the arguments by type, and the rest from its bindings.
/// </summary>
public abstract class CustomFactory<TContract, TConcrete>
    : IFactory<TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    /// <summary>
    /// Private, so an override in a derived factory gets at this container only by calling
    /// base.Create. It is null until injection.
    /// </summary>
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// The constraint TConcrete : TContract lets the new object be returned without a cast.
    /// </summary>
    public virtual TContract Create() =>
        Container.Instantiate<TConcrete>();
}

public abstract class CustomFactory<T1, TContract, TConcrete>
    : IFactory<T1, TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TContract Create(T1 first) =>
        Container.Instantiate<TConcrete>(Argument.Of(first));
}

public abstract class CustomFactory<T1, T2, TContract, TConcrete>
    : IFactory<T1, T2, TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// Arguments are matched by type, so their order here need not follow the parameter order of
    /// TConcrete.
    /// </summary>
    public virtual TContract Create(T1 first, T2 second) =>
        Container.Instantiate<TConcrete>(Argument.Of(first), Argument.Of(second));
}

public abstract class CustomFactory<T1, T2, T3, TContract, TConcrete>
    : IFactory<T1, T2, T3, TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TContract Create(T1 first, T2 second, T3 third) =>
        Container.Instantiate<TConcrete>(Argument.Of(first), Argument.Of(second), Argument.Of(third));
}

public abstract class CustomFactory<T1, T2, T3, T4, TContract, TConcrete>
    : IFactory<T1, T2, T3, T4, TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    [Inject]
    private Container Container { get; set; } = null!;

    public virtual TContract Create(T1 first, T2 second, T3 third, T4 fourth) =>
        Container.Instantiate<TConcrete>(Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth));
}

public abstract class CustomFactory<T1, T2, T3, T4, T5, TContract, TConcrete>
    : IFactory<T1, T2, T3, T4, T5, TContract>, ICreates<TConcrete>
    where TConcrete : TContract
{
    [Inject]
    private Container Container { get; set; } = null!;

    /// <summary>
    /// Virtual, so a derived factory can add work around base.Create, and callers holding only the
    /// IFactory interface get that override as well.
    /// </summary>
    public virtual TContract Create(T1 first, T2 second, T3 third, T4 fourth, T5 fifth) =>
        Container.Instantiate<TConcrete>(
            Argument.Of(first), Argument.Of(second), Argument.Of(third), Argument.Of(fourth), Argument.Of(fifth));
}
