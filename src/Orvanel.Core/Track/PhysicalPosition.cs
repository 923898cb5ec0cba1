namespace Orvanel.Core.Track;

/// <summary>
/// Lays a vehicle's body between its two track points, or parks it out of sight while its traffic train is far away.
/// </summary>
public sealed class PhysicalPosition : Component
{
    /// <summary>The frames the traffic spawner takes to hand a new train its driver.</summary>
    const int HandOverFrames = 3;

    static readonly Vector3 ParkingPlace = new(1000, 1000, 1000);

    /// <summary>The front and the rear track point.</summary>
    public SceneObject[] reference = new SceneObject[2];
    public bool isAI;
    public bool isParked;
    public AITrainManager? aitrainmanager;

    bool IsFarAway => aitrainmanager is { soundActive: false };

    protected override void Start() => StartRoutine(FindDriver());

    IEnumerator FindDriver()
    {
        for (int frame = 0; frame < HandOverFrames; frame++) yield return null;
        if (reference[1].TryGet<CompartmentController>() == null) yield break;
        if (reference[0].Get<TrackItem>().getTrainController() is not { isPlayer: false } train) yield break;

        isAI = true;
        while ((aitrainmanager = train.Object.TryGet<AITrainManager>()) == null) yield return null;
    }

    protected override void LateUpdate()
    {
        if (!IsFarAway) LayBetweenPoints();
        else if (!isParked) Transform.Position = ParkingPlace;
        isParked = IsFarAway;
    }

    void LayBetweenPoints()
    {
        var front = reference[0].Transform.Position;
        var rear = reference[1].Transform.Position;
        Transform.Position = (front + rear) / 2;
        if (front != rear) Transform.LookAt(rear);
    }
}
