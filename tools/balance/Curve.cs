namespace Duskwall.Tools.Balance;

/// <summary>Runs through its points, growing by a steady factor from each to the next. It is flat before and after them.</summary>
internal sealed class Curve(params (double X, double Y)[] points)
{
    public double At(double x)
    {
        var next = Array.FindIndex(points, point => point.X > x);
        if (next <= 0)
        {
            return points[next == 0 ? 0 : ^1].Y;
        }

        var (from, to) = (points[next - 1], points[next]);
        return from.Y * Math.Pow(to.Y / from.Y, (x - from.X) / (to.X - from.X));
    }
}
