using Kind = Orvanel.Core.Presentation.CameraPermitType;

namespace Orvanel.Templates.RollingStock;

/// <summary>Places the views on a vehicle. Each is given by where the camera stands and which way it faces.</summary>
static class ViewMarkers
{
    /// <summary>The heading of a camera that looks the way the train runs; more turns it to the train's right.</summary>
    const float Ahead = 180;
    const float Back = 0;
    const float SeatedEye = VehiclePlan.CoachFloor + 1.2f;
    const float StandingEye = VehiclePlan.CoachFloor + 1.6f;

    public static void AddToLocomotive(VehiclePlan plan, VehicleBody body)
    {
        AddExterior(plan, body.Model);
        var (eye, back, nose) = (plan.Stock.Cab!.Eye, plan.Stock.Cab.Back, -plan.HalfLength);
        var driver = Parts.Group("driverAngles", body.Model);
        Shoot(driver, Kind.Driver, eye, Ahead, pitch: 7);
        Shoot(driver, Kind.Cabin, new(0.25f, eye.Y + 0.16f, MathF.Min(back - 0.15f, eye.Z + 0.95f)), Ahead + 8, pitch: 13);
        Shoot(driver, Kind.ViewingArea, eye with { X = 0.72f }, Ahead - 24, pitch: 5);
        Shoot(driver, Kind.Front, new(0, 1.7f, nose - 0.1f), Ahead);
        Shoot(driver, Kind.Pantograph, new(-0.9f, 5.15f, plan.HalfLength + 1), Ahead - 4);
        Shoot(driver, Kind.EngineSide, new(-2.1f, 3.7f, eye.Z + 6.5f), Ahead);

        // On the platform just beyond the locomotive, looking down the side where the doors open.
        Shoot(body.Frame, Kind.StationStop, new(-4.2f, 2.6f, nose - 4.5f), Back + 14, pitch: 2).Object.Name = "Right_campos";
        Shoot(body.Frame, Kind.StationStop, new(4.2f, 2.6f, nose - 4.5f), Back - 14, pitch: 2).Object.Name = "Left_campos";
    }

    public static void AddToCar(VehiclePlan plan, SceneObject model, SceneObject interior)
    {
        AddExterior(plan, model);
        var passenger = Parts.Group("passengerAngles", interior);
        switch (plan.Car!.Layout)
        {
            case CarLayout.Saloon:
                Shoot(passenger, Kind.Seated, WindowSeat(plan), Ahead + 30, pitch: 6);
                Shoot(passenger, Kind.Standing, new(0, StandingEye, plan.SaloonEnd - 0.4f), Ahead, pitch: 7);
                Shoot(passenger, Kind.DoorPassage, new(0.95f, StandingEye, plan.Body.Doors!.At + 0.3f), Ahead + 58, pitch: 10);
                Shoot(passenger, Kind.Washroom, new(-0.1f, StandingEye, plan.VestibuleEnd + 0.25f), Back + 38, pitch: 24);
                break;
            case CarLayout.Restaurant:
                Shoot(passenger, Kind.Resto1, new(0, StandingEye, -plan.SaloonEnd + 0.3f), Back, pitch: 9);
                Shoot(passenger, Kind.Resto2, WindowSeat(plan) + new Vector3(0.3f, 0.05f, 0), Ahead + 34, pitch: 12);
                Shoot(passenger, Kind.Resto3, new(-0.95f, StandingEye, plan.SaloonEnd - 0.5f), Ahead - 30, pitch: 9);
                break;
            default:
                Shoot(passenger, Kind.CargoTop, new(0.5f, 4.95f, plan.HalfLength), Ahead);
                break;
        }
    }

    /// <summary>Every vehicle has the same four in the same order, so that a view can step along the train.</summary>
    static void AddExterior(VehiclePlan plan, SceneObject model)
    {
        var exterior = Parts.Group("exteriorAngles", model);
        var bogie = plan.Body.Bogies!.At;
        Shoot(exterior, Kind.Dynamic, new(-7.6f, 3.4f, -plan.HalfLength - 5.5f), Back + 31);
        Shoot(exterior, Kind.Side, new(-2.5f, 2.5f, plan.HalfLength + 3), Ahead - 3);
        Shoot(exterior, Kind.Wheel, new(-2.3f, 1.02f, -bogie + 3.3f), Ahead - 16);
        Shoot(exterior, Kind.Passenger, new(1.95f, 2.75f, -plan.HalfLength + 2), Back - 3);
    }

    static Vector3 WindowSeat(VehiclePlan plan) => new(-0.9f, SeatedEye, plan.Bays[CoachFurniture.PlayersBay] + 0.6f);

    static AngleClass Shoot(SceneObject parent, Kind kind, Vector3 camera, float heading, float pitch = 0)
    {
        // A following camera stands behind and above its marker, so the marker goes that far ahead and below.
        if (CameraViews.RigOf(kind) is ViewRig.Follow follow)
        {
            var (sin, cos) = MathF.SinCos(heading * Maths.DegToRad);
            camera += new Vector3(sin * follow.Distance, -follow.Height, cos * follow.Distance);
        }

        return AngleClass.Place(parent, kind, camera, new(pitch, heading, 0));
    }
}
