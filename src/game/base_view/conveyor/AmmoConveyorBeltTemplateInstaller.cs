/*
 * Binds the pool from which AmmoConveyorBeltController spawns its boxes; the template pairs the
 * riding component with the box mesh.
 */
using Game.Art;
using Game.Contexts;
using Packages.ViewFactories.Runtime;

namespace Game.Features.AmmoConveyor;

public sealed class AmmoConveyorBeltTemplateInstaller : AbstractTemplateInstaller
{
    private static readonly ViewTemplate<AmmoBoxView> AmmoBox =
        new(() => new SceneObject("Ammo box") { new AmmoBoxView(), new MeshRenderer(SupplyModels.AmmoBox) });

    protected override void InstallTemplates() => Container.BindViewPool(AmmoBox);
}
