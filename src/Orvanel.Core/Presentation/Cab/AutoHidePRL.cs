/*
 * Counts updates and slides the bar off at a multiple of 400 while it is out; holding the pointer
 * in the left eighth of the screen restarts the count and brings the bar back. Both directions run
 * through one routine, steered by isSidebarHiding. Bar, count and flag are static, so the
 * component started last decides which bar moves.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Slides a side bar off the left of the screen while the player leaves that edge alone, if so preferred.</summary>
public sealed class AutoHidePRL : Component
{
    const string PreferenceKey = "gameplay3";
    const int IdleFrames = 400;
    const int EdgeShare = 8;
    const float HidingSpeed = 700;
    const float ShowingSpeed = 1200;

    public static SceneObject? sidebar;
    public static int sidebarcount;
    public static bool isSidebarHiding;

    /// <summary>The bar's local x when hidden and when shown.</summary>
    public float left = -180;
    public float right;

    protected override void Start()
    {
        if (Preferences.GetInt(PreferenceKey) == 0) Destroy();
        sidebar = Object;
        isSidebarHiding = false;
        sidebarcount = 1;
    }

    protected override void Update()
    {
        try
        {
            FollowPointer();
        }
        catch (Exception error)
        {
            FeatureManager.handleException(error.ToString());
        }
    }

    public IEnumerator HideSideBar() => Slide(left, HidingSpeed, hiding: true);

    public IEnumerator ShowSideBar() => Slide(right, ShowingSpeed, hiding: false);

    void FollowPointer()
    {
        sidebarcount++;
        if (Pointer.IsHeld && Pointer.Position.X < Screen.Width / EdgeShare)
        {
            sidebarcount = 1;
            if (isSidebarHiding) StartRoutine(ShowSideBar());
        }
        // From 1, the count reaches 400 after 399 updates without a touch at the edge.
        if (sidebarcount % IdleFrames == 0 && !isSidebarHiding) StartRoutine(HideSideBar());
    }

    static IEnumerator Slide(float x, float speed, bool hiding)
    {
        isSidebarHiding = hiding;
        var bar = sidebar!.Transform;
        // A slide gives up once the flag turns against it, so hiding and showing never pull on the
        // bar together for long.
        while (bar.LocalPosition.X != x && isSidebarHiding == hiding)
        {
            bar.LocalPosition = bar.LocalPosition with { X = Maths.MoveTowards(bar.LocalPosition.X, x, speed * Time.FixedStep) };
            yield return null;
        }
    }
}
