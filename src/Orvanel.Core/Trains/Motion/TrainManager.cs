/*
 * Builds a train at a platform as a row of points on a spline, with a vehicle between each two
 * neighbouring points. Each of the two routines fills coachlength with models, has CreateVehicles
 * copy, strip and place them, waits a frame, then lets Couple link the points into a train and
 * raise EnginePointReturnEvent with the head. The lists, the arrays and the static last_compart
 * hold the latest build and are overwritten by the next, so a second build must not start before
 * the first has coupled.
 */
namespace Orvanel.Core.Trains;

/// <summary>Builds each train of a run at its platform, one at a time, and turns trains round.</summary>
public sealed partial class TrainManager : Component
{
    public const string HeadTemplate = "Engine and Compartments/EnginePoint";
    public const string CarPointTemplate = "Engine and Compartments/CompartmentPoint";
    public const string CarSoundTemplate = "CompartmentSoundManager";

    /// <summary>A new train stands just past its platform point, so that its first route does not end there.</summary>
    const float HeadPastPoint = 2;

    public static SceneObject? last_compart;

    public List<SceneObject> coachlength = [];
    public List<SceneObject> train_points = [];
    public List<CoachModel> coachTypes = [];
    /// <summary>
    /// Indexed by place in the train, leading vehicle first: num_car holds the vehicles and
    /// total_car the points at their rear ends. Slots beyond the vehicles built stay null.
    /// </summary>
    public SceneObject?[] num_car = [];
    public SceneObject?[] total_car = [];

    public event Action<SceneObject>? EnginePointReturnEvent;

    /// <summary>Builds a train from models that it uses up, and reports its head on the next frame.</summary>
    public IEnumerator marovTrainGeneratingOnepoint(TrackItem tempstation, int no_of_compartments, SceneObject train_parents,
        SceneObject engine_model, SceneObject Coach_model, SceneObject engine_power, SceneObject? PayLoad,
        bool isDoubleEngine, bool IsEngineOnly)
    {
        var locomotives = isDoubleEngine ? 2 : 1;
        coachlength = [.. Enumerable.Repeat(engine_model, locomotives)];
        if (!IsEngineOnly) coachlength.AddRange(CarMix.Of(Coach_model, no_of_compartments));

        CreateVehicles(tempstation, train_parents, engine_power, PayLoad, locomotives, no_of_compartments + locomotives);
        engine_model.Destroy();
        if (PayLoad.Exists()) PayLoad.Destroy();
        yield return null;

        Couple(tempstation);
        Coach_model.Destroy();
    }

    /// <summary>Builds a whole train, such as a multiple unit, from one set whose first vehicle leads.</summary>
    public IEnumerator marovTrainGeneratingOnpoint(TrackItem tempstation, int no_of_compartments, SceneObject train_parents,
        SceneObject engine_model, SceneObject? coach_model, SceneObject engine_power, SceneObject? PayLoad)
    {
        coachlength = CarMix.Of(engine_model, no_of_compartments);
        CreateVehicles(tempstation, train_parents, engine_power, PayLoad, locomotives: 1, no_of_compartments, isUnit: true);
        engine_model.Destroy();
        if (PayLoad.Exists()) PayLoad.Destroy();
        yield return null;

        Couple(tempstation);
    }

    /// <summary>
    /// Lays the train out from front to back, against the platform's direction. With n vehicles
    /// there are n + 1 points, since the rear point of one vehicle is the front point of the next.
    /// For example, with the platform point at 500, a sign of 1 and lengths of 20 and 25, the
    /// points lie at 502, 482 and 457.
    /// </summary>
    void CreateVehicles(TrackItem platform, SceneObject train, SceneObject power, SceneObject? payload, int locomotives,
        int slots, bool isUnit = false)
    {
        num_car = new SceneObject?[Math.Max(slots, coachlength.Count)];
        total_car = new SceneObject?[num_car.Length];
        train_points.Clear();
        // Holds the kinds whose interior has been kept in this train; left over from the last
        // train, it would cost the first vehicles theirs.
        coachTypes.Clear();
        var rider = platform.Get<SplineController>();
        var sign = platform.Platform.direction.Sign();
        var positions = new float[coachlength.Count + 1];
        positions[0] = rider.Position + sign * HeadPastPoint;

        for (var k = 0; k < coachlength.Count; k++)
        {
            var vehicle = num_car[k] = coachlength[k].Instantiate(train);
            PayLoadData(payload, vehicle);
            FitOut(vehicle, k, locomotives, isUnit);
            // The head must exist before the lines below read train_points[0] and train_points[k].
            // Only positions[0] is filled by now; the loop writes the rest into the same array.
            if (k == 0) train_points.Add(CreateHead(train, rider.Spline, power, positions));

            positions[k + 1] = positions[k] - sign * vehicle.Get<TrainLength>().length;
            var rear = total_car[k] = CreatePoint(CarPointTemplate, train, rider.Spline, positions[k + 1]);
            rear.Name = "compartment" + (k + 1);
            vehicle.Add<PhysicalPosition>().reference = [train_points[k], rear];
            train_points[0].Get<TrainData>().TrainPattern.Add(vehicle.Get<CompartmentData>());
            train_points.Add(rear);
        }

        last_compart = num_car[^1];
    }

    /// <summary>
    /// A vehicle built while Game.player exists counts as traffic and is stripped further. The
    /// steps add up: in a double-headed traffic train, place 1 is stripped as a traffic locomotive
    /// and then made a trailing one, and fittings that are not found are skipped.
    /// </summary>
    void FitOut(SceneObject vehicle, int place, int locomotives, bool isUnit)
    {
        var isTraffic = Game.player.Exists();
        if (isTraffic && place < locomotives) VehicleFittings.StripTrafficLocomotive(vehicle);
        else if (isTraffic) VehicleFittings.StripTrafficCar(vehicle);

        if (place > 0 && place < locomotives) VehicleFittings.MakeTrailingLocomotive(vehicle);
        if (isUnit) VehicleFittings.KeepFirstInteriorOfEveryKind(vehicle, coachTypes);
        else VehicleFittings.KeepFirstInterior(vehicle, coachTypes);
    }

    static SceneObject CreateHead(SceneObject train, Spline track, SceneObject power, float[] positions)
    {
        var head = CreatePoint(HeadTemplate, train, track, positions[0]);
        head.Add<TrainManagerPosition>().position = positions;
        head.Add<TrainData>();
        head.Add<CameraShakeValue>();
        // The power object itself moves under the head, so the routines do not destroy it as they
        // do the models.
        power.SetParent(head);
        power.Transform.LocalPosition = Vector3.Zero;
        return head;
    }

    static SceneObject CreatePoint(string template, SceneObject train, Spline track, float position)
    {
        var point = TemplateLibrary.Instantiate(template, train);
        Rails.Place(point.Get<SplineController>(), track, position, 0);
        return point;
    }

    /// <summary>Makes the points a train on the track: a head and a chain of cars, each with its track item.</summary>
    void Couple(TrackItem platform)
    {
        var direction = platform.Platform.direction;
        var head = train_points[0];
        var train = head.Add<TrainController>();
        train.direction = direction;
        head.Add<TrackItem>().trackItemType = TrackItemType.Train;

        // Slot 1 of connected_items leads to the item behind: the head links to the first car and
        // each car to the next. The last car's slot is not set here, and FindlastItem ends its
        // walk on a null there.
        var coupling = train.connected_items;
        foreach (var point in train_points.Skip(1))
        {
            var car = point.Add<CompartmentController>();
            car.direction = direction;
            var item = coupling[1] = point.Add<TrackItem>();
            item.trackItemType = TrackItemType.Compartment;
            coupling = car.connected_items;
        }

        EnginePointReturnEvent?.Invoke(head);
    }

    /// <summary>
    /// Copies the load under the vehicle's LoadPoint, so one model can fill several vehicles before
    /// the routines destroy it. Without a load or a LoadPoint the vehicle stays as it is.
    /// </summary>
    public void PayLoadData(SceneObject? PayLoad, SceneObject num_car)
    {
        if (!PayLoad.Exists() || num_car.FindChild("LoadPoint") is not { } loadPoint) return;

        var load = PayLoad.Instantiate(loadPoint).Transform;
        load.LocalPosition = Vector3.Zero;
        load.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Gives the two ends of a train a trigger box each, by which other things can sense it.</summary>
    public void AddCrashCollider(SceneObject player, SceneObject total_car)
    {
        foreach (var end in (SceneObject[])[player, total_car])
        {
            // A trigger reports contact without pushing, and the frozen, weightless body keeps
            // physics from moving the end.
            end.Add(new BoxCollider { Size = new Vector3(2), IsTrigger = true });
            end.Add(new RigidBody { Mass = 100, UseGravity = false, FreezePosition = true, FreezeRotation = true });
        }
    }
}
