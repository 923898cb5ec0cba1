/*
 * Stores position, rotation and scale relative to the parent and works out the world values from
 * them when asked. The local setters call Invalidate, which marks this transform and those below
 * it as stale. World reads go through Fresh, which recomputes from the parent's own fresh values,
 * so a refresh climbs to the nearest ancestor that is still up to date. World setters convert into
 * the parent's space and then use the local setters.
 */
namespace Orvanel.Runtime.Scenes;

/// <summary>Where an object is. Space is left-handed: x right, y up, z forward; angles are degrees, applied z, x, y.</summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// World values cached by Recompute; they hold good only while stale is false, so refresh
    /// through Fresh before reading them.
    /// </summary>
    FarPoint position;
    Quaternion rotation;
    Vector3 scale;
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // Compared before the value is stored, so that writing the same position again reports
            // no change.
            if (Object.IsLaidOut && value != localPosition) UiTree.Changed();
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Object.IsLaidOut && value != localRotation) UiTree.Changed();
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (Object.IsLaidOut && value != localScale) UiTree.Changed();
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh.position.ToVector();
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The position without the rounding that would make a cab tremble ten kilometres from the origin.</summary>
    public FarPoint ExactPosition => Fresh.position;

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        // World rotation is parent times local, so the local part is the parent's inverse times
        // the value; for unit quaternions the conjugate is that inverse.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Fresh.scale;

    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix => Compose(localScale, localRotation, localPosition);

    /// <summary>
    /// MatrixFrom uses this for its first argument only: arguments are evaluated left to right, so
    /// the plain fields after it are already up to date.
    /// </summary>
    Transform Fresh
    {
        get
        {
            if (stale) Recompute();
            return this;
        }
    }

    /// <summary>From this object's space to the world, measured from the given origin.</summary>
    public Matrix4x4 MatrixFrom(FarPoint origin) => Compose(Fresh.scale, rotation, position - origin);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 TransformPoint(Vector3 point) => (ExactPosition + TransformDirection(point * WorldScale)).ToVector();

    /// <summary>
    /// Undoes TransformPoint in reverse order. For an unrotated transform at x 10 with scale 2,
    /// world x 14 gives (14 - 10) / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Divide(InverseTransformDirection(new FarPoint(point) - ExactPosition), WorldScale);

    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-10f) Rotation = Rotations.Looking(direction);
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    internal void Restore(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        Position = worldPosition;
        Rotation = worldRotation;
        // World scale 6 under a parent of scale 2 gives local 3; an all-zero world scale leaves
        // the local scale as it was.
        if (worldScale != Vector3.Zero) LocalScale = Divide(worldScale, Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>
    /// Stopping early is sound because a transform turns fresh only in Recompute, which freshens
    /// its parent first.
    /// </summary>
    internal void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (stale) return;
        stale = true;
        for (var i = 0; i < Object.ChildCount; i++) Object.Child(i).Transform.Invalidate();
    }

    void Recompute()
    {
        stale = false;
        if (Parent?.Fresh is not { } parent)
        {
            (position, rotation, scale) = (new FarPoint(localPosition), localRotation, localScale);
            return;
        }

        // Scale, turn, then shift: local x 1 under an unrotated parent at x 10 with scale 2 lands
        // at 12.
        position = parent.position + Vector3.Transform(localPosition * parent.scale, parent.rotation);
        rotation = parent.rotation * localRotation;
        scale = parent.scale * localScale;
    }

    static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>A parent hidden by scale zero must not turn its children's measures into infinities.</summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);
}
