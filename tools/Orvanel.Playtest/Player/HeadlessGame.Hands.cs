namespace Orvanel.Playtest;

// What a player can see and do. Everything goes through the input queue and real hit testing.
public sealed partial class HeadlessGame
{
    /// <summary>The texts on show, from the back to the front.</summary>
    public List<string> Texts =>
    [
        .. UiSystem.VisibleObjects().Select(shown => shown.TryGet<Text>())
            .Where(text => text is { Enabled: true, Value.Length: > 0 }).Select(text => text!.Value),
    ];

    /// <summary>The enabled controls on show, whether or not something covers them.</summary>
    public static IEnumerable<SceneObject> LiveControls =>
        UiSystem.VisibleObjects().Where(shown => shown.TryGet<Control>() is { Enabled: true, Interactable: true });

    /// <summary>The controls that a tap would reach now.</summary>
    public List<SceneObject> Controls => [.. LiveControls.Where(IsReachable)];

    public static Vector2 CentreOf(SceneObject target) => target.Get<UiRect>().ScreenRect.Centre;

    /// <summary>Whether a press on the middle of the object lands on it, and not on something in front.</summary>
    public static bool IsReachable(SceneObject target) =>
        target.TryGet<UiRect>() is not null && UiSystem.HitTest(CentreOf(target)) is { } hit && hit.IsUnder(target);

    /// <summary>Whether the object is on show and nothing that draws lies in front of any part of it.</summary>
    public static bool IsUncovered(SceneObject target)
    {
        var visible = UiSystem.VisibleObjects();
        var index = visible.IndexOf(target);
        if (index < 0) return false;

        var area = target.Get<UiRect>().ScreenRect;
        return visible.Skip(index + 1).All(front => front.IsUnder(target) || !Draws(front)
            || front.Get<UiRect>().ScreenRect.Intersect(area).IsEmpty);

        static bool Draws(SceneObject shown) =>
            shown.TryGet<Image>() is { Color.A: > 0 } || shown.TryGet<Text>() is { Value.Length: > 0 };
    }

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>Taps the control of that name. Fails if it is hidden, covered or disabled.</summary>
    public void Tap(string name) => Tap(Reachable(name) ?? throw new PlaytestException(
        $"\"{name}\" can't be tapped. These can: {string.Join(", ", Controls.Select(control => control.Name))}"));

    public void Tap(Component control) => Tap(control.Object);

    public void Tap(SceneObject target)
    {
        if (!IsReachable(target)) throw new PlaytestException($"{target.Path} is hidden or covered.");
        TapAt(CentreOf(target));
    }

    public void TapAt(Vector2 point)
    {
        InputQueue.Press(point);
        InputQueue.Release(point);
        TakeInput();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        InputQueue.Press(from);
        TakeInput();
        for (var step = 1; step <= steps; step++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)step / steps));
            TakeInput();
        }

        InputQueue.Release(to);
        TakeInput();
    }

    public void Scroll(Vector2 over, float notches)
    {
        InputQueue.Move(over);
        InputQueue.Scroll(notches);
        TakeInput();
    }

    public void Back() => Press(Key.Escape);

    public void Press(Key key)
    {
        InputQueue.PressKey(key);
        TakeInput();
        Step();
    }

    static SceneObject? Reachable(string name) => UiSystem.VisibleObjects()
        .FindLast(shown => shown.Name == name && shown.TryGet<Control>() is not { Interactable: false } && IsReachable(shown));

    void TakeInput()
    {
        while (!InputQueue.IsEmpty) Step();
    }
}
