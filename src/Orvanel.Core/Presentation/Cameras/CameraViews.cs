/*
 * Lookup tables that turn a kind of view into its permit id, category, near clip and camera rig.
 * AngleClass.Place reads them to set up a marker, and ChangeAngle reads them again when the view
 * is shown, so a new kind needs a fitting case in each or must suit the defaults.
 */
using static Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Core.Presentation;

/// <summary>What each kind of view is: its rig, its category, its permit and whether it is inside a vehicle.</summary>
public static class CameraViews
{
    const int FirstPermitId = 500;

    /// <summary>
    /// The id follows the enum's number, so Driver (3) gives 503; renumbering the enum would tie
    /// markers to other permits.
    /// </summary>
    public static int PermitId(CameraPermitType kind) => FirstPermitId + (int)kind;

    public static CameraCategory CategoryOf(CameraPermitType kind) => kind switch
    {
        Driver or Cabin or ViewingArea or Front or Pantograph or EngineSide or Reverse => CameraCategory.Driver,
        Seated or Standing or DoorPassage or Washroom or Resto1 or Resto2 or Resto3 or CargoTop => CameraCategory.Passenger,
        Dynamic or CameraPermitType.Side or Wheel or Passenger => CameraCategory.Exterior,
        BirdEye or Signal => CameraCategory.Environment,
        _ => CameraCategory.Station,
    };

    public static bool IsInCab(CameraPermitType kind) => kind is Cabin or Driver or ViewingArea;

    /// <summary>
    /// CargoTop is grouped with the passenger views but counts as outside, so its marker gets
    /// ExteriorState.ON.
    /// </summary>
    public static bool IsInside(CameraPermitType kind) =>
        IsInCab(kind) || (CategoryOf(kind) == CameraCategory.Passenger && kind != CargoTop);

    /// <summary>In the tight rooms of a coach a wall can be nearer to the eye than elsewhere.</summary>
    public static float NearClip(CameraPermitType kind) => kind is Washroom or Resto1 or Resto2 or Resto3 ? 0.05f : 0.1f;

    /// <summary>
    /// MountCamera copies the Rotate limits to CamRotate, Up and Down as the y range, Left and
    /// Right as x. Kinds not listed, such as Standing, get the almost full turn.
    /// </summary>
    public static ViewRig RigOf(CameraPermitType kind) => kind switch
    {
        BirdEye => new ViewRig.Follow(Distance: 5, Height: 45),
        Front => new ViewRig.Follow(0.1f, 0),
        Pantograph => new ViewRig.Follow(2, 0.4f),
        EngineSide => new ViewRig.Follow(1, 0.4f),
        Reverse or Wheel or CargoTop => new ViewRig.Follow(1, 0),
        CameraPermitType.Side => new ViewRig.Follow(0.2f, 0),
        Passenger => new ViewRig.Follow(0.01f, 0),
        Dynamic => new ViewRig.Follow(12.4f, 0.4f),
        Signal => new ViewRig.LookAtTrain(),
        Seated => new ViewRig.Rotate(Up: -29, Down: 30, Left: -29, Right: 30),
        Cabin or Driver or ViewingArea or Escalator or CameraPermitType.Platform or Counter =>
            new ViewRig.Rotate(-90, 45, -89, 90),
        _ => new ViewRig.Rotate(-90, 45, -179, 180),
    };
}
