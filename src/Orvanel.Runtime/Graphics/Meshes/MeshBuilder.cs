/*
 * Builds a mesh's vertex and index lists from simple shapes. Box and Beam go through Block, Face
 * and Quad to Polygon, which, like Cylinder and Wire, ends in AddVertex and Triangle. Placing,
 * colour and finish are read as each vertex is added, so set them before the shape they are meant
 * for. Build then copies the lists out.
 */
namespace Orvanel.Runtime.Graphics;

/// <summary>
/// Collects triangles, like a pen: whatever is added takes the current placing, colour and finish.
/// Corners are given clockwise as seen from outside.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices;
    readonly List<int> indices;

    /// <summary>Can take over the storage of a builder that is finished with.</summary>
    public MeshBuilder(MeshBuilder? finished = null)
    {
        (vertices, indices) = (finished?.vertices ?? [], finished?.indices ?? []);
        // These are the finished builder's own lists, shared rather than copied, so it must not be
        // used again. Clearing keeps their capacity, which is the point of taking them over.
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Applied to everything added. A mirroring placing keeps faces outward.</summary>
    public Matrix4x4 Placing
    {
        get;
        set
        {
            field = value;
            IsMirrored = value.GetDeterminant() < 0;
            // The inverse transpose keeps normals at right angles to a stretched surface: a scale
            // of (2, 1, 1) halves a normal's x. A placing that flattens has no inverse and is used
            // as it is.
            NormalPlacing = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <inheritdoc cref="Vertex.Glow"/>
    public float Glow { get; set; }

    /// <inheritdoc cref="Vertex.NightGlow"/>
    public float NightGlow { get; set; }

    /// <inheritdoc cref="Vertex.Gloss"/>
    public float Gloss { get; set; }

    /// <inheritdoc cref="Vertex.Shelter"/>
    public float Shelter { get; set; }

    public int VertexCount => vertices.Count;

    /// <summary>The vertices so far, for baking shade into them.</summary>
    public Span<Vertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    bool IsMirrored { get; set; }

    Matrix4x4 NormalPlacing { get; set; } = Matrix4x4.Identity;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2? uv = null, Color? color = null)
    {
        vertices.Add(new Vertex
        {
            Position = Vector3.Transform(position, Placing),
            Normal = Vector3.TransformNormal(normal, NormalPlacing).Normalized(),
            Uv = uv ?? Vector2.Zero,
            Rgba = (color ?? Color).Packed,
            Glow = ToByte(Glow),
            NightGlow = ToByte(NightGlow),
            Gloss = ToByte(Gloss),
            Shelter = ToByte(Shelter),
        });
        return vertices.Count - 1;
    }

    /// <summary>
    /// Mirroring reverses the winding, so two corners are swapped to turn it back. This goes by the
    /// placing now, not the one the vertices were added under, so don't change between mirrored and
    /// unmirrored in between.
    /// </summary>
    public void Triangle(int a, int b, int c) => indices.AddRange(IsMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>A flat convex face.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        // Sums the cross products of the fan around corner 0, so larger triangles weigh more. The
        // length doesn't matter, as AddVertex normalises it.
        for (var i = 2; i < corners.Length; i++) normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        var first = vertices.Count;
        foreach (var corner in corners) AddVertex(corner, normal);
        for (var i = 2; i < corners.Length; i++) Triangle(first, first + i - 1, first + i);
    }

    public void Box(Vector3 centre, Vector3 size) =>
        Block(centre, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);

    /// <summary>A bar of square section between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height)
    {
        var turn = Rotations.Looking(to - from);
        Block((from + to) / 2, Vector3.Transform(Vector3.UnitX, turn) * width / 2,
            Vector3.Transform(Vector3.UnitY, turn) * height / 2, (to - from) / 2);
    }

    /// <summary>A smooth tube or cone between two points.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides, bool capped = true)
    {
        var turn = Rotations.Looking(to - from);
        // Tilts the normals towards the narrower end. From radius 1 to 0 over length 1 it is as
        // long as outward, so they lean 45 degrees; equal radii give no tilt. The ends must lie
        // apart, as their squared distance is the divisor.
        var slope = (to - from) * ((fromRadius - toRadius) / (to - from).LengthSquared());
        Span<Vector3> near = stackalloc Vector3[sides], far = stackalloc Vector3[sides];
        var first = vertices.Count;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var outward = Vector3.Transform(new Vector3(sin, cos, 0), turn);
            AddVertex(near[i] = from + outward * fromRadius, outward + slope);
            // Filled backwards, so that the far cap also runs clockwise seen from its own outside.
            AddVertex(far[^(i + 1)] = to + outward * toRadius, outward + slope);
            // Each side adds two vertices, near then far. The remainder joins the last side to the
            // first: with 8 sides, side 7 starts at first + 14 and its next is first.
            var (own, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
            // At a radius of 0 the ring shrinks to a point, and the triangle with an edge on it
            // would have no area.
            if (toRadius > 0) Triangle(own + 1, next + 1, next);
            if (fromRadius > 0) Triangle(own, own + 1, next);
        }

        // Polygon adds vertices of its own, so the caps get flat normals and a sharp rim.
        if (capped && fromRadius > 0) Polygon(near);
        if (capped && toRadius > 0) Polygon(far);
    }

    /// <summary>A line that the renderer widens into a ribbon facing the camera. Its material must be for wires.</summary>
    public void Wire(Vector3 from, Vector3 to, float radius)
    {
        // Both vertices at an end share one position, told apart by -1 or 1 in u. The normal
        // carries the wire's direction and v its radius, which Placing does not scale.
        var (along, left, right) = (to - from, new Vector2(-1, radius), new Vector2(1, radius));
        Quad(AddVertex(from, along, left), AddVertex(to, along, left),
            AddVertex(to, along, right), AddVertex(from, along, right));
    }

    /// <summary>
    /// Copies both lists, so a later builder can reuse the storage without touching this mesh.
    /// </summary>
    public MeshData Build() => new([.. vertices], [.. indices]);

    /// <summary>
    /// The three vectors are half the block's extents. Each face's right and up are paired so that
    /// its corners run clockwise from outside; flipping one of them would turn that face inward.
    /// </summary>
    void Block(Vector3 centre, Vector3 x, Vector3 y, Vector3 z)
    {
        Face(centre - z, x, y);
        Face(centre + z, -x, y);
        Face(centre + x, z, y);
        Face(centre - x, -z, y);
        Face(centre + y, x, z);
        Face(centre - y, x, -z);
    }

    void Face(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);

    static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
