namespace Orvanel.Core.Trains;

public enum CoachModel
{
    Engine = 0,
    SeatedEngine = 1,
    Passenger = 2,
    Restaurant = 3,
    Freight = 4,
    EngineReverse = 5,
    Generator = 6,
}

/// <summary>How much track a vehicle takes up, and what kind of vehicle it is.</summary>
public sealed class TrainLength : Component
{
    public float length;
    public CoachModel CoachType;
}
