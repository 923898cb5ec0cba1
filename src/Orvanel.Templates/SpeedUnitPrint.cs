namespace Orvanel.Templates;

/// <summary>Shows printed speeds, on boards and dials, in the player's unit, so that they agree with the readouts.</summary>
public sealed class SpeedUnitPrint : Component
{
    public Material material = null!;
    public Picture inKilometres = null!;
    public Picture inMiles = null!;

    /// <summary>Gives the print in the words of the language in use, for a print that carries words; null for figures only.</summary>
    public Func<bool, Picture>? printedIn;

    protected override void Awake()
    {
        var inMiles = MainController.optionData is { UsesMiles: true };
        material.Texture = printedIn?.Invoke(inMiles) ?? (inMiles ? this.inMiles : inKilometres);

        // A cab makes its lit copy of the dials from this picture.
        if (Object.TryGet<InteriorData>() is { } cab) cab.InstruTexture = material.Texture;
    }
}
