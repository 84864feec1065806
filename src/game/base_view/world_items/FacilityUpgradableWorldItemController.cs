/*
 * Wires one facility view to its data when the view hands itself over in SetView. Level and module
 * changes can each trigger an effect and a bounce through Celebrate, while the module level also
 * picks the model shown. The subscriptions last until the disposer ends them.
 */
using Game.Features.Facilities;
using Game.Features.FacilityPanel;
using Game.Features.Modules;
using Game.Features.ParticleEffects;
using Game.Features.ParticleEffects.Upgrade;
using Game.Features.Positions;

namespace Game.Features.UpgradableWorldItems;

/// <summary>Keeps a facility's model in step with its modules, and celebrates new levels and modules on it.</summary>
public sealed class FacilityUpgradableWorldItemController(
    IFacilityUpgradePanelOpenModel panel,
    IComponentUpgradeEffectModel upgradeEffect,
    IModulesCollectionProvider modulesCollection,
    IFacilityCollectionModel facilities,
    IPositionProviderFacade positions,
    IParticleEffectFacade particleEffects,
    IFacilityUpgradableWorldItemConfig config,
    IDisposer disposer) : IInjectableViewController<FacilityUpgradableWorldItemView>
{
    public void SetView(FacilityUpgradableWorldItemView view)
    {
        var id = view.FacilityId;
        var moduleLevel = modulesCollection.GetModules(id).Level;
        // Hides all models before the subscriptions begin, since SetLevel only switches off the
        // model that it showed last.
        view.Reset();

        facilities.GetFacility(id).UpgradableModel.Level
            .Where(_ => id == panel.SelectedFacilityId.Value && view.IsActiveAndEnabled)
            .Subscribe(_ => Celebrate((position, scale) => upgradeEffect.Play(position, ComponentUpgradeEffectType.Upgrade, scale)))
            .AddTo(disposer);
        // Pairwise needs two values, so the level found at the start brings no effect; a step from
        // 1 to 2 does, from 2 to 1 does not.
        moduleLevel.Pairwise()
            .Where(step => step.Current > step.Previous && view.IsActiveAndEnabled)
            .Subscribe(_ => Celebrate((position, scale) => particleEffects.Play(ParticleEffectType.ModuleUpgrade, position, scale)))
            .AddTo(disposer);
        // No modules means model 1, and SetLevel throws if the view has no model for the number.
        moduleLevel.Subscribe(level => view.SetLevel(level + 1)).AddTo(disposer);

        void Celebrate(Action<Vector3, float> playEffect)
        {
            playEffect(
                positions.GetPositionByFacilityId(id) with { Y = 0 }, config.GetUpgradeEffectScale(id.FacilityType, moduleLevel.Value));
            view.Bounce();
        }
    }
}
