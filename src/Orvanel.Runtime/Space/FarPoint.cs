namespace Orvanel.Runtime.Space;

/// <summary>A point in double precision: at the far end of a route a float is only good to a millimetre.</summary>
public readonly record struct FarPoint(double X, double Y, double Z)
{
    public FarPoint(Vector3 point) : this(point.X, point.Y, point.Z) { }

    public static FarPoint operator +(FarPoint point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Vector3 operator -(FarPoint a, FarPoint b) => new((float)(a.X - b.X), (float)(a.Y - b.Y), (float)(a.Z - b.Z));

    public Vector3 ToVector() => new((float)X, (float)Y, (float)Z);
}
