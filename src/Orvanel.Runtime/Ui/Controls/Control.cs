namespace Orvanel.Runtime.Ui;

/// <summary>Something the player can press. Its plate shows hover and press by itself, and it fades while disabled.</summary>
public abstract class Control : Component
{
    /// <summary>A disabled control fades, and the list of what is on show says so.</summary>
    public bool Interactable { get; set => UiTree.Set(ref field, value); } = true;

    /// <summary>The plate, which controllers tint.</summary>
    public Image Image = null!;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer is by then.</summary>
    public event Action? Released;

    public virtual void ClearListeners() => Pressed = Released = null;

    internal virtual void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();

    internal virtual void Click() { }
}
