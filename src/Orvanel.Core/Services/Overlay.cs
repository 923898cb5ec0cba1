namespace Orvanel.Core.Services;

/// <summary>A service's panel that covers whichever scene is open, until its button or the back key closes it.</summary>
/// <remarks>Overlays are made before the pages they cover, so they are the first to be offered the back key.</remarks>
public abstract class Overlay : Component
{
    public SceneObject panel = null!;
    public Button close = null!;

    public bool IsShowing => panel.ActiveSelf;

    /// <summary>Whether the player may leave now.</summary>
    protected virtual bool MayClose => true;

    protected override void Awake() => close.Bind(Close);

    protected override void Update()
    {
        if (IsShowing && Keys.TakeBack()) Close();
    }

    protected void Open() => panel.SetActive(true);

    public void Close()
    {
        if (!IsShowing || !MayClose) return;
        panel.SetActive(false);
        OnClosed();
    }

    protected virtual void OnClosed() { }
}
