/*
 * Buffers input in arrival order and replays it to Pointer and Keys one step at a time. The public
 * methods only enqueue; Step clears what lasts a single step, then applies entries until it has
 * taken a button, key or interruption, leaving the rest for later steps. ResetStatics must run
 * first, since the queue is null until then.
 */
namespace Orvanel.Runtime.Input;

/// <summary>Feeds input to the game. A step takes at most one press or release, so none is lost on a slow machine.</summary>
public static class InputQueue
{
    static Queue<Entry> entries = null!;

    enum Kind { Move, Wheel, Button, SecondaryButton, Key, Interruption }

    public static bool IsEmpty => entries.Count == 0;

    public static void Move(Vector2 position) => entries.Enqueue(new Entry(Kind.Move, position));

    public static void Press(Vector2 position) => entries.Enqueue(new Entry(Kind.Button, position, Down: true));

    /// <summary>
    /// The move goes in first because a button entry zeroes Delta. Held at (10, 10) and released at
    /// (14, 10), one step shows Delta (4, 0) with the button held, and the next shows WentUp.
    /// </summary>
    public static void Release(Vector2 position)
    {
        Move(position);
        entries.Enqueue(new Entry(Kind.Button, position));
    }

    /// <summary>Lets go of both buttons without a click: once another window is in front, their release goes to that.</summary>
    public static void Interrupt() => entries.Enqueue(new Entry(Kind.Interruption));

    public static void SetSecondary(bool down) => entries.Enqueue(new Entry(Kind.SecondaryButton, Down: down));

    public static void Scroll(float notches) => entries.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public static void PressKey(Key key) => entries.Enqueue(new Entry(Kind.Key, Key: key));

    internal static void Step()
    {
        Keys.BeginStep();
        Pointer.WentDown = Pointer.WentUp = Pointer.WasInterrupted = false;
        Pointer.Delta = Vector2.Zero;
        Pointer.Wheel = 0;

        while (entries.TryPeek(out var entry))
        {
            // The end of a drag must be seen while the button is still held.
            if (entry.Kind == Kind.Button && Pointer.IsHeld && Pointer.Delta != Vector2.Zero) return;
            Apply(entries.Dequeue());
            if (entry.Kind is Kind.Button or Kind.Key or Kind.Interruption) return;
        }
    }

    static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                // Adds up, so several moves in one step give their whole distance; it needs the
                // old Position, so it comes before the assignment.
                Pointer.Delta += entry.Point - Pointer.Position;
                Pointer.Position = entry.Point;
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Point.Y;
                break;
            case Kind.Button:
                Pointer.Position = entry.Point;
                Pointer.Delta = Vector2.Zero;
                Pointer.WentDown = entry.Down;
                // Reads IsHeld before the next line overwrites it. A release that follows an
                // interruption finds it false and reports no WentUp.
                Pointer.WentUp = !entry.Down && Pointer.IsHeld;
                Pointer.IsHeld = entry.Down;
                break;
            case Kind.SecondaryButton:
                Pointer.IsSecondaryHeld = entry.Down;
                break;
            case Kind.Interruption:
                Pointer.WentUp = Pointer.WasInterrupted = Pointer.IsHeld;
                Pointer.IsHeld = Pointer.IsSecondaryHeld = false;
                break;
            case Kind.Key:
                Keys.Press(entry.Key);
                break;
        }
    }

    static void ResetStatics() => entries = new();

    /// <summary>
    /// Point holds a position, or for the wheel its notches in Y.
    /// </summary>
    readonly record struct Entry(Kind Kind, Vector2 Point = default, bool Down = false, Key Key = default);
}
