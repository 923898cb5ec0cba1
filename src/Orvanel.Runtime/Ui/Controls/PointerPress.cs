namespace Orvanel.Runtime.Ui;

/// <summary>One press on the interface, from going down to coming up.</summary>
sealed class PointerPress
{
    /// <summary>How far, in canvas units, a press on a list may wander before it is a scroll and no click.</summary>
    const float ScrollThreshold = 16;

    readonly SceneObject? target;
    readonly ScrollView? list;
    readonly Vector2 origin = Pointer.Position;
    Vector2 last = Pointer.Position;
    bool scrolling;

    public PointerPress(SceneObject hit)
    {
        target = hit;
        while (target != null && !UiSystem.HandlesPresses(target)) target = target.Parent;
        if (target != null && UiSystem.FindOn<Control>(target) is { } control)
        {
            if (control.Interactable) Control = control;
            else target = null;
        }
        if (target == null || UiSystem.FindOn<IDragHandler>(target) == null) list = UiSystem.FindAbove<ScrollView>(hit);
    }

    /// <summary>The control that is held down.</summary>
    public Control? Control { get; private set; }

    public void Begin()
    {
        Notify(Control, static control => control.Press());
        NotifyAll<IPointerDownHandler>(static handler => handler.OnPointerDown());
    }

    public void Follow()
    {
        var delta = Pointer.Position - last;
        if (delta == Vector2.Zero) return;
        last = Pointer.Position;

        if (list == null) Drag(delta);
        else if (list.Exists()) Scroll(list, delta);
    }

    public void End(bool completed)
    {
        var clicked = completed && Control.Exists() && Control!.Interactable
            && UiSystem.FindAbove<Control>(UiSystem.HitTest(Pointer.Position)) == Control;
        Notify(Control, static control => control.Release());
        NotifyAll<IPointerUpHandler>(static handler => handler.OnPointerUp());
        if (clicked) Notify(Control, static control => control.Click());
    }

    /// <summary>A key can close a page while the pointer is still held on it.</summary>
    void Drag(Vector2 delta)
    {
        if (target is not { IsActive: true }) return;

        // A drag moves at every step that the pointer does, so the call is made without a closure.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IDragHandler handler && target.Components[i].Enabled)
                Notify(handler, delta, static (handler, delta) => handler.OnDrag(delta));
        }
    }

    void Scroll(ScrollView view, Vector2 delta)
    {
        if (!scrolling)
        {
            if (view.Overhang <= 0 || Vector2.Distance(origin, last) < ScrollThreshold * Canvas.Scale) return;
            scrolling = true;
            Notify(Control, static control => control.Release());
            Control = null;
        }
        view.ScrollBy((view.Horizontal ? -delta.X : delta.Y) / Canvas.Scale);
    }

    void NotifyAll<T>(Action<T> call) where T : class
    {
        for (var i = 0; target.Exists() && i < target!.Components.Count; i++)
            if (target.Components[i].Enabled) Notify(target.Components[i] as T, call);
    }

    /// <summary>A failing listener ends only its own call, as with any other callback.</summary>
    static void Notify<T>(T? receiver, Action<T> call) where T : class =>
        Notify(receiver, call, static (receiver, call) => call(receiver));

    static void Notify<T, TState>(T? receiver, TState state, Action<T, TState> call) where T : class
    {
        if (receiver is not Component component || !component.Exists()) return;
        try
        {
            call(receiver, state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
