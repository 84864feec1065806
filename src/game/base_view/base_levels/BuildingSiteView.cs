using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.Modules;

namespace Game.Features.BaseLevels;

/// <summary>
/// Scaffolding that rises out of the ground when work begins, and sinks back into it when the work is claimed, after which what
/// was built grows up in its place. The state that a level starts in is shown at once.
/// </summary>
public class BuildingSiteView : Component
{
    private bool? _isBuilding;
    private Tween? _scaffolding;
    private Tween? _built;

    public required SceneObject Scaffolding { get; init; }

    /// <summary>What the work brings, if this site shows it coming; it grows back to its own scale.</summary>
    public Transform? Built { get; init; }

    /// <summary>A puff that covers the moment at which the scaffolding goes up and the one at which it comes down.</summary>
    public ParticleSystem? Dust { get; init; }

    /// <summary>False where something else already raises dust when the work is claimed.</summary>
    public bool DustsOnClaim { get; init; } = true;

    public bool IsBuilding => _isBuilding == true;

    public void Show(bool isBuilding)
    {
        if (_isBuilding == isBuilding)
        {
            return;
        }

        var isFirst = _isBuilding is null;
        _isBuilding = isBuilding;
        _scaffolding?.Kill();
        var scaffolding = Scaffolding.Transform;
        if (isFirst)
        {
            scaffolding.LocalScale = Vector3.One;
            Scaffolding.SetActive(isBuilding);
        }
        else if (isBuilding)
        {
            Dust?.Play();
            Scaffolding.SetActive(true);
            _scaffolding = GroundRise.Rise(scaffolding, SceneObject);
        }
        else
        {
            if (DustsOnClaim)
            {
                Dust?.Play();
            }

            _scaffolding = GroundRise.Sink(scaffolding, SceneObject, () => Scaffolding.SetActive(false));
            GrowBuilt();
        }
    }

    private void GrowBuilt()
    {
        if (Built is not { } built)
        {
            return;
        }

        _built?.Kill();
        built.LocalScale = new Vector3(0.7f, 0.05f, 0.7f);
        // Only once the scaffolding is down, so that what was built never grows through it.
        _built = built.TweenScale(Vector3.One, GroundRise.RiseSeconds)
            .SetDelay(GroundRise.SinkSeconds)
            .SetEase(Ease.OutBack)
            .SetLink(SceneObject);
    }

    protected override void OnDestroy()
    {
        _scaffolding?.Kill();
        _built?.Kill();
    }

    /// <summary>Whether step <paramref name="id"/> of a track is under way: bought, and not yet claimed.</summary>
    public static bool IsUnderWay(IExpansionUnlockModel track, int id) =>
        id == track.CurrentExpansion + 1 && track.NextExpansionAreaState.Value != BaseExpansionUnlockState.Locked;

    protected static IObservable<Unit> Changes(IExpansionUnlockModel track) =>
        track.NextExpansionAreaState.AsUnitObservable().Merge(track.OnCurrentExpansionLevelChanged.AsUnitObservable());
}

/// <summary>The spot of a turret from the moment it is bought until it is claimed.</summary>
public sealed class TurretSiteView : BuildingSiteView
{
    public required int TurretId { get; init; }

    [Inject]
    private void Inject(ITurretsExpansionUnlockModel track, IDisposer disposer) =>
        Changes(track).Subscribe(_ => Show(IsUnderWay(track, TurretId))).AddTo(disposer);
}

/// <summary>A facility from the moment a module is bought until it is claimed.</summary>
public sealed class ModuleSiteView : BuildingSiteView
{
    public required FacilityId FacilityId { get; init; }

    [Inject]
    private void Inject(IModulesCollectionProvider modules, IDisposer disposer)
    {
        var model = modules.GetModules(FacilityId);
        model.IsUnlocking.CombineLatest(model.IsUnlockCompleted, (building, built) => building || built)
            .Subscribe(Show)
            .AddTo(disposer);
    }
}
