namespace Frameworks.Utilities.Reactive.DisposableContainers;

public static class DisposableContainer
{
    /// <summary>Removes every binding of the container when the disposer ends.</summary>
    public static void AddTo(this Container container, IDisposer disposer) => disposer.OnDisposal(container.UnbindAll);
}
