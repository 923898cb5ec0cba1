namespace Orvanel.Templates.Permits;

/// <summary>One permit as permits.json lists it. Its group in the file fixes its kind, and which of these it uses.</summary>
public sealed record PermitDescription
{
    public required int Id { get; init; }

    /// <summary>The English name, which is also its text key.</summary>
    public required string Name { get; init; }

    /// <summary>A text key.</summary>
    public required string Description { get; init; }

    /// <summary>0 for what a new player owns.</summary>
    public required int Level { get; init; }

    /// <summary>The price in multiples of the going rate, which is about what one career run earns.</summary>
    public int Credits { get; init; }
    public int Gems { get; init; }

    /// <summary>The ids of the permits that must be bought first.</summary>
    public int[] Needs { get; init; } = [];

    /// <summary>The ids of the catalogue entries that it unlocks.</summary>
    public int[] Content { get; init; } = [];

    /// <summary>The name of a value of its kind's own enumeration.</summary>
    public string Type { get; init; } = "";
    public ConditionType Condition { get; init; }

    /// <summary>The hours of a span; for a stop limit, the stations owned before its offer and the stops it allows.</summary>
    public float From { get; init; }
    public float To { get; init; }
    public Engine_type Role { get; init; }
    public PayloadPermitType[] Payloads { get; init; } = [];

    /// <summary>The vehicle or payload that its picture shows.</summary>
    public string Asset { get; init; } = "";
    public int Station { get; init; }

    public T TypeAs<T>() where T : struct, Enum => Enum.Parse<T>(Type);
}
