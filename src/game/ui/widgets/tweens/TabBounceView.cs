/*
 * Creates a punch tween on the first click, from the config held by the view, and replays that
 * same tween on later clicks.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Animation.TweenAnimations.TabBounce;

public sealed record TabBounceConfig(Vector3 PunchScale, float PunchDurationSeconds, int PunchVibration)
{
    private static readonly EngineLocal<TabBounceConfig> Loaded = new(() => Content.LoadConfig<TabBounceConfig>("tab_bounce"));

    public static TabBounceConfig Default => Loaded.Value;
}

/// <summary>Punches a tab's scale on each click of its button.</summary>
public sealed class TabBounceView : Component
{
    private Tween? _bounceTween;

    public required ReactiveButton Button { get; init; }

    public required Transform TargetTransform { get; init; }

    public TabBounceConfig Config { get; init; } = TabBounceConfig.Default;

    protected override void Start() => Own(Button.OnClickAsObservable().Subscribe(_ => Bounce()));

    private void Bounce()
    {
        // Without SetAutoKill(false) the tween would be gone once it finished, and the next click
        // would restart a dead one.
        _bounceTween ??= TargetTransform.TweenPunchScale(Config.PunchScale, Config.PunchDurationSeconds, Config.PunchVibration)
            .SetAutoKill(false)
            .SetLink(SceneObject);
        // Takes a punch still under way back to its beginning, so that quick clicks do not add up
        // and distort the scale.
        _bounceTween.Restart();
    }
}
