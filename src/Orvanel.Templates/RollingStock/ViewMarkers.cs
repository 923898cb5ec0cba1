using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Templates.RollingStock;

/// <summary>Places the views on a vehicle. Each is given by where the camera stands, which way it faces and its lens.</summary>
static class ViewMarkers
{
    /// <summary>The heading of a camera that looks the way the train runs; more turns it to the train's right.</summary>
    const float Ahead = 180;
    const float Back = 0;
    const float SeatedEye = VehiclePlan.CoachFloor + 1.22f;
    const float StandingEye = VehiclePlan.CoachFloor + 1.6f;

    /// <summary>Within this of the track's centre a camera passes inside every signal and board.</summary>
    const float InsideSignals = 1.9f;

    /// <summary>Clear of a tunnel's wall on one side and of a train on the other.</summary>
    const float InsideTunnels = 2.85f;

    /// <summary>Across the other line, short of its signals, masts and platform roofs.</summary>
    const float AcrossTheLine = 6;

    /// <summary>Below the wires and the arms that carry them.</summary>
    const float UnderWires = 5;

    /// <summary>Below the platform roofs and above the people.</summary>
    const float UnderCanopies = 3.5f;

    /// <summary>Above the gantries and every bridge over the line.</summary>
    const float CraneHeight = 11.4f;

    /// <summary>Short of the trees beyond the other line.</summary>
    const float CraneReach = 8.2f;

    /// <summary>In the vehicle's lengths from its middle: just near enough for it to be drawn in full.</summary>
    const float CraneLead = 1.8f;

    static readonly boundState[] Narrows = [boundState.tunnel, boundState.bridge];

    /// <param name="Lens">The vertical angle of view.</param>
    /// <param name="Drop">For a view on a boom, whose pitch its rig fixes: see <see cref="Camera.LensDrop"/>.</param>
    readonly record struct Shot(Vector3 Camera, float Heading, float Pitch = 0, float Lens = 60, float Drop = 0);

    public static void AddToLocomotive(VehiclePlan plan, VehicleBody body)
    {
        AddExterior(plan, body.Model);
        var (eye, back, nose) = (plan.Stock.Cab!.Eye, plan.Stock.Cab.Back, -plan.HalfLength);
        var driver = Parts.Group("driverAngles", body.Model);
        Place(driver, Kind.Driver, new(eye, Ahead, Pitch: 9, Lens: 58));
        Place(driver, Kind.Cabin, new(new(0.2f, eye.Y + 0.06f, MathF.Min(back - 0.15f, eye.Z + 0.8f)), Ahead + 8, Pitch: 11));
        Place(driver, Kind.ViewingArea, new(eye with { X = 0.66f }, Ahead + 4, Pitch: 9));
        Place(driver, Kind.Front, new(new(0, 1.7f, nose - 0.1f), Ahead, Lens: 54));
        Place(driver, Kind.Pantograph, new(new(-0.9f, 5.2f, plan.HalfLength + 0.6f), Ahead - 4));
        PlaceOnBoom(driver, Kind.EngineSide, Narrows,
            new(new(-AcrossTheLine, UnderWires, nose + 19), Ahead - 24, Lens: 62, Drop: -0.3f),
            new(new(-2.5f, UnderCanopies, nose + 11), Ahead - 6));

        // On the platform just beyond the locomotive, looking down the side where the doors open.
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("Right_campos", -1), ("Left_campos", 1)])
        {
            var marker = Place(body.Frame, Kind.StationStop, new(new(side * 3.7f, 2.45f, nose - 7), Back - side * 19, Lens: 44));
            marker.Object.Name = name;
            var (rest, angles) = (marker.Transform.LocalPosition, marker.Transform.LocalEulerAngles);
            marker.Object.Add(new PlatformStand { rest = rest, restAngles = angles });
        }
    }

    public static void AddToCar(VehiclePlan plan, SceneObject model, SceneObject interior)
    {
        AddExterior(plan, model);
        var passenger = Parts.Group("passengerAngles", interior);
        switch (plan.Car!.Layout)
        {
            case CarLayout.Saloon:
                Place(passenger, Kind.Seated, new(Seat(plan), Ahead + 33, Pitch: 8));
                Place(passenger, Kind.Standing, new(new(0, StandingEye, plan.Bays[^2] + 0.9f), Ahead, Pitch: 9, Lens: 56));
                Place(passenger, Kind.DoorPassage,
                    new(new(0.95f, StandingEye, plan.Body.Doors!.At + 0.3f), Ahead + 58, Pitch: 10));
                Place(passenger, Kind.Washroom, new(new(-0.1f, StandingEye, plan.VestibuleEnd + 0.25f), Back + 34, Pitch: 22));
                break;
            case CarLayout.Restaurant:
                Place(passenger, Kind.Resto1, new(Seat(plan), Ahead + 30, Pitch: 13));
                Place(passenger, Kind.Resto2, new(new(0, StandingEye + 0.1f, -plan.SaloonEnd + 0.1f), Back, Pitch: 14));
                Place(passenger, Kind.Resto3, new(new(-0.95f, StandingEye, plan.SaloonEnd - 0.5f), Ahead - 30, Pitch: 9));
                break;
            default:
                Place(passenger, Kind.CargoTop, new(new(0.7f, 5.05f, plan.HalfLength + 2.5f), Ahead + 2));
                break;
        }
    }

    /// <summary>Every vehicle has the same four in the same order, so that a view can step along the train.</summary>
    static void AddExterior(VehiclePlan plan, SceneObject model)
    {
        var exterior = Parts.Group("exteriorAngles", model);
        var (front, bogie) = (-plan.HalfLength, -plan.Body.Bogies!.At);
        PlaceOnBoom(exterior, Kind.Dynamic, Narrows,
            new(new(-CraneReach, CraneHeight, -CraneLead * plan.Body.Length), Back + 12, Lens: 44, Drop: 0.5f),
            new(new(-InsideTunnels, UnderCanopies, front - 11), Back + 9));
        PlaceOnBoom(exterior, Kind.Side, Narrows,
            new(new(-AcrossTheLine, 2.9f, front - 8.5f), Back + 21, Lens: 40, Drop: 0.08f),
            new(new(-InsideTunnels, UnderCanopies, front - 9), Back + 11));
        PlaceOnBoom(exterior, Kind.Wheel, [boundState.station],
            new(new(-2.3f, 0.66f, bogie + 3.2f), Ahead - 20, Lens: 54), new(new(-1.56f, 0.62f, bogie + 2.7f), Ahead - 11));
        Place(exterior, Kind.Passenger, new(new(InsideSignals, 2.6f, 0), Back + 15, Lens: 52));
    }

    static Vector3 Seat(VehiclePlan plan) => new(-0.62f, SeatedEye, plan.Bays[CoachFurniture.PlayersBay] + 0.66f);

    static void PlaceOnBoom(SceneObject parent, Kind kind, boundState[] avoids, Shot wide, Shot close) =>
        Place(parent, kind, wide).Object.Add(new CameraBoom
        {
            outPosition = MarkerFor(kind, wide),
            outHeading = wide.Heading,
            outDrop = wide.Drop,
            inPosition = MarkerFor(kind, close),
            inHeading = close.Heading,
            avoids = avoids,
            avoidsTraffic = MathF.Abs(wide.Camera.X) > InsideTunnels && wide.Camera.Y <= UnderWires,
        });

    static AngleClass Place(SceneObject parent, Kind kind, Shot shot)
    {
        var marker = AngleClass.Place(parent, kind, MarkerFor(kind, shot), new(shot.Pitch, shot.Heading, 0));
        marker.fieldOfView = shot.Lens;
        return marker;
    }

    /// <summary>A following camera stands behind and above its marker, so the marker goes that far ahead and below.</summary>
    static Vector3 MarkerFor(Kind kind, Shot shot)
    {
        if (CameraViews.RigOf(kind) is not ViewRig.Follow follow) return shot.Camera;
        var (sin, cos) = MathF.SinCos(shot.Heading * Maths.DegToRad);
        return shot.Camera + new Vector3(sin * follow.Distance, -follow.Height, cos * follow.Distance);
    }
}
