namespace Orvanel.Runtime.Ui;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown only while the toggle is on, and only while it is off.</summary>
    public SceneObject? OnMark, OffMark;

    bool isOn;

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            OnMark?.SetActive(value);
            OffMark?.SetActive(!value);
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public override void ClearListeners()
    {
        base.ClearListeners();
        Changed = null;
    }

    internal override void Click() => IsOn = !IsOn;
}
