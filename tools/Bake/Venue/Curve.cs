namespace Afterglow.Bake;

/// <summary>A line through points that are given in rising order of x; it is level beyond both ends.</summary>
public sealed class Curve(params (double X, double Y)[] points)
{
    public double At(double x)
    {
        var next = Array.FindIndex(points, point => point.X > x);
        if (next <= 0)
            return points[next == 0 ? 0 : ^1].Y;
        var (from, to) = (points[next - 1], points[next]);
        return double.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }
}
