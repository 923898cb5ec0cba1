namespace Orvanel.Templates.Scenery;

/// <summary>How closely a thing can be seen from the line, and so how many triangles it deserves.</summary>
public enum Detail { Near, Middle, Far }

/// <summary>Draws one thing around the origin, standing on y = 0.</summary>
public delegate void Model(Sculptor s);

/// <summary>The shapes that scenery is made of, with the shade of corners and undersides baked into their colours.</summary>
public sealed class Sculptor(MeshBuilder pen, Palette palette)
{
    const float FootShade = 0.78f;

    public MeshBuilder Pen => pen;
    public Palette Palette => palette;
    public Dice Dice { get; set; } = new(0);
    public Detail Detail { get; set; }

    /// <summary>Moves the origin until the result is disposed.</summary>
    public Restore At(Vector3 position, float yaw = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Mirrors x, z or both, by a factor of −1.</summary>
    public Restore Mirrored(float x, float z = 1) => Within(Matrix4x4.CreateScale(x, 1, z));

    /// <summary>Gives what is drawn a finish until the result is disposed.</summary>
    public Restore Finish(float? nightGlow = null, float? gloss = null, float? shelter = null, float? glow = null)
    {
        var restore = new Restore(pen);
        (pen.NightGlow, pen.Gloss) = (nightGlow ?? pen.NightGlow, gloss ?? pen.Gloss);
        (pen.Shelter, pen.Glow) = (shelter ?? pen.Shelter, glow ?? pen.Glow);
        return restore;
    }

    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        pen.Color = color;
        pen.Polygon(corners);
    }

    /// <summary>A sloping face that takes the light as a level one would.</summary>
    public void LevelLit(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => pen.Quad(
        Corner(a, Vector3.UnitY, color), Corner(b, Vector3.UnitY, color),
        Corner(c, Vector3.UnitY, color), Corner(d, Vector3.UnitY, color));

    /// <summary>A face that is seen from both sides.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Face(color, corners);
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(color, reversed);
    }

    /// <summary>A level rectangle, facing up.</summary>
    public void Floor(Color color, Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        Face(color, centre - x + z, centre + x + z, centre + x - z, centre - x - z);
    }

    /// <summary>An upright rectangle that faces −z.</summary>
    public void Panel(Color color, Vector3 centre, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0), y = new(0, height / 2, 0);
        Face(color, centre - x + y, centre + x + y, centre + x - y, centre - x - y);
    }

    /// <summary>An upright disc that faces −z.</summary>
    public void Disc(Color color, Vector3 centre, float radius, int sides = 10)
    {
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++) corners[i] = centre + new Vector3(Round(i, sides), 0) * radius;
        Face(color, corners);
    }

    /// <summary>A wall between the left and right ends of its foot, as seen from outside.</summary>
    public void Wall(Color color, Vector3 left, Vector3 right, float height)
    {
        var up = Vector3.UnitY * height;
        var normal = Vector3.Cross(up, right - left);
        pen.Quad(Corner(left + up, normal, color), Corner(right + up, normal, color),
            Corner(right, normal, color * FootShade), Corner(left, normal, color * FootShade));
    }

    /// <summary>A box that stands on something, so it needs no underside.</summary>
    public void Block(Color color, Vector3 foot, Vector3 size, Color? top = null)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Z / 2);
        Wall(color, foot - x - z, foot + x - z, size.Y);
        Wall(color, foot + x - z, foot + x + z, size.Y);
        Wall(color, foot + x + z, foot - x + z, size.Y);
        Wall(color, foot - x + z, foot - x - z, size.Y);
        Floor(top ?? color, foot + Vector3.UnitY * size.Y, size.X, size.Z);
    }

    public void Box(Color color, Vector3 centre, Vector3 size)
    {
        pen.Color = color;
        pen.Box(centre, size);
    }

    /// <summary>A bar whose ends are hidden in whatever it joins.</summary>
    public void Bar(Color color, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var turn = Rotations.Looking(to - from);
        var x = Vector3.Transform(Vector3.UnitX, turn) * width / 2;
        var y = Vector3.Transform(Vector3.UnitY, turn) * (height ?? width) / 2;
        ReadOnlySpan<Vector3> rim = [-x + y, x + y, x - y, -x - y, -x + y];
        for (var i = 0; i < 4; i++) Face(color, to + rim[i], to + rim[i + 1], from + rim[i + 1], from + rim[i]);
    }

    public void Tube(Color color, Vector3 from, Vector3 to, float radius, int sides = 6, bool capped = false)
    {
        pen.Color = color;
        pen.Cylinder(from, to, radius, radius, sides, capped);
    }

    /// <summary>A round upright shape, from its outline of radii and heights, lowest first.</summary>
    public void Lathe(Color color, Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            pen.Color = color;
            if (high.Y > low.Y)
            {
                pen.Cylinder(foot + Vector3.UnitY * low.Y, foot + Vector3.UnitY * high.Y, low.Radius, high.Radius, sides, false);
            }
        }
    }

    /// <summary>
    /// Pulls an outline along z. Faces look to the left of the outline's direction, so clockwise closes a body.
    /// </summary>
    public void Extrude(Color color, float from, float to, params ReadOnlySpan<Vector2> outline)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            Face(color, new(outline[i - 1], to), new(outline[i], to), new(outline[i], from), new(outline[i - 1], from));
        }
    }

    /// <summary>A convex clockwise outline pulled along z, with both ends closed.</summary>
    public void Prism(Color color, float from, float to, params ReadOnlySpan<Vector2> outline)
    {
        Extrude(color, from, to, outline);
        Extrude(color * FootShade, from, to, outline[^1], outline[0]);
        Span<Vector3> near = stackalloc Vector3[outline.Length], far = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++) (near[i], far[^(i + 1)]) = (new(outline[i], from), new(outline[i], to));
        Face(color, near);
        Face(color, far);
    }

    /// <summary>A vertex with its own colour, for gradients.</summary>
    public int Corner(Vector3 position, Vector3 normal, Color color) => pen.AddVertex(position, normal, null, color);

    /// <summary>Point <paramref name="index"/> of a unit circle's <paramref name="count"/>, clockwise from the top.</summary>
    public static Vector2 Round(float index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector2(sin, cos);
    }

    /// <summary>The same point, lying flat.</summary>
    public static Vector3 Around(float index, int count)
    {
        var point = Round(index, count);
        return new Vector3(point.X, 0, point.Y);
    }

    Restore Within(Matrix4x4 placing)
    {
        var restore = new Restore(pen);
        pen.Placing = placing * pen.Placing;
        return restore;
    }

    /// <summary>Puts the pen back as it was.</summary>
    public readonly struct Restore(MeshBuilder pen) : IDisposable
    {
        readonly Matrix4x4 placing = pen.Placing;
        readonly Vector4 finish = new(pen.NightGlow, pen.Gloss, pen.Shelter, pen.Glow);

        public void Dispose()
        {
            if (pen.Placing != placing) pen.Placing = placing;
            (pen.NightGlow, pen.Gloss, pen.Shelter, pen.Glow) = (finish.X, finish.Y, finish.Z, finish.W);
        }
    }
}
