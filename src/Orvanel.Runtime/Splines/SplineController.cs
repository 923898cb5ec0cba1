namespace Orvanel.Runtime.Splines;

/// <summary>
/// Holds its object at a distance along a spline, facing towards greater distances. It moves only when told to.
/// </summary>
public sealed class SplineController : Component
{
    double position;

    public Spline Spline { get; set; } = null!;

    /// <summary>Signed, in spline units per second.</summary>
    public float Speed { get; set; }

    /// <summary>Turns the object towards smaller distances instead.</summary>
    public bool FacesBack { get; set; }

    /// <summary>Where <see cref="Prepare"/> puts the object.</summary>
    public float InitialPosition { get; set; }

    /// <summary>The distance from the spline's start. Setting it places the object; it stops at both ends.</summary>
    public float Position
    {
        get => (float)position;
        set => MoveTo(value);
    }

    /// <summary>Advances by one frame at <see cref="Speed"/> and places the object.</summary>
    public void Refresh() => MoveTo(position + (double)Speed * Time.Delta);

    public void Prepare() => MoveTo(InitialPosition);

    protected override void Awake() => MoveTo(position == 0 ? InitialPosition : position);

    void MoveTo(double distance)
    {
        position = distance;
        if (Spline is null) return;
        position = Math.Clamp(distance, 0, Spline.Length);
        Transform.Position = Spline.PointAt(position);
        Transform.Rotation = Rotations.Looking(Spline.TangentAt(position) * (FacesBack ? -1 : 1));
    }
}
