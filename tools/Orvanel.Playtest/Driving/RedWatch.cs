namespace Orvanel.Playtest;

/// <summary>
/// Counts the signals that were red while the player's train was within braking distance of them: each one a driver
/// who obeys has to brake hard for, or could no longer stop at.
/// </summary>
public sealed class RedWatch
{
    TrackItem? counted;

    public int RedsMet { get; private set; }

    /// <summary>Watches the game from now on, run after run.</summary>
    public static RedWatch Attach(HeadlessGame game)
    {
        var watch = new RedWatch();
        game.Stepped += () =>
        {
            if (game.IsInRun && Game.playerTrainManager.Exists()) watch.Look(Game.playerTrainManager.trainController);
        };
        return watch;
    }

    /// <summary>A driver needs this long to act on what he sees.</summary>
    const float ReactionSeconds = 1;

    /// <summary>
    /// The distance, from a speed in km/h, in which a driver who sees a red stops short of it: a second to react, then the
    /// braking that a careful driver plans with. A signal that clears only within it has made him brake already.
    /// </summary>
    public static float BrakingDistance(float speed) => (speed * ReactionSeconds
        + speed * speed / (2 * Autopilot.PlannedBraking)) * TrainController.SplineSpeedFactor;

    void Look(TrainController head)
    {
        var speed = PlayerTrainManager.speed;
        if (speed <= 0 || head.isReverse || NextSignal(head) is not ({ } signal, var distance)) return;

        bool isMet = signal.Signal.state == SignalState.Red && distance <= BrakingDistance(speed);
        if (!isMet || signal == counted) return;

        counted = signal;
        RedsMet++;
    }

    /// <summary>The next signal on the reserved route or, beyond its end, the next along the track.</summary>
    static (TrackItem, float)? NextSignal(TrainController head)
    {
        var finder = head.pathFinder;
        if (finder.getNextSignalItem() is { } onRoute) return (onRoute, MathF.Abs(finder.getDistanceToTrackChangeItem(onRoute)));

        var ahead = head.track_item[(int)TrackItemType.Signal];
        return ahead is null ? null : (ahead, (ahead.track_position - head.current_position) * head.direction.Sign());
    }
}
