namespace Orvanel.Core.Career;

/// <summary>The tier table of a run: how many tiers there are, and the cities and train lengths they allow.</summary>
public sealed class TierData : Component
{
    public int no_of_tiers = 1;
    public int tiers_unlocked = 1;
    public int min_cars = 1;
    public int max_cars = 6;
    public List<string>[] cities = [];

    protected override void Start() => Init();

    public void Init() => cities = [["CHENNAI CENTRAL", "ARAKKONAM JUNCTION", "VAANIYAMBADI", "BENGALURU CITY"], [], [], []];
}
