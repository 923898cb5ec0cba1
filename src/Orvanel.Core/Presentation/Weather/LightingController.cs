/*
 * Keeps three facts, night, storm and tunnel, and derives both lights from them in Refresh, so the
 * calls may come in any order after Initialize. The weather code reports night and storm, and
 * BoundsController.StateEvent reports the zone. A tunnel turns the soft light on even by day and
 * hides the lightning until the train is out again.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Switches the lightning, and the soft light that keeps the train visible in the dark, by hour and zone.</summary>
public sealed class LightingController : Component
{
    public SceneObject nightLight = null!;
    public SceneObject thunderLight = null!;

    bool isNight;
    bool isStormy;
    bool isInTunnel;

    public void Initialize()
    {
        (isNight, isStormy) = (false, false);
        Refresh();
        BoundsController.StateEvent -= LightStatus;
        // The event is static and outlives this object. Removing the handler first keeps a
        // repeated Initialize from attaching it twice, and OnDestroy lets go of it.
        BoundsController.StateEvent += LightStatus;
    }

    public void LightStatus(boundState state)
    {
        isInTunnel = state == boundState.tunnel;
        Refresh();
    }

    public void StartThunder()
    {
        isStormy = true;
        thunderLight.Get<Lightning>().Enabled = true;
        Refresh();
    }

    public void TurnOnNightLights()
    {
        isNight = true;
        Refresh();
    }

    public void TurnOffNightLights()
    {
        isNight = false;
        Refresh();
    }

    protected override void LateUpdate()
    {
        if (nightLight.ActiveSelf && Camera.Main is { } camera) nightLight.Transform.Position = camera.Transform.Position;
    }

    protected override void OnDestroy() => BoundsController.StateEvent -= LightStatus;

    void Refresh()
    {
        nightLight.SetActive(isNight || isInTunnel);
        thunderLight.SetActive(isStormy && !isInTunnel);
    }
}
