namespace Orvanel.Core.Track;

/// <summary>How passable a candidate route is, from best to worst.</summary>
public enum PathSelectState { free = 0, train = 1, subscription = 2, no_way = 3 }

/// <summary>What the ranking found out about one candidate route.</summary>
public sealed class PathDetails
{
    public PathSelectState path_state;

    /// <summary>The names of the trains that hold reservations along it.</summary>
    public List<string> trains = [];

    /// <summary>The number of diverging moves.</summary>
    public int track_changes;

    /// <summary>The longest queue at one signal or switch.</summary>
    public int max_subscriptions;

    /// <summary>The number of signals and switches that are reserved at all.</summary>
    public int total_subscription;

    public void setMaxSubs(int _val) => max_subscriptions = Math.Max(max_subscriptions, _val);

    public void makeDisticnt() => trains = [.. trains.Distinct()];

    public void AddTrain(string train)
    {
        trains.Add(train);
        makeDisticnt();
    }
}
