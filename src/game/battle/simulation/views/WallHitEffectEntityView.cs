namespace Game.GameLoops.Core;

/// <summary>Dust on one stretch of the wall, the one to its left, for as long as zombies claw at it.</summary>
public sealed class WallHitEffectEntityView : Component, IWallHitEffectEntityView
{
    private WallHitEffectEntityViewProvider? _provider;
    private List<ParticleSystem> _particleSystems = [];
    private bool _isEnabled = true;
    private bool _hasChanged;

    public Vector2 Position => Transform.Position.ToXYPlane();

    public WallHitEffectComponent WallHitEffectComponent
    {
        set
        {
            _hasChanged |= value.IsEnabled != _isEnabled;
            _isEnabled = value.IsEnabled;
        }
    }

    public void OnRender()
    {
        if (!_hasChanged)
        {
            return;
        }

        _hasChanged = false;
        foreach (var emitter in _particleSystems)
        {
            // Switched off, an emitter finishes its cycle rather than stopping dead.
            emitter.Looping = _isEnabled;
            if (_isEnabled)
            {
                emitter.Play(withChildren: false);
            }
        }
    }

    protected override void OnCreate() => _particleSystems = SceneObject.FindAllInChildren<ParticleSystem>();

    protected override void OnEnable()
    {
        _provider = WallHitEffectEntityViewProvider.Instance;
        _provider?.RegisterEffect(this);
    }

    protected override void OnDisable() => _provider?.UnregisterEffect(this);
}
