namespace Orvanel.Core.Track;

/// <summary>A station's camera markers, on the parent of its platform points.</summary>
public sealed class StationAngles : Component
{
    public AngleClass[] Angle = [];
}
