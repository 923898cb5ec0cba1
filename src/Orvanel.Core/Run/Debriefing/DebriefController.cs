/*
 * Publishes the debriefing frame in dbControl before initializing it, because Initialize opens the
 * first page, which reads it there.
 */
namespace Orvanel.Core.Run;

/// <summary>The entry of the debriefing scene.</summary>
public sealed class DebriefController : Component
{
    public static DebriefingScreenController dbControl = null!;

    protected override void Start()
    {
        dbControl = SceneObject.Find("Debriefing")!.Get<DebriefingScreenController>();
        dbControl.Initialize();
    }
}
