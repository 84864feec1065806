using Game.Features.Facilities;

namespace Game.Features.UpgradableWorldItems;

/// <summary>A facility's models: level 1 has no modules.</summary>
public sealed class FacilityUpgradableWorldItemView : UpgradableWorldItemView, IInjectableView
{
    private const float BounceSeconds = 0.45f;

    /// <summary>The share of a bounce in which the stretch of an interrupted one dies away.</summary>
    private const float HandOver = 0.3f;

    private Tween? _bounce;
    private float _stretch;
    private float _carried;

    public required FacilityId FacilityId { get; init; }

    /// <summary>What bounces on an upgrade.</summary>
    public required IReadOnlyList<Transform> Bodies { get; init; }

    /// <summary>Starts a bounce. One that interrupts another takes over from the stretch it has reached, so nothing jumps.</summary>
    public void Bounce()
    {
        _bounce?.Kill();
        _carried = _stretch;
        _bounce = Tween.Value(0f, 1f, BounceSeconds, Squash).SetEase(Ease.Linear).SetUnscaledTime().SetLink(SceneObject);
    }

    private void Squash(float progress)
    {
        var fading = MathF.Max(0, 1 - progress / HandOver);
        _stretch = (0.14f * MathF.Sin(progress * 3 * MathF.PI) * (1 - progress)) + (_carried * fading * fading);
        for (var i = 0; i < Bodies.Count; i++)
        {
            Bodies[i].LocalScale = new Vector3(1 - _stretch / 3, 1 + _stretch, 1 - _stretch / 3);
        }
    }

    [Inject]
    private void Inject(FacilityUpgradableWorldItemController controller) => controller.SetView(this);
}
