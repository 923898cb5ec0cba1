namespace Orvanel.Playtest.Soak;

public enum IncidentKind { Collision, RedPassed, BufferPassed, PointsMoved, CarsParted, Stuck, Error }

/// <summary>Something that must never happen on the railway.</summary>
public sealed record Incident(IncidentKind Kind, float Time, string What)
{
    public override string ToString() => $"{Kind} at {Time:0.0} s: {What}";
}
