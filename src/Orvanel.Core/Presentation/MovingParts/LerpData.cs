namespace Orvanel.Core.Presentation;

/// <summary>Maps a range of values to a range of angles, for levers and needles.</summary>
public sealed class LerpData
{
    public bool status;
    public float minimumAngle;
    public float maximumAngle;
    public float minimumValue;
    public float maximumValue;
    public float currentValue;

    public float AngleAt(float value) => CommonFunctions.Remap(value, minimumValue, maximumValue, minimumAngle, maximumAngle);
}
