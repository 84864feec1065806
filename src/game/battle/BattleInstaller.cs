namespace Game.GameLoops.Core;

/// <summary>Connects the simulation of <paramref name="battle"/>, built by <see cref="BattleTemplate"/>, to the rest of the game.</summary>
public sealed class BattleInstaller(SceneObject battle) : Installer
{
    public override void InstallBindings()
    {
        var engine = battle.Get<CoreGameLoopEngine>();
        Container.BindInstance<ITurretEntityViewProvider>(battle.Get<TurretEntityViewProvider>());
        Container.BindInstance<IWallHitEffectEntityViewProvider>(battle.Get<WallHitEffectEntityViewProvider>());
        Container.BindInstance(engine.CoreGameLoopSystemInput);
        Container.BindInstance(engine.CoreGameLoopSystemOutput);

        Container.Bind<DeadZombiesEventListener>().AsSingle().Eager();
        Container.BindInterfaces<TurretsDamageMultiplierModel>().AsSingle();
        Container.BindInterfaces<TurretsPauseModel>().AsSingle();
        Container.BindInterfaces<TurretStatsProvider>().AsSingle();
        Container.BindInterfaces<ZombieHpProvider>().AsSingle();

        // Eager, because it must be listening before the turrets appear and the first wave starts.
        Container.Bind<CoreGameLoopAdapter>().AsSingle().Eager();
    }
}
