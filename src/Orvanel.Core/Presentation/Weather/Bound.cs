namespace Orvanel.Core.Presentation;

public enum boundState { none, station, bridge, tunnel, underpass }

/// <summary>Says what kind of place its object's box collider encloses.</summary>
public sealed class Bound : Component
{
    public boundState boundState;
}
