using System.Runtime.CompilerServices;

namespace Orvanel.Core.Persistence;

/// <summary>Goes through the fields of a record read from a file, and names the first that does not hold.</summary>
public sealed class FieldCheck
{
    /// <summary>No balance or count of a real player comes near this, and adding a run's worth to it cannot wrap.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>More entries than any list of a record has: there are not that many trains, stations or permits.</summary>
    public const int MostEntries = 10_000;

    /// <summary>More letters than any name in a record.</summary>
    public const int MostLetters = 200;

    /// <summary>The condition that failed first, as written, which names the field.</summary>
    public string? Fault { get; private set; }

    public FieldCheck That(bool holds, [CallerArgumentExpression(nameof(holds))] string condition = "")
    {
        if (!holds) Fault ??= condition;
        return this;
    }

    public static bool IsCount(int value) => value is >= 0 and <= MostCount;

    public static bool IsName(string? name) => name is { Length: <= MostLetters };

    /// <summary>A list that is there, not too long, and whose every entry is there and holds.</summary>
    public static bool IsList<T>(List<T>? list, Func<T, bool> holds, int mostEntries = MostEntries) =>
        list is not null && list.Count <= mostEntries && list.TrueForAll(entry => entry is not null && holds(entry));
}
