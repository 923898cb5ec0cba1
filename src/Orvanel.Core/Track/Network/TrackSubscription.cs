namespace Orvanel.Core.Track;

/// <summary>One train's place in the queue of a connecting track.</summary>
public sealed class TrackSubscription(TrackItem train, bool switched, TrackItem checkPoint)
{
    /// <summary>True when the train runs through the connecting track, false when it keeps to its main track.</summary>
    public bool switched = switched;
    public TrackItem train = train;

    /// <summary>The end at which the train reserved.</summary>
    public TrackItem checkPoint = checkPoint;
}
