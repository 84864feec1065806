/*
 * Builds the views for the battle's entities up front and wraps each in the component that the
 * simulation keeps for it. Zombies are added inactive and switch themselves on when their health
 * record says they are alive; bullets and death effects are instantiated with the pool's
 * transform.
 */
namespace Game.GameLoops.Core;

public sealed class ZombieEntityViewPool : Component
{
    public required ViewTemplate<ZombieEntityView> Template { get; init; }

    public required ViewTemplate<ZombieEntityView> ZombieTankTemplate { get; init; }

    /// <summary>
    /// The spread runs the lazy Select once, so every view is built here and now; a count of 0
    /// gives an empty array.
    /// </summary>
    public ZombieEntityViewComponent[] CreateComponents(int count) => [.. Enumerable.Range(0, count).Select(_ => CreateHidden(Template))];

    public ZombieEntityViewComponent CreateTankViewComponent() => CreateHidden(ZombieTankTemplate);

    /// <summary>
    /// The view is fetched from the built object's root, so a template must put its
    /// ZombieEntityView there.
    /// </summary>
    private ZombieEntityViewComponent CreateHidden(ViewTemplate<ZombieEntityView> template) =>
        new(SceneObject.Add(template.Build().Inactive()).Get<ZombieEntityView>());
}

public sealed class BulletAnimationEntityViewPool : Component
{
    public required ViewTemplate<BulletAnimationEntityView> Template { get; init; }

    public BulletAnimationEntityViewComponent[] CreateComponents(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new BulletAnimationEntityViewComponent(Template.Instantiate(Transform)))];
}

public sealed class ZombieDeathEffectEntityViewPool : Component
{
    public required ViewTemplate<ZombieDeathEffectEntityView> Template { get; init; }

    public ZombieDeathEffectEntityViewComponent[] CreateComponents(int maxEffectsCount) =>
        [.. Enumerable.Range(0, maxEffectsCount).Select(_ => new ZombieDeathEffectEntityViewComponent(Template.Instantiate(Transform)))];
}
