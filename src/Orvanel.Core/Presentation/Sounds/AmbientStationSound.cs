/*
 * Plays the first source in the array over and over for as long as its routine runs.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Repeats a station's announcement, with a pause between.</summary>
public sealed class AmbientStationSound : Component
{
    const float Pause = 5;

    public AudioSource[] anouncement = new AudioSource[1];

    protected override void Start() => StartRoutine(Announce());

    IEnumerator Announce()
    {
        while (true)
        {
            // The end is noticed at one-second checks, so the silence can outlast Pause.
            yield return Wait.Seconds(Pause);
            anouncement[0].Play();
            while (anouncement[0].IsPlaying) yield return Wait.Seconds(1);
        }
    }
}
