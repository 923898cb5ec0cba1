namespace Orvanel.Core.Presentation;

/// <summary>Lights a vehicle's red lamps only while it is the last of its train.</summary>
public sealed class TailLamps : Component
{
    public MeshRenderer glow = null!;

    PhysicalPosition? vehicle;

    protected override void Start() => vehicle = TryGet<PhysicalPosition>();

    protected override void Update() =>
        glow.Enabled = vehicle?.reference[1].TryGet<CompartmentController>() is { NextCar: null };
}
