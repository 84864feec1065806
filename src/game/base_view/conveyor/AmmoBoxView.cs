using Utility.Splines;

namespace Game.Features.AmmoConveyor;

/// <summary>A box that rides the belt from end to end.</summary>
public sealed class AmmoBoxView : Component
{
    private float _animationTime;
    private Func<float> _animationDurationFunction = null!;
    private BezierSpline _bezierSpline = null!;
    private Action<AmmoBoxView> _onComplete = null!;

    /// <param name="duration">Seconds for the whole belt; asked every frame, so that the box follows the belt's speed.</param>
    public void Ride(BezierSpline spline, Func<float> duration, Action<AmmoBoxView> onComplete)
    {
        (_animationTime, _bezierSpline, _animationDurationFunction, _onComplete) = (0, spline, duration, onComplete);
        Place();
    }

    protected override void Update()
    {
        _animationTime += Time.DeltaTime / _animationDurationFunction();
        if (_animationTime >= 1)
        {
            _onComplete(this);
        }
        else
        {
            Place();
        }
    }

    private void Place()
    {
        var parameter = _bezierSpline.DistanceProportionToSplineParameter(_animationTime);
        Transform.Position = _bezierSpline.GetPoint(parameter);
        Transform.Rotation = Quaternion.LookRotation(_bezierSpline.GetDirection(parameter));
    }
}
