using Game.Features.Hud;

namespace Game.GameLoops.Core;

public sealed class ZombieEntityView : Component, IZombieEntityView
{
    private const float HeightOverGround = 0.05f;
    private const float MaxClipOffsetSeconds = 10;

    /// <summary>The share of a turn made per step. Crowding makes the heading jump about, which a body should not.</summary>
    private const float TurnEasing = 0.15f;

    /// <summary>
    /// Steps that a zombie must stay stopped, or walking, before its body changes clip. In a queue the stop flickers on and off
    /// for a step or two at a time, and every change restarts a clip at another pose.
    /// </summary>

    /// <summary>Seconds in which a new zombie steps up out of the dark.</summary>
    private const float EntranceSeconds = 0.6f;

    // No two zombies alike: each occupant gets its own size, a turn of its own and a shade of its element.
    private const float ScaleVariety = 0.1f;
    private const float HeadingVariety = 16;
    private const float ShadeVariety = 0.11f;

    /// <summary>
    /// Below this height on screen a zombie is drawn with its distant mesh. It is a number of pixels, whatever the window's size;
    /// a zombie must pass it by a tenth either way to change mesh, so that one walking along it does not flicker.
    /// </summary>
    public const float DistantBelowPixels = 40;

    private const float DistanceHysteresis = 0.1f;

    /// <summary>
    /// How near a panel of the HUD a health bar gives way, in units of the 1080 wide canvas: it hides in the gaps between the
    /// counters at the top and where it would touch one, so that none is taken for a piece of the HUD.
    /// </summary>
    public const float HudClearance = 24;

    private ZombieMeshInfoComponent _meshInfo;
    private bool _isDistant;
    private bool _isAttacking;
    private int _occupants;
    private int _stepsAlive;
    private float _headingOffset;
    private Color _tint = Color.White;
    private Vector2 _previousPosition;
    private Vector2 _position;
    private float _previousHeading;
    private float _heading;
    private float _healthShare = 1;
    private bool _isAlive;
    private bool _isDamaged;
    private bool _isBarUnderHud;

    public required string StartAnimationName { get; init; }

    public required string AttackAnimationName { get; init; }

    public required AnimatedMeshAnimator AnimatedMeshAnimator { get; init; }

    public required SceneObject HealthBarContainer { get; init; }

    /// <summary>The model's height, in which it rises out of the ground.</summary>
    public float ZombieHeight { get; init; } = 1;

    /// <summary>How a new occupant steps up out of the dark.</summary>
    public Entrance Rise { get; init; } = Entrance.FromTheDark;

    /// <summary>One unit wide and centred on its origin.</summary>
    public required Transform HealthBarFill { get; init; }

    /// <summary>What the health bar covers in its own plane, mark and all.</summary>
    public Rect HealthBarArea { get; init; } = new(-0.5f, -0.5f, 1, 1);

    /// <summary>The body and the meshes it is drawn with near and far; none for a model that has only one.</summary>
    public Detail? Details { get; init; }

    /// <summary>Whether the body is drawn with its distant mesh.</summary>
    public bool IsDistant => _isDistant;

    public ZombieEntityDebugComponent ZombieEntityDebugComponent { get; set; }

    public ZombieTransformComponent ZombieTransformComponent
    {
        set
        {
            // A slot's new occupant appears where it is; it does not glide in from where the last one fell.
            if (_isAlive)
            {
                (_previousPosition, _previousHeading) = (_position, _heading);
                _heading += Maths.DeltaAngle(_heading, value.RotationY) * TurnEasing;
                _stepsAlive++;
            }
            else
            {
                (_previousPosition, _previousHeading, _heading) = (value.Position, value.RotationY, value.RotationY);
                _stepsAlive = 0;
            }

            _position = value.Position;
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
                if (_isAlive)
                {
                    Vary();
                }
            }

            if (value.VisualHP < value.MaxHP != _isDamaged)
            {
                _isDamaged = !_isDamaged;
                HealthBarContainer.SetActive(_isDamaged && !_isBarUnderHud);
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

            ChooseClip(value.UseAttackAnimation);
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
        var body = AnimatedMeshAnimator.Transform;
        body.Rotation = Quaternion.Euler(0, float.Lerp(_previousHeading, _heading, fraction) + _headingOffset, 0);

        var entrance = Maths.Clamp01((_stepsAlive + fraction) * Time.FixedDeltaTime / EntranceSeconds);
        if (entrance < 1 || body.LocalPosition.Y != 0)
        {
            var rest = 1 - entrance;
            body.LocalPosition = new Vector3(0, -Rise.Depth * ZombieHeight * rest * rest, 0);
            AnimatedMeshAnimator.Tint = _tint.Shaded(float.Lerp(Rise.Shade, 1, entrance * entrance));
        }

        if (Camera.Main is not { } camera)
        {
            return;
        }

        if (Details is { } details)
        {
            ChooseDetail(details, camera.PixelsTall(ZombieHeight * Transform.LocalScale.Y * body.LocalScale.Y, Transform.Position));
        }

        if (_isDamaged)
        {
            KeepBarClearOfHud(camera);
        }
    }

    protected override void OnCreate()
    {
        SceneObject.Name = "[Entity] : Zombie";
        Play(StartAnimationName);
    }

    private void ChooseDetail(Detail details, float pixelsTall)
    {
        var distant = pixelsTall < DistantBelowPixels * (_isDistant ? 1 + DistanceHysteresis : 1 - DistanceHysteresis);
        if (distant != _isDistant)
        {
            _isDistant = distant;
            details.Body.Mesh = distant ? details.Far : details.Near;
        }
    }

    private void KeepBarClearOfHud(Camera camera)
    {
        ref readonly var toWorld = ref HealthBarContainer.Transform.LocalToWorld;
        var (area, margin) = (HealthBarArea, new Vector2(HudClearance * Screen.Size.X / 1080));
        var first = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(area.Min, 0), toWorld)).XY;
        var second = camera.WorldToScreenPoint(Vector3.Transform(new Vector3(area.Max, 0), toWorld)).XY;
        var under = HudCover.Covers(Rect.FromCorners(Vector2.Min(first, second) - margin, Vector2.Max(first, second) + margin));
        if (under != _isBarUnderHud)
        {
            _isBarUnderHud = under;
            HealthBarContainer.SetActive(!under);
        }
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
        _meshInfo = meshInfo;
    }

    /// <summary>Switches between walking and clawing as soon as the battle says, each time at a random point of the clip.</summary>
    private void ChooseClip(bool attack)
    {
        if (_isAlive && attack != _isAttacking)
        {
            _isAttacking = attack;
            Play(attack ? AttackAnimationName : StartAnimationName);
        }
    }

    /// <summary>Draws this occupant's looks from where it spawned, without touching the shared random source.</summary>
    private void Vary()
    {
        var seed = (BitConverter.SingleToUInt32Bits(_position.X) ^ (uint)++_occupants * 0x9E3779B9u) | 1;
        float Next()
        {
            seed ^= seed << 13;
            seed ^= seed >> 17;
            seed ^= seed << 5;
            return (seed & 0xFFFF) / 32767.5f - 1;
        }

        var scale = 1 + ScaleVariety * Next();
        _headingOffset = HeadingVariety * Next();
        var shade = 1 - ShadeVariety * (0.5f + 0.5f * Next());
        var warmth = 0.04f * Next();
        _tint = new Color(shade * (1 + warmth), shade, shade * (1 - warmth));
        AnimatedMeshAnimator.Transform.LocalScale = new Vector3(scale);
    }

    // A random offset keeps the horde out of step.
    private void Play(string clip) => AnimatedMeshAnimator.Play(clip, GameRandom.Range(0, MaxClipOffsetSeconds));

    public sealed record Detail(MeshRenderer Body, Mesh Near, Mesh Far);

    /// <param name="Depth">How deep in the ground, in its own heights, a new occupant starts.</param>
    /// <param name="Shade">How much of its light it has when it starts to rise; it has all of it once it stands.</param>
    public sealed record Entrance(float Depth, float Shade)
    {
        public static Entrance FromTheDark { get; } = new(Depth: 0.35f, Shade: 0.15f);
    }
}
