/*
 * Each press of S runs three steps that share one growing list of ids: a station, then a stop
 * limit, then permits taken from the categories in rotation. The last step skips the ids already
 * listed and counts them towards its limit, so it has to come after the other two.
 */
namespace Orvanel.Core.App;

/// <summary>A development aid: the S key works out which permits could be suggested to the player next.</summary>
public sealed class Testing : Component
{
    const int MostSuggestions = 6;

    public List<Permit> location = [];
    public List<Permit> driving = [];

    /// <summary>The ids of the suggestions. It is never cleared, so a second press starts from the first one's.</summary>
    public List<int> unusedPermit = [];

    static PermitController Permits => MainController.permitController;

    protected override void Update()
    {
        if (Keys.WentDown(Key.S)) Data();
    }

    public void Data()
    {
        SuggestStation();
        SuggestStopLimit();
        SuggestOthers();
    }

    void SuggestStation()
    {
        location = Permits.GetNotAvailablePermitsByCategory(PermitCategory.Location);
        foreach (var permit in location)
        {
            if (IsStation(permit)) unusedPermit.Add(permit.permitId);
            if (unusedPermit.Count > 0) return;
        }
    }

    void SuggestStopLimit()
    {
        var stations = Permits.getPermitsByCategory(PermitCategory.Location)
            .Count(permit => IsStation(permit) && permit.IsPurchased);
        driving = Permits.GetNotAvailablePermitsByCategory(PermitCategory.Driving);
        // The type test comes first, which makes the cast sound. With 3 stations owned, a
        // previousRange of 2 qualifies and one of 3 does not.
        var limit = driving.Find(permit => IsStopLimit(permit) && ((DrivingPermit)permit).previousRange < stations);
        if (limit is not null) unusedPermit.Add(limit.permitId);
    }

    /// <summary>Takes one permit from each category in turn.</summary>
    void SuggestOthers()
    {
        Permits.PermitBuydata();
        var offers = Game.gameData.NotPurchasedPermit.ConvertAll(category => category.NotPurchasedPermit);
        foreach (var offer in offers)
            offer.RemoveAll(permit => unusedPermit.Contains(permit.permitId) || IsStation(permit) || IsStopLimit(permit));

        // With 2 ids listed and 20 permits on offer this is 6, so 4 more are taken. It never
        // exceeds what the offers hold, so the loop ends; with no categories it isn't entered, and
        // the modulo below can't divide by zero.
        var wanted = Math.Min(MostSuggestions, offers.Sum(offer => offer.Count) - unusedPermit.Count);
        for (var turn = 0; unusedPermit.Count < wanted; turn++)
        {
            // An empty category only loses its turn.
            if (offers[turn % offers.Count] is not [var first, ..] offer) continue;
            unusedPermit.Add(first.permitId);
            offer.RemoveAt(0);
        }
    }

    static bool IsStation(Permit permit) => permit is LocationPermit { cityId: > 0 };

    static bool IsStopLimit(Permit permit) => permit is DrivingPermit { type: DrivingPermitType.StopLimit };
}
