/*
 * Hands the store controller from the code that initialises the store to the code that reads it.
 * The setter wraps it in an adapter and publishes it through one reactive property, so earlier and
 * later subscribers both receive it.
 */
namespace Packages.IAPs;

public interface IStoreControllerProvider
{
    /// <summary>Holds null until the store is initialised.</summary>
    IReadOnlyReactiveProperty<IStoreControllerAdapter?> GetController();
}

public interface IStoreControllerSetter
{
    void SetStoreController(IStoreController controller);
}

public sealed class StoreControllerProvider : IStoreControllerProvider, IStoreControllerSetter
{
    private readonly ReactiveProperty<IStoreControllerAdapter?> _controller = new(null);

    public IReadOnlyReactiveProperty<IStoreControllerAdapter?> GetController() => _controller;

    public void SetStoreController(IStoreController controller) => _controller.Value = new StoreControllerAdapter(controller);
}
