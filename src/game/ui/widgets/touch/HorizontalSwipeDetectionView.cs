namespace Utility.Swipes;

public enum SwipeDirection
{
    Left = 0,
    Right = 1,
}

/// <summary>Reports a mostly horizontal one-finger gesture, anywhere on the screen, when it lifts or another joins it.</summary>
public sealed class HorizontalSwipeDetectionView : Component
{
    private readonly Subject<SwipeDirection> _onSwipeDetected = new();
    private Vector2 _initialPosition;
    private Vector2 _lastPosition;

    /// <summary>The least length of a swipe, as a fraction of the screen's width.</summary>
    public float SwipeDetectionThreshold { get; init; } = 0.1f;

    public IObservable<SwipeDirection> OnSwipeDetected => _onSwipeDetected;

    private bool IsUnderWay => _initialPosition.LengthSquared() >= 1e-10f;

    protected override void Update()
    {
        if (Input.TouchCount == 1 && Input.Touch is { } touch)
        {
            // Two taps in consecutive frames are not one gesture.
            if (!IsUnderWay || touch.Phase == TouchPhase.Began)
            {
                _initialPosition = touch.Position;
            }

            _lastPosition = touch.Position;
        }
        else if (IsUnderWay)
        {
            var gesture = _lastPosition - _initialPosition;
            _initialPosition = Vector2.Zero;
            var length = MathF.Abs(gesture.X);
            if (length >= MathF.Abs(gesture.Y) && length >= SwipeDetectionThreshold * Screen.Width)
            {
                _onSwipeDetected.OnNext(gesture.X > 0 ? SwipeDirection.Right : SwipeDirection.Left);
            }
        }
    }

    protected override void OnDisable() => _initialPosition = Vector2.Zero;

    protected override void OnDestroy() => _onSwipeDetected.OnCompleted();
}
