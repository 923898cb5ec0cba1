namespace Orvanel.Desktop.Rendering;

/// <summary>What a camera sees. Everything is measured from the camera's position, where floats are exact.</summary>
readonly struct View
{
    public View(Camera camera)
    {
        var eye = camera.Transform;
        (Origin, Forward, Right, Up, Far) = (eye.ExactPosition, eye.Forward, eye.Right, eye.Up, camera.Far);
        HalfSize = camera.HalfSize;
        Drop = camera.LensDrop * camera.HalfSize.Y;
        ToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(eye.Rotation))
            * (camera.Orthographic ? Orthographic(HalfSize, camera.Near, Far) : Perspective(HalfSize, Drop, camera.Near, Far));
    }

    public FarPoint Origin { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector2 HalfSize { get; }

    /// <summary>How far below the axis the middle of the picture lies, one unit ahead.</summary>
    public float Drop { get; }

    public float Far { get; }

    public Matrix4x4 ToClip { get; }

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, (far + near) / (near - far), 1);

    /// <summary>Whether any of a box may lie within the four sides of a view.</summary>
    public static bool MaySee(in Matrix4x4 toClip, Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(toClip);
        return Reaches(columns[3] + columns[0], bounds) && Reaches(columns[3] - columns[0], bounds)
            && Reaches(columns[3] + columns[1], bounds) && Reaches(columns[3] - columns[1], bounds);
    }

    static bool Reaches(Vector4 plane, Bounds bounds) =>
        Vector3.Dot(plane.AsVector3(), bounds.Centre)
        + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Size / 2) + plane.W >= 0;

    static Matrix4x4 Perspective(Vector2 halfSize, float drop, float near, float far) => new(
        1 / halfSize.X, 0, 0, 0,
        0, 1 / halfSize.Y, 0, 0,
        0, drop / halfSize.Y, (far + near) / (far - near), 1,
        0, 0, 2 * far * near / (near - far), 0);
}
