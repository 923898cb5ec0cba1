namespace Orvanel.Core.Track;

public enum PlatformType { passenger = 0, goods = 1, both = 2 }

/// <summary>The side of the track on which a platform lies, as the arriving driver sees it.</summary>
public enum PlatFormPosition { right = 0, left = 1, both = 2 }

/// <summary>A platform point: where trains running in one direction stop. Every platform has one for each direction.</summary>
public sealed class PlatformController : Component
{
    /// <summary>The points' reachability walks are spread over this many frames.</summary>
    const int SpreadFrames = 9;

    public Direction direction;
    public PlatformType platformType;
    public int station_id;
    public int platform_id;
    public PlatFormPosition platformPosition;

    /// <summary>The first platform point that a train leaving here meets on each way it can take.</summary>
    public List<PlatformController> possible_targets = [];

    /// <summary>Every station that can be reached from here, in however many steps.</summary>
    public List<int> possible_targets_ids = [];
    public bool IsPossible;

    public TrackItem Item => Object.Get<TrackItem>();

    /// <summary>The train that has a vehicle next to this point.</summary>
    public TrainController? Occupant => Item.TrainBeside(Direction.backward) ?? Item.TrainBeside(Direction.forward);

    public bool Accepts(PlatformType kind) => platformType == kind || platformType == PlatformType.both;

    public bool Reaches(int station) => possible_targets_ids.Contains(station);

    protected override void Start() => StartRoutine(FindTargets());

    IEnumerator FindTargets()
    {
        while (!Game.pathfinder.Exists()) yield return null;
        while (!TrackChangeTechController.trackManager.Exists()) yield return null;
        TrackChangeTechController.trackManager.platforms.Add(this);

        for (int frames = Rng.Range(1, SpreadFrames + 1); frames > 0; frames--) yield return null;
        possible_targets = Game.pathfinder.getAllPossibleStations(Item, direction);
        yield return null;
        IsPossible = true;
    }

    public void calculatePossibleTargets()
    {
        var expanded = new HashSet<PlatformController>();
        foreach (var target in possible_targets) addPossibleTarget(target, expanded);
    }

    /// <summary>Adds a point's station and all that it leads to. Each point is expanded once, so links may form a loop.</summary>
    public void addPossibleTarget(PlatformController target, HashSet<PlatformController>? expanded = null)
    {
        expanded ??= [];
        if (!expanded.Add(target)) return;
        if (!Reaches(target.station_id)) possible_targets_ids.Add(target.station_id);
        foreach (var next in target.possible_targets) addPossibleTarget(next, expanded);
    }
}
