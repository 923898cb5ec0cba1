namespace Orvanel.Runtime.Ui;

/// <summary>A control that acts when a press both begins and ends on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public override void ClearListeners()
    {
        base.ClearListeners();
        Clicked = null;
    }

    /// <summary>Makes <paramref name="action"/> the button's only listener.</summary>
    public void Bind(Action action)
    {
        ClearListeners();
        Clicked = action;
    }

    internal override void Click() => Clicked?.Invoke();
}
