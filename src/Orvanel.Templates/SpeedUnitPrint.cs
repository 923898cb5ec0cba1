namespace Orvanel.Templates;

/// <summary>Shows printed speeds, on boards and dials, in the player's unit, so that they agree with the readouts.</summary>
public sealed class SpeedUnitPrint : Component
{
    public Material material = null!;
    public Picture inKilometres = null!;
    public Picture inMiles = null!;

    protected override void Awake()
    {
        material.Texture = MainController.optionData is { UsesMiles: true } ? inMiles : inKilometres;

        // A cab makes its lit copy of the dials from this picture.
        if (Object.TryGet<InteriorData>() is { } cab) cab.InstruTexture = material.Texture;
    }
}
