namespace Orvanel.Core.Presentation;

/// <summary>The kind of a view, which fixes its camera rig; each kind is sold as one camera permit.</summary>
public enum CameraPermitType
{
    BirdEye = 0,
    Signal = 1,
    Cabin = 2,
    Driver = 3,
    Front = 4,
    Pantograph = 5,
    EngineSide = 6,
    Reverse = 7,
    ViewingArea = 8,
    DoorPassage = 9,
    Side = 10,
    Wheel = 11,
    Seated = 12,
    Standing = 13,
    Washroom = 14,
    CargoTop = 15,
    Resto1 = 16,
    Resto2 = 17,
    Resto3 = 18,
    Escalator = 19,
    Platform = 20,
    Counter = 21,
    Passenger = 22,
    StationStop = 23,
    Dynamic = 24,
}
