namespace Orvanel.Core.Trains;

// Turning a train round at a platform: the locomotive takes the other end and the train keeps its stretch of track.
public sealed partial class TrainManager
{
    public List<float> value_difference = [];
    public List<TrackItem> position = [];

    public void SwappingTrainOnepoint(TrackItem t)
    {
        position.Clear();
        value_difference.Clear();
        var head = t.Get<TrainController>();
        head.FlushNextTrackItems();
        var place = PositionOf(FindlastItem(t)!);
        head.changeDirection(false);
        head.current_position = place;
        MoveTo(t, place);

        for (var i = 0; i < position.Count; i++)
        {
            place -= head.direction.Sign() * value_difference[i];
            var car = position[i].Get<CompartmentController>();
            car.direction = head.direction;
            car.current_position = place;
            MoveTo(position[i], place);
        }
    }

    /// <summary>Walks the train to its last point, noting its cars and the gaps between the points.</summary>
    public TrackItem? FindlastItem(TrackItem t)
    {
        if (!t.IsVehicle) return null;

        var isHead = t.trackItemType == TrackItemType.Train;
        if (!isHead) position.Add(t);
        var coupling = isHead ? t.Get<TrainController>().connected_items : t.Get<CompartmentController>().connected_items;
        if (coupling[1] is not { } next) return t;

        value_difference.Add(MathF.Abs(PositionOf(t) - PositionOf(next)));
        return FindlastItem(next);
    }

    static float PositionOf(TrackItem point) => point.Get<SplineController>().Position;

    static void MoveTo(TrackItem point, float place)
    {
        point.Get<SplineController>().Position = place;
        Rails.Resort(point, place);
    }
}
