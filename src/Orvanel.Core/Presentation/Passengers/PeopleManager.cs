/*
 * Fills one of two figure pools at a stop and tracks each set by name through two queues:
 * SetPeople puts it in people_set_in_place, EnTrainPeople moves it to people_entrained, and
 * DeTrainPeople takes it out again. HumanMovement does the walking, and its static lists hold the
 * doors and the free waiting places. Init must come first, since it collects the pools and draws
 * the crowd size. The door list must be set before passengers alight or board.
 */
namespace Orvanel.Core.Presentation;

/// <summary>
/// Places passengers on a platform and walks them into and out of the train. Two pools take turns: while one set rides, the
/// other waits at the next stop.
/// </summary>
public sealed class PeopleManager : Component
{
    public const string IdlePositionsName = "Idle Positions";

    const string FirstSet = "peopleSet1", SecondSet = "peopleSet2";
    const int FewestPeople = 10, MediumCrowd = 7, OneStaysIn = 5;
    const float WalkingTime = 10, AlightingInterval = 0.2f;

    public bool swap;
    public SceneObject[] peopleSamples1 = [];
    public SceneObject[] peopleSamples2 = [];
    public List<SceneObject> peopleSet1 = [];
    public List<SceneObject> peopleSet2 = [];
    public List<SceneObject> idlePos = [];
    public int maxPeople = 14;
    public int totalPeople;
    public List<string> people_set_in_place = [];
    public List<string> people_entrained = [];

    public void Init()
    {
        if (Preferences.GetInt(CheckFrameRate.GraphicsKey) == 1) maxPeople = MediumCrowd;
        people_set_in_place.Clear();
        people_entrained.Clear();
        // The upper bound is exclusive, as its use for an index in Draw shows: 14 gives 10 to 14
        // people, while a cap of 7 gives exactly 7.
        totalPeople = Rng.Range(Math.Min(FewestPeople, maxPeople), maxPeople + 1);
        peopleSamples1 = [.. Object.FindChild("PeopleSample1")!.Children];
        peopleSamples2 = [.. Object.FindChild("PeopleSample2")!.Children];
    }

    /// <summary>Takes a platform's waiting positions as the ones in use.</summary>
    public void UsePlatform(SceneObject platform) => idlePos = [.. platform.FindChild(IdlePositionsName)?.Children ?? []];

    public void SetPeople(SceneObject platform)
    {
        UsePlatform(platform);
        var name = swap ? SecondSet : FirstSet;
        // Leaving here keeps swap as it is, so the same pool is tried again at the next stop.
        if (idlePos.Count == 0 || people_set_in_place.Contains(name)) return;

        var pool = swap ? peopleSamples2 : peopleSamples1;
        foreach (var figure in pool) PutAway(figure);
        // These figures are about to wait on the platform, so their set must no longer count as
        // riding.
        people_entrained.Remove(name);
        swap = !swap;

        var set = SetNamed(name);
        set.Clear();
        List<SceneObject> figures = [.. pool], places = [.. idlePos];
        while (set.Count < totalPeople && figures.Count > 0 && places.Count > 0)
        {
            var figure = Draw(figures);
            figure.SetActive(true);
            figure.Add(new HumanMovement { point = Draw(places) });
            set.Add(figure);
        }

        people_set_in_place.Add(name);
    }

    /// <summary>Sends the waiting passengers to the nearest doors; some are only seeing a friend off.</summary>
    public IEnumerator EnTrainPeople()
    {
        if (people_set_in_place.Count == 0) yield break;
        var name = TakeOldest(people_set_in_place);
        people_entrained.Add(name);
        if (HumanMovement.possibleTargets.Count == 0) yield break;

        // The list fixes who boards: each figure has a chance of 4 in 5, and a lazy query would
        // draw again when it is read the second time below.
        var walkers =
            SetNamed(name).Where(_ => Rng.Range(0, OneStaysIn) > 0).Select(figure => figure.Get<HumanMovement>()).ToList();
        foreach (var walker in walkers) walker.Board();

        yield return Wait.Seconds(WalkingTime);
        foreach (var walker in walkers.Where(walker => walker.Exists())) PutAway(walker.Object);
    }

    /// <summary>Lets the riders out one after another. They stay on the platform until their pool is next needed.</summary>
    public IEnumerator DeTrainPeople()
    {
        if (people_entrained.Count == 0) yield break;
        // A copy, because SetPeople may clear the set during the pauses between figures.
        var set = SetNamed(TakeOldest(people_entrained)).ToList();
        // Places held by passengers still waiting to board are left out, to keep alighting riders
        // from choosing them.
        var taken = people_set_in_place.SelectMany(SetNamed).Select(figure => figure.TryGet<HumanMovement>()?.point);
        HumanMovement.possibleTargets2 = [.. idlePos.Except(taken).OfType<SceneObject>()];
        set.ForEach(PutAway);

        foreach (var figure in set)
        {
            yield return Wait.Seconds(AlightingInterval);
            var doors = HumanMovement.possibleTargets;
            // Alight uses up one place per figure; those left over when the places run out stay
            // hidden.
            if (doors.Count == 0 || HumanMovement.possibleTargets2.Count == 0) yield break;
            figure.SetActive(true);
            figure.Add(new HumanMovement { point = doors[Rng.Range(0, doors.Count)], type = HumanMovement.Walks }).Alight();
        }
    }

    protected override void Update()
    {
        if (Keys.WentDown(Key.L)) Log.Info($"Boarded: {string.Join(", ", people_entrained)}");
    }

    static void PutAway(SceneObject figure)
    {
        // Removed at once, since SetPeople adds a new HumanMovement to the same figure within the
        // same call.
        figure.TryGet<HumanMovement>()?.DestroyNow();
        figure.SetActive(false);
    }

    static SceneObject Draw(List<SceneObject> choices)
    {
        var choice = choices[Rng.Range(0, choices.Count)];
        choices.Remove(choice);
        return choice;
    }

    static string TakeOldest(List<string> names)
    {
        var name = names[0];
        names.RemoveAt(0);
        return name;
    }

    List<SceneObject> SetNamed(string name) => name == FirstSet ? peopleSet1 : peopleSet2;
}
