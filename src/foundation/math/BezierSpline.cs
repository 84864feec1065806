namespace Utility.Splines;

/// <summary>How the two handles of a point follow each other: not at all, in direction, or in direction and length.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}

/// <summary>
/// A chain of cubic curves, given in local space and sampled in world space. Every third point lies on the curve; the others are
/// handles. Lengths are measured on first use, so place and scale the object before.
/// </summary>
public sealed class BezierSpline : Component
{
    private const int SamplesPerCurve = 10;

    private readonly List<Vector3> _points;
    private readonly List<BezierControlPointMode> _modes;
    private readonly bool _loop;
    private float[] _distanceAccumulationSteps = [0];

    public BezierSpline() : this([new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)])
    {
    }

    public BezierSpline(IEnumerable<Vector3> points, bool loop = false)
    {
        (_points, _loop) = ([.. points], loop);
        if (_points.Count < 4 || _points.Count % 3 != 1)
        {
            throw new ArgumentException($"A spline of n curves needs 3n + 1 points, not {_points.Count}.", nameof(points));
        }

        _modes = [.. Enumerable.Repeat(BezierControlPointMode.Free, CurveCount + 1)];
    }

    public int ControlPointCount => _points.Count;

    public int CurveCount => (_points.Count - 1) / 3;

    public float SplineLength
    {
        get
        {
            if (_distanceAccumulationSteps[^1] == 0)
            {
                UpdateCurveParametrizationTables();
            }

            return _distanceAccumulationSteps[^1];
        }
    }

    public Vector3 GetControlPoint(int index) => _points[index];

    /// <summary>A point on the curve takes its handles along. The length table is not rebuilt.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        var last = _points.Count - 1;
        var delta = point - _points[index];
        if (_loop && (index == 0 || index == last))
        {
            _points[1] += delta;
            _points[last - 1] += delta;
            _points[0] = _points[last] = point;
        }
        else if (index % 3 == 0)
        {
            foreach (var handle in new[] { index - 1, index + 1 }.Where(handle => handle >= 0 && handle <= last))
            {
                _points[handle] += delta;
            }
        }

        _points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => _modes[ModeIndexOf(index)];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        _modes[ModeIndexOf(index)] = mode;
        if (_loop && IsAtAnEnd(index))
        {
            _modes[0] = _modes[^1] = mode;
        }

        EnforceMode(index);
    }

    public Vector3 GetPoint(float t)
    {
        var (i, local) = CurveAt(t);
        return Transform.TransformPoint(Bezier.GetPoint(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], local));
    }

    public Vector3 GetVelocity(float t)
    {
        var (i, local) = CurveAt(t);
        var derivative = Bezier.GetFirstDerivative(_points[i], _points[i + 1], _points[i + 2], _points[i + 3], local);
        return Transform.TransformPoint(derivative) - Transform.Position;
    }

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized;

    /// <summary>The parameter at which the given fraction of the length is reached.</summary>
    public float DistanceProportionToSplineParameter(float t)
    {
        var distance = SplineLength * Maths.Clamp01(t);
        var steps = _distanceAccumulationSteps;
        var sample = 1;
        while (steps[sample] < distance)
        {
            sample++;
        }

        return (sample - 1 + Maths.InverseLerp(steps[sample - 1], steps[sample], distance)) / (steps.Length - 1);
    }

    public void UpdateCurveParametrizationTables()
    {
        var samples = CurveCount * SamplesPerCurve;
        var steps = _distanceAccumulationSteps = new float[samples + 1];
        for (var k = 1; k <= samples; k++)
        {
            steps[k] = steps[k - 1] + Vector3.Distance(GetPoint((float)(k - 1) / samples), GetPoint((float)k / samples));
        }
    }

    public void AddCurve()
    {
        var end = _points[^1];
        _points.AddRange(end + Vector3.UnitX, end + 2 * Vector3.UnitX, end + 3 * Vector3.UnitX);
        _modes.Add(_modes[^1]);
        EnforceMode(_points.Count - 4);
        CloseAndMeasure();
    }

    /// <summary>Removes the curve that ends at or after the given point. The only curve stays.</summary>
    public void DeleteCurve(int selectedPointIndex)
    {
        if (CurveCount > 1)
        {
            var curve = (selectedPointIndex - 1) / 3;
            _points.RemoveRange(3 * curve + 1, 3);
            _modes.RemoveAt(curve + 1);
            CloseAndMeasure();
        }
    }

    private static int ModeIndexOf(int pointIndex) => (pointIndex + 1) / 3;

    private bool IsAtAnEnd(int pointIndex) => ModeIndexOf(pointIndex) == 0 || ModeIndexOf(pointIndex) == _modes.Count - 1;

    private (int FirstPoint, float Local) CurveAt(float t)
    {
        var position = Maths.Clamp01(t) * CurveCount;
        var curve = Math.Min((int)position, CurveCount - 1);
        return (curve * 3, position - curve);
    }

    private void CloseAndMeasure()
    {
        if (_loop)
        {
            (_points[^1], _modes[^1]) = (_points[0], _modes[0]);
            EnforceMode(0);
        }

        UpdateCurveParametrizationTables();
    }

    /// <summary>The handle on the side of the given point stays, and the opposite one follows.</summary>
    private void EnforceMode(int index)
    {
        var mode = GetControlPointMode(index);
        if (mode == BezierControlPointMode.Free || (!_loop && IsAtAnEnd(index)))
        {
            return;
        }

        var middle = ModeIndexOf(index) * 3;
        var before = middle > 0 ? middle - 1 : _points.Count - 2;
        var after = middle + 1 < _points.Count ? middle + 1 : 1;
        var (kept, enforced) = index <= middle ? (before, after) : (after, before);
        var tangent = _points[middle] - _points[kept];
        if (mode == BezierControlPointMode.Aligned)
        {
            tangent = tangent.Normalized * Vector3.Distance(_points[middle], _points[enforced]);
        }

        _points[enforced] = _points[middle] + tangent;
    }
}
