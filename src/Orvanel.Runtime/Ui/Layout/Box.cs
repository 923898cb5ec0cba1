/*
 * Derives everything from two corners and returns new boxes instead of changing itself. Nothing
 * puts the corners in order, so a size can be negative.
 */
namespace Orvanel.Runtime.Ui;

/// <summary>An upright rectangle whose y grows upwards.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box At(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>
    /// The right and top edges are outside, so a point on an edge shared by two boxes belongs to
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Boxes that lie apart give an empty result: 0 to 10 with 20 to 30 has a width of -10.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Move(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright box around this one once it is transformed.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        // A turn can make any corner the outermost, so two would not do.
        var a = Vector2.Transform(Min, matrix);
        var b = Vector2.Transform(Max, matrix);
        var c = Vector2.Transform(new Vector2(Min.X, Max.Y), matrix);
        var d = Vector2.Transform(new Vector2(Max.X, Min.Y), matrix);
        return new Box(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
