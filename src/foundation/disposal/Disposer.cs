namespace Frameworks.Utilities.Reactive.Disposers;

/// <summary>The disposer of one container context, which disposes it when it ends.</summary>
public sealed class Disposer(DisposerType type, string optionalIdentifier) : CompositeDisposer
{
    public override string ToString() => $"{type} {optionalIdentifier}".TrimEnd();
}
