/*
 * Creates an endless turn along with the object, pauses it while the object is disabled, and kills
 * it in Stop or on destruction.
 */
namespace Utility;

[Flags]
public enum RotationAxes
{
    X = 1,
    Y = 2,
    Z = 4,
}

/// <summary>Turns its object round and round.</summary>
public sealed class RotateTweener : Component
{
    private Tween? _tweener;

    public required float SecondsPerTurn { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    public RotationAxes AffectedAxis { get; init; } = RotationAxes.Z;

    public float Direction { get; init; } = 1;

    public void Stop()
    {
        _tweener?.Kill();
        // Keeps LateUpdate from playing the killed tween.
        _tweener = null;
    }

    protected override void OnCreate()
    {
        var turn = new Vector3(Degrees(RotationAxes.X), Degrees(RotationAxes.Y), Degrees(RotationAxes.Z));
        // Incremental starts each loop where the last one ended, so a Direction of 0.5 goes on
        // turning by 180 degrees a loop and does not jump back.
        _tweener = Transform.TweenLocalRotateBy(turn, SecondsPerTurn).SetEase(Ease).SetLoops(Tween.Endless, LoopType.Incremental);
    }

    // Nobody sees a hidden object turn.
    protected override void OnDisable() => _tweener?.Pause();

    protected override void LateUpdate()
    {
        // Resumes the turn after OnDisable. A pause made elsewhere would not last either; only
        // Stop ends the turn.
        if (_tweener is { IsPlaying: false })
        {
            _tweener.Play();
        }
    }

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// X and Z with a Direction of -1 give a turn of (-360, 0, -360).
    /// </summary>
    private float Degrees(RotationAxes axis) => AffectedAxis.HasFlag(axis) ? 360 * Direction : 0;
}
