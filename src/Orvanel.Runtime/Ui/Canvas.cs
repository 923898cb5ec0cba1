namespace Orvanel.Runtime.Ui;

/// <summary>
/// The root of a piece of interface, or a part of one that can be switched off: a disabled canvas neither draws nor takes
/// input, but its objects stay active.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>Higher orders lie on top. A canvas inside another keeps its parent's order while this is 0.</summary>
    public int SortingOrder { get; set => UiTree.Set(ref field, value); }

    /// <summary>Window pixels to a canvas unit. The reference size always fits; the spare axis grows.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceWidth, Screen.Height / ReferenceHeight));

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 Size => new Vector2(Screen.Width, Screen.Height) / Scale;

    protected override void Awake() => UiTree.Register(this);

    protected override void OnDestroy() => UiTree.Unregister(this);
}
