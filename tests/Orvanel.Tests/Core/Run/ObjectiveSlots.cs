namespace Orvanel.Tests.Core;

/// <summary>Positions in the catalogue of objectives.</summary>
static class ObjectiveSlots
{
    public const int PerfectAccuracy = 0, GoodAccuracy = 2, Comfort = 6, Stops = 7, MaxSpeed = 8, Headlight = 10;
}
