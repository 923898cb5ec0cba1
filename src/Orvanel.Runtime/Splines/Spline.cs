/*
 * Keeps the control points in order and answers questions about the curve through them. The path
 * is built from their local positions on first use and kept until Refresh drops it, so a moved
 * point has no effect before then. Distances are in the spline's own space, while points and
 * tangents go in and out in world space.
 */
namespace Orvanel.Runtime.Splines;

/// <summary>A curve through control points, which are child objects named "CP0000", "CP0001" and so on.</summary>
public sealed class Spline : Component
{
    readonly List<Transform> controlPoints = [];
    SplinePath? path;

    public IReadOnlyList<Transform> ControlPoints => controlPoints;

    public float Length => Path.Length;

    SplinePath Path => path ??= new SplinePath([.. controlPoints.Select(point => point.LocalPosition)]);

    public SceneObject AddControlPoint(Vector3 localPosition)
    {
        // Numbered from the count before adding, so the third point is "CP0002".
        var point = new SceneObject($"CP{controlPoints.Count:0000}", Object);
        point.Transform.LocalPosition = localPosition;
        controlPoints.Add(point.Transform);
        Refresh();
        return point;
    }

    /// <summary>Takes notice of moved control points.</summary>
    public void Refresh() => path = null;

    public float DistanceOfControlPoint(int index) => Path.DistanceOfKnot(index);

    public Vector3 PointAt(double distance) => Transform.TransformPoint(Path.PointAt(distance));

    public Vector3 TangentAt(double distance) => Transform.TransformDirection(Path.TangentAt(distance));

    /// <inheritdoc cref="SplinePath.NearestDistance"/>
    public float NearestDistance(Vector3 point) => Path.NearestDistance(Transform.InverseTransformPoint(point));
}
