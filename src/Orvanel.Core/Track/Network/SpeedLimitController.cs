namespace Orvanel.Core.Track;

/// <summary>A speed board or a buffer stop.</summary>
public sealed class SpeedLimitController : Component
{
    /// <summary>Stands in the entry of the direction that runs into a buffer stop.</summary>
    public const int BufferStop = -10;

    /// <summary>In km/h: [0] for a train that comes running forward, [1] for one that comes running backward.</summary>
    public int[] speedlimit = new int[2];
}
