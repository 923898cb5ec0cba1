namespace Orvanel.Core.Presentation;

/// <summary>Slides the strip of cab items off the bottom of the screen while the player leaves that edge alone.</summary>
public sealed class AutoHide : Component
{
    const int IdleFrames = 400;
    const int EdgeShare = 8;
    const float SlideSpeed = 200;

    public SceneObject strip = null!;
    public int sidebarcount;
    public bool isSidebarHiding;

    /// <summary>The strip's local height when hidden and when shown.</summary>
    public float down = -590;
    public float up = -483;

    public void Initialize()
    {
        isSidebarHiding = false;
        sidebarcount = 1;
    }

    protected override void Update()
    {
        sidebarcount++;
        if (Pointer.IsHeld && Pointer.Position.Y < Screen.Height / EdgeShare) Reveal();
        if (sidebarcount % IdleFrames == 0 && !isSidebarHiding) StartRoutine(HideSideBar());
    }

    /// <summary>Brings the strip back and starts the idle count again.</summary>
    public void Reveal()
    {
        sidebarcount = 1;
        if (isSidebarHiding) StartRoutine(ShowSideBar());
    }

    public IEnumerator HideSideBar() => Slide(down, hiding: true);

    public IEnumerator ShowSideBar() => Slide(up, hiding: false);

    IEnumerator Slide(float height, bool hiding)
    {
        isSidebarHiding = hiding;
        var panel = strip.Transform;
        while (panel.LocalPosition.Y != height && isSidebarHiding == hiding)
        {
            float next = Maths.MoveTowards(panel.LocalPosition.Y, height, SlideSpeed * Time.FixedStep);
            panel.LocalPosition = panel.LocalPosition with { Y = next };
            yield return null;
        }
    }
}
