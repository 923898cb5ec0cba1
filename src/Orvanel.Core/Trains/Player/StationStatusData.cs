namespace Orvanel.Core.Trains;

/// <summary>How many platforms a station has, and how many of them are free.</summary>
public sealed class StationStatusData
{
    public int total_platforms;
    public int available_platforms;

    /// <summary>Turns a count of platform points into one of platforms, which have a point at each end.</summary>
    public void half() => total_platforms /= 2;

    public override string ToString() => $"Total Platforms :{total_platforms}  available platforms:{available_platforms}";
}
