namespace Orvanel.Core.Presentation;

/// <summary>
/// Drives the passengers from the door task: they wait as the train draws in, and alight and board once the doors are open.
/// </summary>
public sealed class PassengerFlow : Component
{
    /// <summary>Just beyond the view, so that nobody is seen to appear.</summary>
    const float PlacingDistance = 450;

    const float DoorSill = 1.5f, PlatformTop = 0.9f;
    const float AlightingHeadStart = 2;

    static readonly Wait Glance = Wait.Seconds(0.25f);

    public PeopleManager people = null!;

    /// <summary>
    /// The name of the scenery object that holds a platform point's waiting positions. It lies on the track, its x towards the
    /// platform.
    /// </summary>
    public static string WaitingAreaName(int stationId, int platformId, Direction direction) =>
        $"Waiting area {stationId}-{platformId}-{direction}";

    static DoorScript Doors => Game.inputController.doorScript;

    protected override void Start()
    {
        if (!DoorScript.RunHasDoorTask) return;
        people.Init();
        StartRoutine(ServeStops());
    }

    IEnumerator ServeStops()
    {
        var platform = Game.currentStation;
        for (var isFirst = true; ; isFirst = false)
        {
            var stationId = platform.Get<PlatformController>().station_id;
            SceneObject? area;
            while ((area = WaitingAreaOf(platform)) is null) yield return Glance;

            var isLast = !isFirst && Game.next_station_index >= Game.total_target_stations - 1;
            if (isLast) people.UsePlatform(area);
            else people.SetPeople(area);

            while (Doors.MainDoorState != DoorState.open || Doors.DoorTaskHandled && !Doors.passengerBoarding) yield return null;
            yield return Exchange(area, isFirst);

            while (!IsNearingStationOtherThan(stationId)) yield return Glance;
            platform = Game.target_station;
        }
    }

    IEnumerator Exchange(SceneObject area, bool isFirst)
    {
        HumanMovement.possibleTargets = [.. Doors.activeDoorSide.Where(door => door.doorCategory == Category.door).Select(Sill)];
        if (!isFirst)
        {
            StartRoutine(people.DeTrainPeople());
            yield return Wait.Seconds(AlightingHeadStart);
        }

        StartRoutine(people.EnTrainPeople());

        SceneObject Sill(DoorType door)
        {
            var sill = new SceneObject("Door target", area);
            sill.Transform.LocalPosition =
                new Vector3(DoorSill, PlatformTop, area.Transform.InverseTransformPoint(door.Transform.Position).Z);
            return sill;
        }
    }

    static bool IsNearingStationOtherThan(int stationId) =>
        Game.target_station.Exists() && Game.player.Exists()
        && Game.target_station.Get<PlatformController>().station_id != stationId
        && Vector3.Distance(Game.target_station.Transform.Position, Game.player.Transform.Position) < PlacingDistance;

    static SceneObject? WaitingAreaOf(TrackItem item)
    {
        var platform = item.Get<PlatformController>();
        return SceneObject.Find(WaitingAreaName(platform.station_id, platform.platform_id, platform.direction));
    }
}
