namespace Orvanel.Templates.RollingStock;

/// <summary>A corner of a triangle. Without a place on the livery it takes its finish alone.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, Finish Finish, Vector2? Uv = null);

/// <summary>
/// Triangles being modelled. Each is wound to face the way its normals point, so a part can be mirrored to the other side
/// or end of a vehicle without turning inside out.
/// </summary>
sealed class Shape
{
    Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>Three to a triangle.</summary>
    public List<Corner> Corners { get; } = [];

    public void Triangle(Corner a, Corner b, Corner c)
    {
        (a, b, c) = (Placed(a), Placed(b), Placed(c));
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0) (b, c) = (c, b);
        Corners.AddRange(a, b, c);
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex polygon, seen from the side that <paramref name="towards"/> points to.</summary>
    public void Face(Finish finish, Vector3 towards, params ReadOnlySpan<Vector3> points)
    {
        var normal = Vector3.Cross(points[2] - points[0], points[^1] - points[1]);
        if (points.Length == 3) normal = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
        if (normal == Vector3.Zero) return;
        normal = Vector3.Normalize(Vector3.Dot(normal, towards) < 0 ? -normal : normal);
        for (var i = 2; i < points.Length; i++)
            Triangle(new(points[0], normal, finish), new(points[i - 1], normal, finish), new(points[i], normal, finish));
    }

    public void Add(Shape other)
    {
        for (var i = 0; i < other.Corners.Count; i += 3) Triangle(other.Corners[i], other.Corners[i + 1], other.Corners[i + 2]);
    }

    /// <summary>Models a part in a frame of its own.</summary>
    public void Within(Matrix4x4 local, Action model)
    {
        var outer = frame;
        frame = local * outer;
        model();
        frame = outer;
    }

    public void At(Vector3 position, Action model) => Within(Matrix4x4.CreateTranslation(position), model);

    public void At(Vector3 position, Vector3 euler, Action model) => Within(Pose(position, euler), model);

    public void BothSides(Action model) => Twice(Matrix4x4.CreateScale(-1, 1, 1), model);

    public void BothEnds(Action model) => Twice(Matrix4x4.CreateScale(1, 1, -1), model);

    /// <summary>Multiplies every corner's colour by the light that reaches it.</summary>
    public Shape Shade(Func<Corner, float> light)
    {
        for (var i = 0; i < Corners.Count; i++)
            Corners[i] = Corners[i] with { Finish = Corners[i].Finish.Shaded(light(Corners[i])) };
        return this;
    }

    /// <summary>Packs the triangles for drawing, sharing the corners that are alike.</summary>
    public MeshData ToMeshData()
    {
        var numbers = new Dictionary<Corner, int>();
        var vertices = new List<Vertex>();
        var indices = new int[Corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            if (numbers.TryAdd(Corners[i], vertices.Count)) vertices.Add(ToVertex(Corners[i]));
            indices[i] = numbers[Corners[i]];
        }

        return new([.. vertices], indices);
    }

    public static Shape Of(Action<Shape> model)
    {
        var shape = new Shape();
        model(shape);
        return shape;
    }

    /// <summary>The frame of an object with this local position and these Euler angles.</summary>
    public static Matrix4x4 Pose(Vector3 position, Vector3 euler)
    {
        var radians = euler * (MathF.PI / 180);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z) * Matrix4x4.CreateTranslation(position);
    }

    static Vertex ToVertex(Corner corner) => new()
    {
        Position = corner.Position,
        Normal = corner.Normal,
        Uv = corner.Uv ?? Livery.Unpainted,
        Rgba = corner.Finish.Color.Packed,
        Gloss = (byte)(corner.Finish.Gloss * byte.MaxValue),
        Glow = (byte)(corner.Finish.Glow * byte.MaxValue),
        NightGlow = (byte)(corner.Finish.NightGlow * byte.MaxValue),
    };

    void Twice(Matrix4x4 mirror, Action model)
    {
        model();
        Within(mirror, model);
    }

    Corner Placed(Corner corner) => corner with
    {
        Position = Vector3.Transform(corner.Position, frame),
        Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, frame)),
    };
}
