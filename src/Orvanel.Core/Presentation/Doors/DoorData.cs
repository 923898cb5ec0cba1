namespace Orvanel.Core.Presentation;

/// <summary>The doors and steps of one car.</summary>
public sealed class DoorData : Component
{
    public DoorType[] doors = [];

    protected override void Start() => doors = [.. Object.AllInChildren<DoorType>()];
}
