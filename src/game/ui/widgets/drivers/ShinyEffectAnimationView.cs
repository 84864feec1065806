/*
 * Advances each configured shine setting by the frame's delta time, so the sweep keeps the same
 * speed at any frame rate. On destruction it resets them all, because the materials are shared and
 * would otherwise stay changed.
 */
using Game.Features.Animation.ShinyEffect.Configs;

namespace Game.Features.Animation.ShinyEffect;

/// <summary>Sweeps a shine across shared materials for as long as it exists.</summary>
public sealed class ShinyEffectAnimationView : Component
{
    public required ShinyEffectAnimationConfig Config { get; init; }

    protected override void Update()
    {
        for (var i = 0; i < Config.ShinyEffectAnimationSettings.Count; i++)
        {
            Config.ShinyEffectAnimationSettings[i].IncrementAnimationTime(Time.DeltaTime);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var setting in Config.ShinyEffectAnimationSettings)
        {
            setting.Reset();
        }
    }
}
