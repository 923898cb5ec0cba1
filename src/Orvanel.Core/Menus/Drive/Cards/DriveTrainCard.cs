namespace Orvanel.Core.Menus;

/// <summary>One locomotive or car set on offer.</summary>
public sealed class DriveTrainCard : Component
{
    public Image trainIcon = null!;
    public Image statusImage = null!;
    public Button train = null!;
    public Text trainName = null!;

    /// <summary>The payload picker that hangs on this card, if it has one.</summary>
    public DrivePayloadCard? driverPayLoad;

    /// <summary>The line that names the chosen payload.</summary>
    public SceneObject payloadData = null!;
    public Text payloadName = null!;
}
