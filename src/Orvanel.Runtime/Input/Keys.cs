namespace Orvanel.Runtime.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Up, Down, Left, Right, Escape,
}

/// <summary>The keyboard. Escape is the back key; the other keys reach the game only as debug keys.</summary>
public static class Keys
{
    static ulong pressed;

    public static bool WentDown(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Whether the back key went down. Only the first caller is told, so one press acts on one page.</summary>
    public static bool TakeBack()
    {
        var wentDown = WentDown(Key.Escape);
        pressed &= ~Bit(Key.Escape);
        return wentDown;
    }

    internal static void BeginStep() => pressed = 0;

    internal static void Press(Key key) => pressed |= Bit(key);

    static ulong Bit(Key key) => 1ul << (int)key;
}
