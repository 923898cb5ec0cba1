namespace Orvanel.Templates.Scenery;

/// <summary>Turns the sails of a mill or the blades of a wind turbine.</summary>
public sealed class Rotor : Component
{
    const float DegreesPerSecond = 40;

    protected override void Update() => Transform.Rotate(Vector3.UnitZ, DegreesPerSecond * Time.Delta);
}
