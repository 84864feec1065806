namespace Duskwall.Engine.Injection;

/// <summary>Creates objects whose construction needs values known only at run time. The last type parameter is the result.</summary>
public interface IFactory<out TValue>
{
    TValue Create();
}

public interface IFactory<in T1, out TValue>
{
    TValue Create(T1 first);
}

public interface IFactory<in T1, in T2, out TValue>
{
    TValue Create(T1 first, T2 second);
}

public interface IFactory<in T1, in T2, in T3, out TValue>
{
    TValue Create(T1 first, T2 second, T3 third);
}

public interface IFactory<in T1, in T2, in T3, in T4, out TValue>
{
    TValue Create(T1 first, T2 second, T3 third, T4 fourth);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, out TValue>
{
    TValue Create(T1 first, T2 second, T3 third, T4 fourth, T5 fifth);
}

public interface IFactory<in T1, in T2, in T3, in T4, in T5, in T6, out TValue>
{
    TValue Create(T1 first, T2 second, T3 third, T4 fourth, T5 fifth, T6 sixth);
}

/// <summary>Tells validation which class a factory constructs from its arguments.</summary>
public interface ICreates<TConcrete>;
