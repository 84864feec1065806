namespace Game.GameLoops.Core;

public sealed class ZombieEntityView : Component, IZombieEntityView
{
    private const float HeightOverGround = 0.05f;
    private const float MaxClipOffsetSeconds = 10;

    /// <summary>The share of a turn made per step. Crowding makes the heading jump about, which a body should not.</summary>
    private const float TurnEasing = 0.15f;

    private ZombieMeshInfoComponent _meshInfo;
    private Vector2 _previousPosition;
    private Vector2 _position;
    private float _previousHeading;
    private float _heading;
    private float _healthShare = 1;
    private bool _isAlive;
    private bool _isDamaged;

    public required string StartAnimationName { get; init; }

    public required string AttackAnimationName { get; init; }

    public required AnimatedMeshAnimator AnimatedMeshAnimator { get; init; }

    public required SceneObject HealthBarContainer { get; init; }

    /// <summary>One unit wide and centred on its origin.</summary>
    public required Transform HealthBarFill { get; init; }

    public ZombieEntityDebugComponent ZombieEntityDebugComponent { get; set; }

    public ZombieTransformComponent ZombieTransformComponent
    {
        set
        {
            // A slot's new occupant appears where it is; it does not glide in from where the last one fell.
            (_previousPosition, _previousHeading) = _isAlive ? (_position, _heading) : (value.Position, value.RotationY);
            _position = value.Position;
            _heading = _previousHeading + (value.RotationY - _previousHeading) * TurnEasing;
        }
    }

    public ZombieHealthComponent ZombieHealthComponent
    {
        set
        {
            if (value.Alive != _isAlive)
            {
                _isAlive = value.Alive;
                SetActive(_isAlive);
            }

            if (value.VisualHP < value.MaxHP != _isDamaged)
            {
                _isDamaged = !_isDamaged;
                HealthBarContainer.SetActive(_isDamaged);
            }

            if (_isDamaged)
            {
                ShowHealth(MathF.Max(value.VisualHP, 0) / value.MaxHP);
            }
        }
    }

    public ZombieMeshInfoComponent ZombieMeshInfoComponent
    {
        set
        {
            if (value != _meshInfo)
            {
                ApplyMesh(value);
            }
        }
    }

    public void OnRender()
    {
        if (!_isAlive)
        {
            return;
        }

        var fraction = Time.FixedStepFraction;
        var position = Vector2.Lerp(_previousPosition, _position, fraction);
        Transform.Position = new Vector3(position.X, HeightOverGround, position.Y);
        AnimatedMeshAnimator.Transform.Rotation = Quaternion.Euler(0, float.Lerp(_previousHeading, _heading, fraction), 0);
    }

    protected override void OnCreate()
    {
        SceneObject.Name = "[Entity] : Zombie";
        Play(StartAnimationName);
    }

    private void ShowHealth(float share)
    {
        if (share != _healthShare)
        {
            _healthShare = share;
            HealthBarFill.LocalScale = new Vector3(share, 1, 1);
            HealthBarFill.LocalPosition = new Vector3(share * 0.5f - 0.5f, 0, 0);
        }
    }

    private void ApplyMesh(ZombieMeshInfoComponent meshInfo)
    {
        AnimatedMeshAnimator.AnimationSpeedMultiplier = meshInfo.PauseAnimation ? 0 : meshInfo.AnimationSpeedMultiplier;
        if (meshInfo.Texture is { } skin)
        {
            AnimatedMeshAnimator.Texture = skin;
        }

        Transform.LocalScale = new Vector3(meshInfo.Scale);
        if (meshInfo.UseAttackAnimation != _meshInfo.UseAttackAnimation)
        {
            Play(meshInfo.UseAttackAnimation ? AttackAnimationName : StartAnimationName);
        }

        _meshInfo = meshInfo;
    }

    // A random offset keeps the horde out of step.
    private void Play(string clip) => AnimatedMeshAnimator.Play(clip, GameRandom.Range(0, MaxClipOffsetSeconds));
}
