namespace Packages.Promises;

/// <summary>The settling side of a promise. The first settlement wins; later ones are ignored.</summary>
public interface IResolver<in T, in TReason>
{
    bool IsPending { get; }

    void Resolve(T value);

    void Reject(TReason reason);
}

public interface IResolver<in T> : IResolver<T, Exception>;

public interface IResolver : IResolver<object?>
{
    void Resolve();
}
