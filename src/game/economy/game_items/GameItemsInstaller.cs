/*
 * Binds the item services to their interfaces as single shared instances. Item models are not
 * bound themselves but come from their factory, since each one needs its own persistence.
 */
namespace Game.Features.GameItems;

public sealed class GameItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<GameItemProcessorFacade>().AsSingle();
        Container.BindInterfaces<GameItemProcessor>().AsSingle();
        Container.BindInterfaces<GameItemCollectionModel>().AsSingle();
        Container.BindInterfaces<GameItemFactory>().AsSingle();
        Container.BindInterfaces<GameItemVisualsResolver>().AsSingle();
        Container.BindInterfaces<GameItemTooltipLocalizationResolver>().AsSingle();
        Container.BindInterfaces<GameItemMaxAmountResolver>().AsSingle();
        Container.Bind<GameItemModel.Factory>().AsSingle();
        // The controller keeps nothing about a view, so a fresh one can serve each tooltip.
        Container.Bind<GameItemTooltipLocalizationController>().AsTransient();
    }
}
