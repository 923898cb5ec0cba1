namespace Orvanel.Core.Trains;

// The running numbers of the vehicles on the line: no two carry the same.
public sealed partial class Game
{
    /// <summary>Steps through every number of a class before it comes round again, in an order that looks drawn by lot.</summary>
    const int NumberStride = 379;

    /// <summary>The numbers worn on the line in this run, as lettered.</summary>
    public static HashSet<string> numbersOnLine = null!;

    /// <summary>
    /// Gives each numbered vehicle of a train a number that no other vehicle on the line wears. The player's locomotive
    /// keeps the one it was delivered with, which the menus show.
    /// </summary>
    public static void NumberVehicles(SceneObject train, bool keepsLeadNumber)
    {
        var vehicles = train.AllInChildren<RunningNumber>(includeInactive: true);
        for (var i = 0; i < vehicles.Length; i++)
        {
            var vehicle = vehicles[i];
            if (i == 0 && keepsLeadNumber && numbersOnLine.Add(vehicle.Shown)) continue;
            if (FreeNumber(vehicle) is { } free) vehicle.Wear(free);
        }
    }

    /// <summary>The next number of the vehicle's class that is not worn yet, or null when the class has run out.</summary>
    static int? FreeNumber(RunningNumber vehicle)
    {
        var capacity = vehicle.Capacity;
        var candidate = vehicle.number;
        for (var tries = 0; tries < capacity; tries++)
        {
            candidate = (candidate + NumberStride) % capacity;
            if (candidate == 0) continue;
            if (numbersOnLine.Add(vehicle.ShownAs(candidate))) return candidate;
        }

        return null;
    }
}
