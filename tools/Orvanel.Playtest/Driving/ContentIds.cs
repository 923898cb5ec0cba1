/*
 * Names the numbers by which Journey picks its locomotive, cars and payload; they have to match
 * the ids in the game's catalogue.
 */
namespace Orvanel.Playtest;

/// <summary>The catalogue's ids for the shipped content.</summary>
public static class ContentIds
{
    public const int ClassE4 = 11, ClassD2 = 12, ClassF7 = 13, ClassX1 = 14;
    public const int RegionalCoaches = 21, FlatWagons = 22, ExpressCoaches = 23, HopperWagons = 24, TankWagons = 25;
    public const int Logs = 31, Containers = 32, Pipes = 33, Coal = 34, Oil = 35;
    public const int PassRoute = 62;
}
