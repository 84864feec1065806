/*
 * Container bindings of the shop, in three installers: two pair a package processor with its
 * non-consumable product processor, and the third binds the model factories, so a context can take
 * them separately.
 */
namespace Game.Features.Shop;

public sealed class IapProcessingInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<IapPackageProcessor>().AsSingle().Eager();
        // Bound by its interfaces and not by its class, so consumers ask for IIapProductProcessor
        // or IProductProcessor.
        Container.BindInterfaces<NonConsumableIapProductProcessor>().AsSingle();
    }
}

public sealed class IgpProcessingInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<IgpPackageProcessor>().AsSingle().Eager();
        Container.BindInterfaces<NonConsumableProductProcessor>().AsSingle();
    }
}

public sealed class ShopLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<IapPackageModel.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<IgpPackageModel.Factory>().AsSingle();
    }
}
