/*
 * Defines the looks of the world effects as particle styles, and the object trees that use them as
 * view templates. Styles are shared values: variants are made using with-expressions, which copy a
 * style and change only the named settings. A template builds its tree when it is run and gives
 * the view direct references to the parts it controls, so those references and the tree must name
 * the same objects.
 */
using Game.Art;
using Game.Features.MouseEffect;
using Game.Features.ParticleEffects.Smoke;
using Game.Features.ParticleEffects.Upgrade;

namespace Game.Features.ParticleEffects;

/// <summary>The world effects of the base. At scale 1 they suit a building about eight units across.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Static fields are initialised in the order they are written. The colours must stay above the
    /// styles that use them, and Sparkles above Fountain, or the later ones would read unset
    /// values.
    /// </summary>
    private static readonly Color Gold = Color.Rgb(0xFFD23F);
    private static readonly Color Lime = Color.Rgb(0x9BF05A);
    private static readonly Color Sand = Color.Rgb(0xEAD3AA, 0.8f);

    private static readonly ParticleStyle Ring = new()
    {
        Burst = 1,
        Lifetime = 0.5f,
        Size = 5,
        Growth = 3.4f,
        Shape = Shape.Ring,
        Flat = true,
        FadeFrom = 0.5f,
        Color = Lime,
    };

    private static readonly ParticleStyle Sparkles = new()
    {
        Burst = 12,
        Lifetime = (0.45f, 0.8f),
        Area = new Vector3(7, 2, 7),
        Spread = (0, 15),
        Speed = (10, 20),
        Drag = 2,
        Size = (2.2f, 3.6f),
        Growth = 0.4f,
        Spin = (-120, 120),
        Shape = Shape.Star,
        Color = Gold,
    };

    /// <summary>
    /// Even the shortest life here, 0.8 seconds, matches the longest of Fountain (0.8) and exceeds
    /// that of Ring (0.5). ModuleUpgrade relies on this, so lengthening those means lengthening
    /// this.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Burst = 14,
        Lifetime = (0.8f, 1.2f),
        Area = new Vector3(4, 0.5f, 4),
        Spread = (70, 90),
        Speed = (10, 16),
        Drag = 3,
        Gravity = -1.5f,
        Size = (2.4f, 3.4f),
        Growth = 1.7f,
        Spin = (-40, 40),
        Shape = Shape.Puff,
        FadeFrom = 0.3f,
        Color = Sand,
    };

    /// <summary>
    /// A stronger Sparkles: 26 particles instead of 12, a spread up to 45 instead of 15, and speeds
    /// of 16 to 28 instead of 10 to 20. Size, drag, spin, shape and colour are inherited, so
    /// changes to them show up here too.
    /// </summary>
    private static readonly ParticleStyle Fountain =
        Sparkles with { Burst = 26, Lifetime = (0.5f, 0.8f), Spread = (0, 45), Speed = (16, 28) };

    public static readonly ViewTemplate<ParticleEffectView> ModuleUpgrade = new(() =>
    {
        // The dust outlives its children, so its stop is the end of the whole effect.
        var dust = new ParticleSystem(Dust) { StopAction = ParticleStopAction.Callback };
        // Sits on the same object as the dust system, whose stop action is a callback. The view
        // exposes it, and ParticleEffectFacade waits for its OnCompleted to return the view to the
        // pool.
        var callback = new ParticleSystemCallbackWrapper();
        return new SceneObject("ModuleUpgradeEffect")
        {
            new ParticleEffectView { EffectType = ParticleEffectType.ModuleUpgrade, ParticleSystem = dust, CallbackWrapper = callback },
            new SceneObject("Dust") { dust, callback, Emitter("Stars", Fountain), Emitter("Ring", Ring with { Color = Gold }) },
        };
    });

    public static readonly ViewTemplate<ComponentUpgradeEffectView> ComponentUpgrade = new(() =>
    {
        // The view is given only these two systems. Each ring is a child of its system's object,
        // so moving or scaling that object affects the ring as well.
        var levelUp = new ParticleSystem(Sparkles);
        var rankUp = new ParticleSystem(Fountain);
        return new SceneObject("ComponentUpgradeEffect")
        {
            new ComponentUpgradeEffectView { LevelUpParticles = levelUp, RankUpParticles = rankUp },
            new SceneObject("LevelUp") { levelUp, Emitter("Ring", Ring) },
            new SceneObject("RankUp") { rankUp, Emitter("Ring", Ring with { Color = Gold, Growth = 5 }) },
        };
    });

    public static readonly ViewTemplate<SmokeParticleEffectView> Smoke = new(() =>
    {
        // Reuses Dust with a spread of 0 to 40 instead of 70 to 90 and about half the speed, in
        // another colour.
        var puff = Emitter("Puff", Dust with { Spread = (0, 40), Speed = (4, 8), Color = Color.Rgb(0x8D8F9A, 0.8f) });
        // Both references are taken from the puff object, so the view handles the same emitter
        // that is placed in the tree.
        var view = new SmokeParticleEffectView { Particles = puff.Get<ParticleSystem>(), Parent = puff.Transform };
        return new SceneObject("SmokeEffect") { view, puff };
    });

    public static readonly ViewTemplate<MouseClickEffect> ClickMarker = new(() =>
    {
        var tint = Color.White.WithAlpha(0.55f);
        var ring = new Billboard(Shape.Ring) { Flat = true, Size = new Vector2(9), Color = tint };
        // Both markers start at scale 0 and are thus unseen until MouseClickEffect grows them. Its
        // default ScaleFactor is 1, so the sizes given here are the full ones.
        var onGround = new SceneObject("OnGround") { ring }.Scaled(0);
        var onInterface = Kit.Picture(Skin.Ring, tint).Size(108).Scaled(0);
        return new SceneObject("ClickMarker")
        {
            new MouseClickEffect { WorldClickEffect = onGround.Transform, UiClickEffect = onInterface.RectTransform },
            onGround,
            Kit.Screen("Canvas", SortingLayer.Overlay, UiOrder.ClickMarker).With(onInterface),
        };
    });

    /// <summary>
    /// Lifts the emitter 0.4 above its parent. Systems added directly to an object, such as dust
    /// and levelUp, do not get this lift.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleStyle style) =>
        new SceneObject(name) { new ParticleSystem(style) }.At(new Vector3(0, 0.4f, 0));
}
