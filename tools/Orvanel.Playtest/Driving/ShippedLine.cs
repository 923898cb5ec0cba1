using System.Text.Json;

namespace Orvanel.Playtest;

/// <summary>The stations of the shipped catalogue, for commands that must know them before a game has been launched.</summary>
public static class ShippedLine
{
    static readonly Station[] Stations = JsonSerializer.Deserialize<Catalogue>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "catalogue", "routeinfo.json")),
        JsonSerializerOptions.Web)!.Stations;

    public static int LastStation => Stations.Length;

    /// <summary>The stations at which one route ends and the next begins.</summary>
    public static IEnumerable<int> Junctions =>
        Stations.Where(station => station.Routes.Length > 1).Select(station => station.Id);

    sealed record Catalogue(Station[] Stations);

    sealed record Station(int Id, int[] Routes);
}
