namespace Orvanel.Core.Presentation;

// The views that follow the run instead of riding on a fixed marker: bird's-eye, signal and station cameras.
public sealed partial class CameraController
{
    public enum SignalAssign
    {
        NoSignalAssigned = 0,
        SignalAssigned = 1,
        NextSignalFound = 2,
    }

    const int BirdEyeMarker = 0;
    const int SignalMarker = 1;
    const float SignalCameraInterval = 0.5f;

    /// <summary>Beyond this a train is lost in the haze.</summary>
    const float LinesideSight = 220;
    const float LinesideLead = 150;
    const float LinesideTrail = 110;

    /// <summary>In the cess, inside the masts and a tunnel's wall.</summary>
    static readonly Vector3 BesideLine = new(-2.7f, 2.2f, 0);
    static readonly Vector3 BesideFirstSignal = new(2, 3, 0);
    static readonly Vector3 BesideSignal = new(4, 3, 0);

    /// <summary>The signal that the signal camera stands at.</summary>
    public static TrackItem? prevSignal;

    /// <summary>The signal that it will move to.</summary>
    public static TrackItem? currentSignal;

    public SignalAssign assign;
    public Routine? signalCamRoutine;

    Vector3? linesideStand;

    /// <summary>Hangs the bird's-eye marker over the middle of the train, heading the way the train does.</summary>
    public void birdeyeview()
    {
        var marker = anglesEnvironment[BirdEyeMarker];
        Hang(marker.Object, trainData.TrainPattern[trainData.TrainPattern.Count / 2].Object, Vector3.Zero);
        marker.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    /// <summary>Moves the signal camera from signal to signal, leaving each once the train is nearer to the next.</summary>
    public IEnumerator SignalCameraRoutine()
    {
        while (true)
        {
            MoveSignalCamera();
            KeepTrainInSight();
            yield return Wait.Seconds(SignalCameraInterval);
        }
    }

    /// <summary>Takes the camera to the platform for the length of a stop.</summary>
    public void StationCamera(TrackItem cameraStation)
    {
        EnsureCamera();
        if (Category != CameraCategory.Station)
        {
            Prev_currentCategory = currentCategory;
            prev_currentAngle = CategoryCurrentAngle[currentCategory];
        }

        category_btn.Interactable = false;
        anglesStation.Clear();
        var side = cameraStation.Object.Get<PlatformController>().platformPosition;
        if (side != PlatFormPosition.both) anglesStation.Add(OnPlatform(PlatformSideMarker(side), cameraStation));
        if (cameraStation.Object.Parent?.TryGet<StationAngles>() is { } station) anglesStation.AddRange(station.Angle);
        if (anglesStation.Count == 0) anglesStation.Add(PlatformSideMarker(PlatFormPosition.right));
        CategoryRefresh(CameraCategory.Station, 0, 0, true);
    }

    /// <summary>Once a stop, so the camera never stands past the platform's end, however far the train ran on.</summary>
    AngleClass OnPlatform(AngleClass marker, TrackItem stop)
    {
        if (marker.TryGet<PlatformStand>() is not { } stand || stop.Object.Parent?.TryGet<PlatformReach>() is not { } reach)
            return marker;
        var locomotive = trainData.TrainPattern[0];
        var ahead = Game.player.Transform.Position - locomotive.Transform.Position;
        var front = locomotive.Transform.TransformPoint(new Vector3(0, 0, -locomotive.lengthData.length / 2));
        stand.StandOnPlatform(stop.Transform.Position, reach.beyondStop, Vector3.Normalize(ahead with { Y = 0 }), front,
            locomotive.Transform.Position);
        return marker;
    }

    AngleClass PlatformSideMarker(PlatFormPosition side)
    {
        var name = side == PlatFormPosition.left ? "Left_campos" : "Right_campos";
        return trainData.TrainPattern[0].Object.Child(0).FindChild(name)!.Get<AngleClass>();
    }

    void PrepareEnvironmentView(int marker)
    {
        if (marker == BirdEyeMarker) birdeyeview();
        else if (marker == SignalMarker) signalCamRoutine ??= StartRoutine(SignalCameraRoutine());
    }

    void StopSignalCamera()
    {
        if (signalCamRoutine != null) StopRoutine(signalCamRoutine);
        signalCamRoutine = null;
    }

    void MoveSignalCamera()
    {
        var next = NextSignal();
        if (assign == SignalAssign.NoSignalAssigned && next.Exists())
        {
            prevSignal = currentSignal = next;
            Hang(anglesEnvironment[SignalMarker].Object, next.Object, BesideFirstSignal);
            assign = SignalAssign.SignalAssigned;
        }

        if (assign == SignalAssign.SignalAssigned && next.Exists() && next != prevSignal)
        {
            currentSignal = next;
            assign = SignalAssign.NextSignalFound;
        }

        if (assign != SignalAssign.NextSignalFound) return;
        if (DistanceToTrain(currentSignal!) <= DistanceToTrain(prevSignal!))
        {
            prevSignal = currentSignal;
            assign = SignalAssign.SignalAssigned;
        }

        Hang(anglesEnvironment[SignalMarker].Object, prevSignal!.Object, BesideSignal);
    }

    /// <summary>Signals stand farther apart than the eye can see, so between them the camera waits beside the line.</summary>
    void KeepTrainInSight()
    {
        var marker = anglesEnvironment[SignalMarker].Transform;
        var train = Game.player.Get<TrainController>();
        var ahead = train.Transform.Position - trainData.TrainPattern[0].Transform.Position;
        if (linesideStand is { } left && HasLeftBehind(left - train.Transform.Position, ahead))
        {
            linesideStand = null;
            marker.LocalPosition = BesideSignal;
        }

        if (!prevSignal.Exists() || DistanceToTrain(prevSignal) > LinesideSight) linesideStand ??= StandAhead(train, ahead);
        if (linesideStand is { } stand) marker.Position = stand;
    }

    static bool HasLeftBehind(Vector3 toStand, Vector3 ahead) =>
        toStand.Length() > (Vector3.Dot(toStand, ahead) < 0 ? LinesideTrail : LinesideSight);

    static Vector3 StandAhead(TrainController train, Vector3 ahead)
    {
        var (track, position) = (train.mysplinewalkerdistance.Spline, train.mysplinewalkerdistance.Position);
        var sign = Vector3.Dot(track.TangentAt(position), ahead) < 0 ? -1 : 1;
        var place = position + sign * LinesideLead;
        return track.PointAt(place) + Vector3.Transform(BesideLine, Rotations.Looking(track.TangentAt(place) * sign));
    }

    /// <summary>
    /// Measured over the ground, because positions on a loop and on a through line count from different origins.
    /// </summary>
    static float DistanceToTrain(TrackItem signal) => Vector3.Distance(signal.Transform.Position, Game.player.Transform.Position);

    static TrackItem? NextSignal()
    {
        const int Slot = (int)TrackItemType.Signal;
        var train = Game.player.Get<TrainController>();
        var onPath = train.pathFinder.getNextSignalItem();
        if (onPath.Exists()) return onPath;
        return train.is_item_exist[Slot] ? train.track_item[Slot] : null;
    }
}
