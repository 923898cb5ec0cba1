namespace Orvanel.Core.Trains;

/// <summary>Takes out of a vehicle what nobody will see or use in its place in its train.</summary>
static class VehicleFittings
{
    public static void StripTrafficLocomotive(SceneObject locomotive)
    {
        RemoveChildren(locomotive.Child(0), "cabin", "interior");
        if (locomotive.TryGet<ExteriorSwitch>() is { } exteriorSwitch)
        {
            exteriorSwitch.Destroy();
            locomotive.TryGet<ExteriorData>()?.Destroy();
        }

        RemoveChildren(locomotive, "exteriorAngles", "driverAngles", "DrivingController", "CabController");
    }

    public static void StripTrafficCar(SceneObject car)
    {
        car.TryGet<ExteriorData>()?.Destroy();
        car.TryGet<WheelData>()?.Destroy();
        RemoveChildren(car, "interior", "exteriorAngles", "driverAngles");
    }

    /// <summary>The second locomotive is driven from the first, and rolls along sounding like any car.</summary>
    public static void MakeTrailingLocomotive(SceneObject locomotive)
    {
        RemoveChildren(locomotive, "DrivingController", "CabController", "trainsoundmanager", "driverAngles");
        var sound = TemplateLibrary.Instantiate(TrainManager.CarSoundTemplate, locomotive);
        sound.Name = TrainManager.CarSoundTemplate;
        sound.Transform.LocalPosition = Vector3.Zero;
        locomotive.Get<SoundData>().CompartmentSound = sound.Get<CompartmentSoundManager>();
    }

    /// <summary>The cameras visit one cab and one car of each kind, so the others need no interior.</summary>
    public static void KeepFirstInterior(SceneObject vehicle, List<CoachModel> kindsSeen)
    {
        var kind = vehicle.Get<TrainLength>().CoachType;
        var interior = vehicle.TryGet<InteriorData>()?.interior;
        if (kindsSeen.Contains(kind))
        {
            if (IsLocomotive(kind)) RemoveChildren(vehicle.Child(0), "interior");
            Remove(interior);
        }
        else if (kindsSeen.Count == 0 || kind == CoachModel.Engine || interior?.FindChild("passengerAngles") is not null)
        {
            kindsSeen.Add(kind);
        }
    }

    public static void KeepFirstInteriorOfEveryKind(SceneObject vehicle, List<CoachModel> kindsSeen)
    {
        var kind = vehicle.Get<TrainLength>().CoachType;
        if (kindsSeen.Contains(kind)) RemoveChildren(IsLocomotive(kind) ? vehicle.Child(0) : vehicle, "interior");
        else kindsSeen.Add(kind);
    }

    static bool IsLocomotive(CoachModel kind) => kind is CoachModel.Engine or CoachModel.EngineReverse;

    static void RemoveChildren(SceneObject parent, params ReadOnlySpan<string> names)
    {
        foreach (var name in names) Remove(parent.FindChild(name));
    }

    /// <summary>Switched off first, so that it does not start in the moment before it is gone.</summary>
    static void Remove(SceneObject? fitting)
    {
        if (!fitting.Exists()) return;

        fitting.SetActive(false);
        fitting.Destroy();
    }
}
