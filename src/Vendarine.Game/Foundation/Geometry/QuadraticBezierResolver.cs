namespace Quellory;

/// <summary>A curve from a start to a destination that bends towards a transit point.</summary>
public sealed class QuadraticBezierResolver(Vector3 start, Vector3 destination, Vector3 transitPoint)
{
    private readonly Vector3 m_DestPoint = destination;
    private readonly LinearBezierRezolver m_LinearBezierA = new(start, transitPoint);
    private readonly LinearBezierRezolver m_LinearBezierB = new(transitPoint, destination);
    private readonly LinearBezierRezolver m_LinearBezierQ = new();

    /// <param name="t">0 at the start; from 1 on, the destination.</param>
    public Vector3 ResolvePosition(float t)
    {
        if (t >= 1)
            return m_DestPoint;
        m_LinearBezierQ.UpdatePoints(m_LinearBezierA.ResolvePosition(t), m_LinearBezierB.ResolvePosition(t));
        return m_LinearBezierQ.ResolvePosition(t);
    }
}
