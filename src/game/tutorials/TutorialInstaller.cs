/*
 * Registers the tutorial feature with the container: the runner typed by TutorialId, the dialogs,
 * arrows and highlights, the tutorials themselves and the factories of their steps.
 * InstallBindings hands the last two groups to InstallTutorials and InstallSteps, which bind
 * through small generic helpers, so that a kind of type is bound the same way throughout. A new
 * tutorial or step therefore takes a line in the matching method.
 */
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Dialogs;
using Game.Features.Tutorial.ExpandBase;
using Game.Features.Tutorial.ExpandTurret;
using Game.Features.Tutorial.Highlights;
using Game.Features.Tutorial.Introduction;
using Game.Features.Tutorial.ModuleUpgrade;
using Game.Features.Tutorial.Steps;
using Game.Features.Tutorial.TurretSwitching;
using Packages.Tutorials;

namespace Game.Features.Tutorial;

public sealed class TutorialInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<TutorialSystemInstaller<TutorialId>>();
        Container.BindInterfaces<TutorialLogger>().AsSingle();
        // Its constructor takes a sequence of ITutorialStateProvider<TutorialId>, so it sees the
        // tutorials through their interface bindings and not through a list kept here.
        Container.BindInterfaces<TutorialCollectionModel>().AsSingle().Eager();

        // Bound under its own type as well, so that a constructor can take either the class or an
        // interface and gets the same instance.
        Container.BindInterfacesAndSelf<TutorialDialogModel>().AsSingle();
        // Eager, so that the controller exists even if no other class asks for it; the arrow
        // controller below is bound the same way.
        Container.BindInterfaces<TutorialDialogController>().AsSingle().Eager();
        Container.BindInterfaces<TutorialDialogDtoFactory>().AsSingle();

        Container.BindInterfaces<TutorialArrowAnchorMediator>().AsSingle();
        Container.BindInterfaces<TutorialArrowModel>().AsSingle();
        Container.BindInterfaces<TutorialArrowController>().AsSingle().Eager();
        Container.Install<HighlightElementInstaller>();

        InstallTutorials();
        InstallSteps();
        Container.BindInterfacesAndSelf<IntroductionTutorialCoreLoopOverviewPanelController>().AsSingle().Eager();
    }

    /// <summary>
    /// Binds the helpers that are shared, then one model for each TutorialId with the factories of
    /// its start and end steps.
    /// </summary>
    private void InstallTutorials()
    {
        // This and the next three are bound by class only, so a constructor must ask for the class
        // itself.
        Single<TutorialTurn>();
        Single<TutorialGate>();
        Single<TutorialDependencies>();
        Single<ExpansionTutorialSteps>();
        InstallTutorial<IntroductionTutorialModel, StartIntroductionTutorialStep.Factory, EndIntroductionTutorialStep.Factory>();
        InstallTutorial<ModuleUpgradeTutorialModel, StartModuleUpgradeTutorialStep.Factory, EndModuleUpgradeTutorialStep.Factory>();
        InstallTutorial<ExpandBaseTutorialModel, StartExpandBaseTutorialStep.Factory, EndExpandBaseTutorialStep.Factory>();
        InstallTutorial<ExpandTurretTutorialModel, StartExpandTurretTutorialStep.Factory, EndExpandTurretTutorialStep.Factory>();
        InstallTutorial<TurretSwitchingTutorialModel, StartTurretSwitchingTutorialStep.Factory, EndTurretSwitchingTutorialStep.Factory>();
    }

    /// <summary>
    /// The type parameters have no constraints, so the compiler accepts them in any order: a
    /// factory passed as TModel would be bound eagerly and by its interfaces alone.
    /// </summary>
    private void InstallTutorial<TModel, TStartFactory, TEndFactory>()
    {
        Container.BindInterfaces<TModel>().AsSingle().Eager();
        Factory<TStartFactory>();
        Factory<TEndFactory>();
    }

    /// <summary>
    /// Binds the factories of the remaining steps. The start and end steps are not among them,
    /// since InstallTutorial binds those along with their model.
    /// </summary>
    private void InstallSteps()
    {
        Factory<TutorialDialogStep.Factory>();
        Factory<ClosePanelTutorialStep.Factory>();
        Factory<OpenFacilityUpgradePanelTutorialStep.Factory>();
        Factory<ShowFacilityTutorialStep.Factory>();
        Factory<FocusWorldLocationTutorialStep.Factory>();
        Factory<UnfocusCameraTutorialStep.Factory>();
        Factory<UpgradeFacilityTutorialStep.Factory>();
        Factory<UpgradeFacilityModuleTutorialStep.Factory>();
        Factory<UnlockFacilityModuleTutorialStep.Factory>();
        Factory<OpenPanelAndWaitUntilClosedTutorialStep.Factory>();
        Factory<WaitForKilledZombiesTutorialStep.Factory>();
        Factory<HighlightUiElementTutorialStep.Factory>();
        // The outer type's name ends in Factory too, but what gets bound is the nested Factory, as
        // on the other lines.
        Factory<DisableUiElementHighlightTutorialStepFactory.Factory>();
        Factory<ToggleZombiesAndTurretsTutorialStep.Factory>();
        Factory<ToggleTurretsShootingTutorialStep.Factory>();
        Factory<TogglePausedTutorialStep.Factory>();
        Factory<TurretDamageMultiplierOverrideTutorialStep.Factory>();
        Factory<SelectTurretElementTutorialStep.Factory>();
        Factory<AddCurrencyTutorialStep.Factory>();
        Factory<OpenExpansionPanelTutorialStep.Factory>();
        Factory<StartExpansionTutorialStep.Factory>();
        Factory<SwitchFacilityUpgradeTabPanelTutorialStep.Factory>();
        Factory<ClaimExpansionTutorialStep.Factory>();
        Factory<SetExpansionDurationTutorialStep.Factory>();
        Factory<WaitForExpansionTimerCompletionTutorialStep.Factory>();
        Factory<WaitFrameTutorialStep.Factory>();
        Factory<WaitForSecondsTutorialStep.Factory>();
        Factory<WaitForBossWavePopupClosedTutorialStep.Factory>();
        Factory<EngageBossTutorialStep.Factory>();
        Factory<ForceCloseAllPanelsTutorialStep.Factory>();
        Factory<WaitForBossWaveFinishedTutorialStep.Factory>();
        Factory<PublishMarketingTutorialStepCompletionEventStep.Factory>();
    }

    private void Single<T>() => Container.Bind<T>().AsSingle();

    /// <summary>
    /// T is the factory and not the step it makes: WaitFrameTutorialStep.Factory, not
    /// WaitFrameTutorialStep.
    /// </summary>
    private void Factory<T>() => Container.BindInterfacesAndSelf<T>().AsSingle();
}
