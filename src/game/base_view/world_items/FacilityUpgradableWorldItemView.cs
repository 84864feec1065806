using Game.Features.Facilities;

namespace Game.Features.UpgradableWorldItems;

/// <summary>A facility's models: level 1 has no modules.</summary>
public sealed class FacilityUpgradableWorldItemView : UpgradableWorldItemView, IInjectableView
{
    private Tween? _bounce;

    public required FacilityId FacilityId { get; init; }

    /// <summary>What bounces on an upgrade.</summary>
    public required IReadOnlyList<Transform> Bodies { get; init; }

    public void Bounce()
    {
        _bounce?.Kill();
        _bounce = Tween.Value(0f, 1f, duration: 0.45f, Squash).SetEase(Ease.Linear).SetUnscaledTime().SetLink(SceneObject);
    }

    private void Squash(float progress)
    {
        var stretch = 0.14f * MathF.Sin(progress * 3 * MathF.PI) * (1 - progress);
        for (var i = 0; i < Bodies.Count; i++)
        {
            Bodies[i].LocalScale = new Vector3(1 - stretch / 3, 1 + stretch, 1 - stretch / 3);
        }
    }

    [Inject]
    private void Inject(FacilityUpgradableWorldItemController controller) => controller.SetView(this);
}
