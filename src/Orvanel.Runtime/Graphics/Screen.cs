namespace Orvanel.Runtime.Graphics;

/// <summary>The size of the picture, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; }

    public static int Height { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>False in a headless game, where nothing is worth painting ahead of time.</summary>
    public static bool HasWindow { get; set; }

    /// <summary>Asks the device not to dim or sleep.</summary>
    public static bool StayAwake { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    static void ResetStatics() => Resize(1920, 1080);
}
