namespace Orvanel.Runtime.Graphics;

/// <summary>How much work the renderer puts into a picture.</summary>
public static class Quality
{
    public const int Highest = 3;

    public static int Level { get; set => field = Math.Clamp(value, 0, Highest); }

    /// <summary>The player's switch. Level 0 casts no shadows either way.</summary>
    public static bool Shadows { get; set; }

    /// <summary>The lowest level is for the slowest computers, and leaves out the shadows' extra pass.</summary>
    public static bool HasShadows(int level) => level > 0;

    static void ResetStatics() => Shadows = true;
}
