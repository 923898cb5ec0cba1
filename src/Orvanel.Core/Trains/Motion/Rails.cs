namespace Orvanel.Core.Trains;

/// <summary>The track geometry that a train's head and its cars have in common.</summary>
static class Rails
{
    /// <summary>A vehicle this close to the end of a connecting track is handed to the main track.</summary>
    public const float ArrivalMargin = 0.5f;

    const float LeastEntry = 0.01f;

    public static TrackManager Registry => TrackChangeTechController.trackManager;

    /// <summary>Negative once the item lies behind.</summary>
    public static float DistanceAhead(TrackItem item, float position, Direction direction) =>
        (item.track_position - position) * direction.Sign();

    /// <summary>Whether the points at this end send a vehicle running this way onto the connecting track.</summary>
    public static bool Diverts(ConnectingTrack connection, TrackItem switchEnd, Direction direction)
    {
        var end = ConnectingTrack.EndOf(switchEnd);
        return direction == connection.directionCompatible[end] && (connection.switchTracks || connection.force_change[end]);
    }

    /// <summary>Puts a vehicle on a connecting track by as much as it overran the switch; returns its direction there.</summary>
    public static Direction Enter(SplineController rider, TrackItem switchEnd, float overrun, float speed)
    {
        var spline = switchEnd.Connector.spline;
        var along = ConnectingTrack.EndOf(switchEnd) == 0 ? Direction.forward : Direction.backward;
        var depth = MathF.Max(overrun, LeastEntry);
        Place(rider, spline, along == Direction.forward ? depth : spline.Length - depth, MathF.Abs(speed) * along.Sign());
        return along;
    }

    public static void Place(SplineController rider, Spline spline, float position, float speed)
    {
        rider.Spline = spline;
        rider.Speed = speed;
        rider.InitialPosition = position;
        rider.Prepare();
    }

    public static void Register(TrackItem vehicle, Spline track, float position)
    {
        vehicle.connected_track = track;
        vehicle.track_position = position;
        Registry.AddTrackItem(vehicle);
    }

    /// <summary>Moves a vehicle to its new place in its track's sorted list.</summary>
    public static void Resort(TrackItem vehicle, float position, TrackItem? passed = null)
    {
        vehicle.track_position = position;
        Registry.removeTrackItem(vehicle, passed);
        Registry.AddTrackItem(vehicle);
    }
}
