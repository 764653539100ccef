/*
 * Gives points on the straight line between two ends, which UpdatePoints can replace so that one
 * object serves many lines.
 */
namespace Quellory;

public sealed class LinearBezierRezolver(Vector3 start = default, Vector3 destination = default)
{
    private Vector3 m_StartPoint = start;
    private Vector3 m_DestPoint = destination;

    public void UpdatePoints(Vector3 start, Vector3 destination) => (m_StartPoint, m_DestPoint) = (start, destination);

    /// <summary>
    /// The range of t is not limited: from 0 to 10, 0.25 gives 2.5 and 1.5 gives 15.
    /// </summary>
    public Vector3 ResolvePosition(float t) => Math3d.GetTransitionalPointRelative(m_StartPoint, m_DestPoint, t);
}
