namespace Orvanel.Templates.Scenery;

/// <summary>Smooth, repeatable irregularity for hills, shores and the colour of the ground.</summary>
public static class Noise
{
    public static uint Hash(int a, int b)
    {
        var h = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return h ^ h >> 15;
    }

    public static int Seed(int a, int b, int c = 0) => (int)Hash((int)Hash(a, b), c);

    /// <summary>From −1 to 1, unrelated from one pair of numbers to the next.</summary>
    public static float Speck(int x, int y) => (Hash(x, y) >> 8) / (float)(1 << 23) - 1;

    /// <summary>From −1 to 1, with about one hill to a unit. With a period it tiles.</summary>
    public static float Smooth(float x, float y, int period = int.MaxValue)
    {
        int left = Maths.FloorToInt(x), low = Maths.FloorToInt(y);
        int right = (left + 1) % period, high = (low + 1) % period;
        float across = Maths.SmoothStep(0, 1, x - left), up = Maths.SmoothStep(0, 1, y - low);
        return float.Lerp(
            float.Lerp(Speck(left, low), Speck(right, low), across), float.Lerp(Speck(left, high), Speck(right, high), across),
                up);
    }

    /// <summary>Large hills with smaller ones on them.</summary>
    public static float Hills(float x, float y) =>
        Smooth(x, y) + 0.4f * Smooth(x * 2.3f + 17, y * 2.3f) + 0.14f * Smooth(x * 5.1f, y * 5.1f + 31);
}
