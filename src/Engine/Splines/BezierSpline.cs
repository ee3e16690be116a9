namespace Afterglow.Engine;

/// <summary>
/// A chain of cubic Bézier curves through knots given in its object's space, looked up by arc length. Each knot's
/// handles lie along the line from the knot before to the knot after, so the chain is smooth at every knot.
/// </summary>
public sealed class BezierSpline : Component
{
    private const int SamplesPerCurve = 24;

    private Vector3[] knots = [];
    private float[] lengths = [];

    /// <summary>Setting them measures the chain again.</summary>
    public IReadOnlyList<Vector3> Knots
    {
        get => knots;
        set
        {
            knots = [.. value];
            Measure();
        }
    }

    public int CurveCount => Math.Max(knots.Length - 1, 0);

    /// <summary>The length of the whole chain, in its object's space.</summary>
    public float Length => lengths.Length == 0 ? 0 : lengths[^1];

    /// <summary>The length from the start to knot <paramref name="knot"/>: the sum of the first that many curves.</summary>
    public float LengthToKnot(int knot) =>
        lengths.Length == 0 ? 0 : lengths[Math.Clamp(knot, 0, CurveCount) * SamplesPerCurve];

    /// <summary>The world point at a distance along the chain, held within its ends.</summary>
    public Vector3 PointAtDistance(float distance) => Transform.TransformPoint(LocalPoint(ParameterAt(distance)));

    /// <summary>The rotation that faces along the chain at a distance, with its head up.</summary>
    public Quaternion RotationAtDistance(float distance) => RotationAt(ParameterAt(distance) / Math.Max(CurveCount, 1));

    /// <summary>The share of the curves, 0 to 1, that lies before a distance along the chain.</summary>
    public float DistanceToParameter(float distance) => ParameterAt(distance) / Math.Max(CurveCount, 1);

    /// <summary>The world point at a share of the curves, 0 to 1.</summary>
    public Vector3 PointAt(float t) => Transform.TransformPoint(LocalPoint(Math.Clamp(t, 0, 1) * CurveCount));

    public Quaternion RotationAt(float t)
    {
        float at = Math.Clamp(t, 0, 1) * CurveCount;
        Vector3 ahead = Transform.TransformPoint(LocalPoint(Math.Min(at + 0.01f, CurveCount)));
        Vector3 behind = Transform.TransformPoint(LocalPoint(Math.Max(at - 0.01f, 0)));
        return ahead == behind ? Transform.Rotation : Rotations.Look(ahead - behind);
    }

    /// <summary>The point at a curve parameter: the whole part picks the curve, the rest is the place on it.</summary>
    private Vector3 LocalPoint(float at)
    {
        if (knots.Length < 2)
            return knots.Length == 1 ? knots[0] : Vector3.Zero;
        int curve = Math.Min((int)at, CurveCount - 1);
        float s = at - curve;
        (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = Controls(curve);
        float r = 1 - s;
        return r * r * r * a + 3 * r * r * s * b + 3 * r * s * s * c + s * s * s * d;
    }

    private (Vector3, Vector3, Vector3, Vector3) Controls(int curve)
    {
        Vector3 from = knots[curve];
        Vector3 to = knots[curve + 1];
        return (from, from + Tangent(curve) / 3, to - Tangent(curve + 1) / 3, to);
    }

    private Vector3 Tangent(int knot) =>
        (knots[Math.Min(knot + 1, knots.Length - 1)] - knots[Math.Max(knot - 1, 0)])
        / (knot == 0 || knot == knots.Length - 1 ? 1 : 2);

    private float ParameterAt(float distance)
    {
        if (lengths.Length < 2)
            return 0;
        distance = Math.Clamp(distance, 0, Length);
        int i = Array.BinarySearch(lengths, distance);
        if (i >= 0)
            return i / (float)SamplesPerCurve;
        i = Math.Max(~i - 1, 0);
        float span = lengths[i + 1] - lengths[i];
        return (i + (span > 0 ? (distance - lengths[i]) / span : 0)) / SamplesPerCurve;
    }

    private void Measure()
    {
        int samples = CurveCount * SamplesPerCurve;
        lengths = new float[samples + 1];
        Vector3 last = LocalPoint(0);
        for (int i = 1; i <= samples; i++)
        {
            Vector3 next = LocalPoint(i / (float)SamplesPerCurve);
            lengths[i] = lengths[i - 1] + Vector3.Distance(last, next);
            last = next;
        }
    }
}
