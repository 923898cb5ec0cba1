namespace Orvanel.Core.Run;

public enum TextTypes
{
    speedLimit, trainSpeed, upcomingStation, upcomingSignal, upcomingSwitch, upcomingLimit, upcomingLimitValue, time,
}

/// <summary>One readout of the head-up display.</summary>
public sealed class TextData : Component
{
    public TextTypes type;
    public Image? icon;
    public Text label = null!;
    public Text value = null!;
    public Text unit = null!;

    /// <summary>Names the readout for as long as it is pressed.</summary>
    public SceneObject? titleCard;

    public SceneObject container => Object;

    protected override void Start() => titleCard?.SetActive(false);
}
