/*
 * Registers the currency model factory and the currency collection, each as a single shared
 * instance.
 */
namespace Game.Features.Currencies;

public sealed class CurrencyInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<CurrencyModel.Factory>().AsSingle();
        Container.BindInterfaces<CurrencyCollectionModel>().AsSingle();
    }
}
