namespace Orvanel.Core.Presentation;

/// <summary>Doors are active while they move.</summary>
public enum DoorState { open, close, active }

public enum DoorTypes { slide, rotation }

public enum Side { left, right }

/// <summary>The way in which a sliding door slides open.</summary>
public enum Position { front, back }

public enum Count { single, twin }

public enum Category { door, step }

public enum DoorRotation { ClockWise, Anticlockwise }

/// <summary>One door leaf or folding step of a coach.</summary>
public sealed class DoorType : Component
{
    public Side doorSide;
    public Position doorPosition;
    public Category doorCategory;
    public DoorRotation BritishDoorEnum;
    public DoorTypes _doorTypes;
    public Count doorCount;
    public DoorState doorState = DoorState.close;

    public SceneObject door => Object;

    protected override void Start() => doorCount = Object.Parent?.Name == "Twin" ? Count.twin : Count.single;
}
