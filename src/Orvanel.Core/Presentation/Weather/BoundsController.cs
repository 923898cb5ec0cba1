namespace Orvanel.Core.Presentation;

/// <summary>Tells its listeners whenever the camera moves into another kind of zone.</summary>
public sealed class BoundsController : Component
{
    static readonly Wait PauseBetweenScans = Wait.Seconds(0.05f);

    public Bound[] bounds = [];
    public SceneObject? mainCamera;
    public bool checkBound = true;

    public static event Action<boundState>? StateEvent;

    public void Initialize()
    {
        mainCamera = Camera.Main?.Object;
        StartRoutine(boundCheck());
    }

    /// <summary>Tests one zone a frame; where zones overlap, the first one counts.</summary>
    public IEnumerator boundCheck()
    {
        var previous = boundState.station;
        while (checkBound && mainCamera.Exists())
        {
            var current = boundState.none;
            foreach (var zone in bounds)
            {
                if (zone.Get<BoxCollider>().Contains(mainCamera.Transform.Position))
                {
                    current = zone.boundState;
                    break;
                }

                yield return null;
            }

            if (current != previous)
            {
                previous = current;
                StateEvent?.Invoke(current);
            }

            yield return PauseBetweenScans;
        }
    }
}
