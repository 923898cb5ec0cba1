namespace Orvanel.Runtime.Routines;

/// <summary>What a routine yields to sleep. Yielding null waits one frame; another iterator or routine, until it ends.</summary>
public sealed class Wait
{
    public const Wait? Frame = null;

    /// <summary>Loops sleep for the same few spans again and again; remembering them keeps a step free of garbage.</summary>
    static readonly Wait?[] Recent = new Wait?[256];

    Wait() { }

    internal float Span { get; private init; }

    /// <summary>Game seconds, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds)
    {
        var slot = BitConverter.SingleToUInt32Bits(seconds) * 2654435761u >> 24;
        return Recent[slot] is { } known && known.Span == seconds ? known : Recent[slot] = new Wait { Span = seconds };
    }
}
