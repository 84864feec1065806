namespace Game.GameLoops.Core;

/// <summary>
/// A turret of the level. Its first child yaws and that one's first child pitches, with the barrel along -z.
/// It takes part in the battle while it is shown.
/// </summary>
public sealed class TurretEntityView : Component, ITurretEntityView
{
    private const int ElementMaterial = 1;

    private TurretEntityViewProvider? _provider;
    private TurretTransformComponent _previousAim;
    private TurretTransformComponent _aim;
    private Color? _shownColor;

    /// <summary>The turret's facility index. The simulation numbers its turrets in this order.</summary>
    public required int Id { get; init; }

    public required MeshRenderer TurretMeshRenderer { get; init; }

    public required MeshRenderer TurretBaseMeshRenderer { get; init; }

    public Vector3 Position => PitchTransform.Position;

    public TurretShootingComponent TurretShootingComponent { get; set; }

    public TurretEntityDebugComponent TurretEntityDebugComponent { get; set; }

    public TurretTransformComponent TurretTransformComponent
    {
        set => (_previousAim, _aim) = (_aim, value);
    }

    private Transform YawTransform => Transform.Children[0];

    private Transform PitchTransform => YawTransform.Children[0];

    public void OnRender()
    {
        var yaw = float.Lerp(_previousAim.YawAngle, _aim.YawAngle, Time.FixedStepFraction);
        YawTransform.Rotation = Quaternion.Euler(0, -(yaw + 90), 0);
        PitchTransform.LocalRotation = Quaternion.Euler(-_aim.PitchAngle, 0, 0);

        var color = TurretShootingComponent.Color;
        if (color != _shownColor)
        {
            _shownColor = color;
            TurretMeshRenderer.Materials[ElementMaterial].Color = color;
            TurretBaseMeshRenderer.Materials[ElementMaterial].Color = color;
        }
    }

    protected override void OnCreate() => SceneObject.Name = "[Entity] : Turret";

    protected override void OnEnable()
    {
        _provider = TurretEntityViewProvider.Instance;
        _provider?.RegisterTurret(this);
    }

    protected override void OnDisable() => _provider?.UnregisterTurret(this);
}
