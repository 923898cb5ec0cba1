/*
 * Polls the main camera's position about twice a second and switches each zone's loop to match.
 * Zones add themselves to Soundata as they start, so the list can grow between passes.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Plays the loop of each bridge, tunnel and station while the camera is inside its box.</summary>
public sealed class SoundObject : Component
{
    const float CheckInterval = 0.5f;

    public List<SoundObjectData> Soundata = [];

    protected override void Start() => StartRoutine(WatchZones());

    IEnumerator WatchZones()
    {
        while (true)
        {
            if (Camera.Main is { } camera)
            {
                foreach (var zone in Soundata)
                {
                    if (zone.Exists()) SetHeard(zone._audio, zone.Get<BoxCollider>().Bounds.Contains(camera.Transform.Position));
                }
            }

            yield return Wait.Seconds(CheckInterval);
            yield return null;
        }
    }

    /// <summary>
    /// Called again on every pass, so a loop that is already playing is left to run on.
    /// </summary>
    static void SetHeard(AudioSource loop, bool heard)
    {
        loop.Loop = heard;
        if (!heard) loop.Stop();
        else if (!loop.IsPlaying) loop.Play();
    }
}
