using System.Text.Json;

namespace Orvanel.Playtest;

/// <summary>How every command ends.</summary>
public static class Report
{
    /// <summary>Prints the figures as one line of JSON and gives the exit code.</summary>
    public static int Finish(object figures, bool allWell)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return allWell ? 0 : 1;
    }
}
