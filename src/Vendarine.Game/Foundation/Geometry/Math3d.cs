/*
 * Offers vector geometry without stored state: points along a line, lengths, areas, projections,
 * intersections and rotation. The length and direction helpers go through the private Normalize,
 * which turns a vector too short to have a direction into zero instead of NaN. The two
 * intersection methods report failure by returning false with a zero point, so the result must be
 * checked before the point is used.
 */
namespace Quellory;

public static class Math3d
{
    private const float ZERO_LENGTH = 1e-5f;
    /// <summary>
    /// Compared with products of the direction vectors, so its effect depends on their lengths. For
    /// unit vectors, lines less than about 0.57 degrees apart count as parallel.
    /// </summary>
    private const float LINE_TOLERANCE = 1e-4f;
    private const float DEGREES_TO_RADIANS = 0.017453292f;

    public static Vector3 GetTransitionalPointRelative(Vector3 start, Vector3 destination, float t) =>
        Vector3.Distance(start, destination) <= ZERO_LENGTH ? start : start + (destination - start) * t;

    /// <summary>
    /// The offset is a distance, not a fraction: from (0,0,0) towards (10,0,0), 3 gives (3,0,0). A
    /// negative offset goes backwards, and equal points give the start.
    /// </summary>
    public static Vector3 GetTransitionalPointAbsolute(Vector3 start, Vector3 destination, float offset) =>
        start + SetVectorLength(destination - start, offset);

    public static Vector3 ReverseDirection(Vector3 direction) => -direction;

    public static Vector3 GetPerpendicular2D(Vector3 start, Vector3 destination)
    {
        var direction = Normalize(destination - start);
        // A quarter turn from x towards y, of unit length: the direction (10,0,0) gives (0,1,0). Z
        // is kept, so the result is perpendicular when both points have the same Z.
        return new(-direction.Y, direction.X, direction.Z);
    }

    public static Vector3 SetVectorLength(Vector3 vector, float size) => Normalize(vector) * size;

    public static Vector2 SetVectorLength(Vector2 vector, float size) => SetVectorLength(new Vector3(vector, 0), size).AsVector2();

    /// <summary>
    /// (3,4,0) with size 5 becomes (6,8,0). A negative size shortens the vector, and a zero vector
    /// stays zero.
    /// </summary>
    public static Vector3 AddVectorLength(Vector3 vector, float size) => vector + SetVectorLength(vector, size);

    /// <summary>The length of the arc that rises <paramref name="height"/> above its chord.</summary>
    public static float GetCircleSegmentLenght(float chord, float height)
    {
        // Half the angle the arc spans at its centre. Chord 2 and height 1 give pi/2, and so an
        // arc of pi, half a circle of radius 1.
        float halfAngle = 2 * MathF.Atan(2 * height / chord);
        // A flat arc has angle 0, where the division would be 0/0, so the chord itself is
        // returned.
        return halfAngle == 0 ? chord : halfAngle / MathF.Sin(halfAngle) * chord;
    }

    public static float GetTriangleArea(Vector2 a, Vector2 b) => GetParallelepipedArea(a, b) / 2;

    /// <summary>
    /// The size of the 2D cross product, whatever the order of the sides: (4,0) and (0,3) give 12.
    /// </summary>
    public static float GetParallelepipedArea(Vector2 a, Vector2 b) => MathF.Abs(a.X * b.Y - a.Y * b.X);

    /// <param name="lineVec">Of unit length.</param>
    public static Vector3 ProjectPointOnLine(Vector3 linePoint, Vector3 lineVec, Vector3 point) =>
        linePoint + lineVec * Vector3.Dot(point - linePoint, lineVec);

    /// <summary>
    /// The line's direction must be of unit length, as it is passed on unchanged.
    /// </summary>
    public static Vector3 ProjectPointOnLine(Line line, Vector3 point) => ProjectPointOnLine(line.pivotPoint, line.direction, point);

    /// <summary>For a point on the segment's line: 0 on the segment, 1 before its first point, 2 beyond its second.</summary>
    public static int PointOnWhichSideOfLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        var segment = linePoint2 - linePoint1;
        var toPoint = point - linePoint1;
        // The first point itself, and any point when the segment has no length, also give 1; the
        // second point gives 0.
        if (Vector3.Dot(segment, toPoint) <= 0)
            return 1;
        return toPoint.Length() <= segment.Length() ? 0 : 2;
    }

    public static Vector3 ProjectPointOnLineSegment(Vector3 linePoint1, Vector3 linePoint2, Vector3 point)
    {
        // For the segment (0,0,0) to (10,0,0), the point (12,5,0) projects to (12,0,0), which is
        // side 2, so the end (10,0,0) is returned.
        var projection = ProjectPointOnLine(linePoint1, Normalize(linePoint2 - linePoint1), point);
        return PointOnWhichSideOfLineSegment(linePoint1, linePoint2, projection) switch
        {
            1 => linePoint1,
            2 => linePoint2,
            _ => projection,
        };
    }

    /// <summary>False when the line is parallel to the plane.</summary>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        float approach = Vector3.Dot(lineVec, planeNormal);
        bool meet = approach != 0;
        // Dividing by approach cancels the lengths of lineVec and planeNormal, so neither must be
        // a unit vector. The point may lie behind linePoint.
        intersection = meet ? linePoint + lineVec * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach) : Vector3.Zero;
        return meet;
    }

    /// <summary>False when the lines are parallel or lie in no common plane.</summary>
    public static bool LineLineIntersection(
        out Vector3 intersection, Vector3 linePoint1, Vector3 lineVec1, Vector3 linePoint2, Vector3 lineVec2)
    {
        var gap = linePoint2 - linePoint1;
        var normal = Vector3.Cross(lineVec1, lineVec2);
        // The first test asks for a common plane, the second rejects parallel directions and keeps
        // the division below away from zero.
        bool meet = MathF.Abs(Vector3.Dot(gap, normal)) < LINE_TOLERANCE && normal.LengthSquared() > LINE_TOLERANCE;
        intersection = meet
            ? linePoint1 + lineVec1 * (Vector3.Dot(Vector3.Cross(gap, lineVec2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    /// <param name="angle">In radians.</param>
    public static Vector3 OrientationToVector(float angle) => new(MathF.Cos(angle), MathF.Sin(angle), 0);

    /// <param name="angle">In degrees, from the x axis towards the y axis.</param>
    public static Vector2 RotatePointAroundZero(Vector2 point, float angle)
    {
        // Turning (1,0) by 90 degrees gives (0,1), within rounding.
        var (sin, cos) = MathF.SinCos(angle * DEGREES_TO_RADIANS);
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    /// <summary>
    /// The centre stays, and the full size grows by twice the radius along each axis.
    /// </summary>
    public static Bounds ExpandBoundsByRadius(Bounds bounds, float radius) =>
        bounds with { extents = bounds.extents + new Vector3(radius) };

    private static Vector3 Normalize(Vector3 vector) => vector.Length() <= ZERO_LENGTH ? Vector3.Zero : Vector3.Normalize(vector);

    public readonly record struct Line(Vector3 pivotPoint, Vector3 direction);

    public readonly record struct Plane(Vector3 pivotPoint, Vector3 normal);

    public readonly record struct Circle(Vector3 position, float radius);

    /// <summary>A box along the axes; its extents are half its size.</summary>
    public readonly record struct Bounds(Vector3 center, Vector3 extents);
}
