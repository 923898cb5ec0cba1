namespace Orvanel.Runtime.Space;

/// <summary>A box in its object's space that rays can hit and, as a trigger, that tells when another box enters it.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; set; }

    /// <summary>The box along the world's axes that holds this one.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.MatrixFrom(default));

    Bounds LocalBounds => Bounds.Around(Centre, Size);

    /// <summary>Tests against the turned box itself, which on a curve is much tighter than <see cref="Bounds"/>.</summary>
    public bool Contains(Vector3 point) => LocalBounds.Contains(Transform.InverseTransformPoint(point));

    /// <summary>How far along the ray it enters the box, or null when it misses.</summary>
    public float? Intersect(Ray ray)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Transform.InverseTransformDirection(ray.Direction) / Transform.WorldScale;
        var toMin = (LocalBounds.Min - origin) / direction;
        var toMax = (LocalBounds.Max - origin) / direction;
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
