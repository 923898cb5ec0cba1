namespace Orvanel.Runtime.Input;

/// <summary>The mouse, which is the game's one finger. Points are window pixels from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }

    /// <summary>The movement in this step; none in the step of a press.</summary>
    public static Vector2 Delta { get; internal set; }

    public static bool WentDown { get; internal set; }

    /// <summary>True from the step of the press until the step before the release.</summary>
    public static bool IsHeld { get; internal set; }

    public static bool WentUp { get; internal set; }

    public static bool IsSecondaryHeld { get; internal set; }

    /// <summary>Notches turned in this step; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The press ended in this step because the window lost the focus, not because the player let go.</summary>
    internal static bool WasInterrupted { get; set; }
}
