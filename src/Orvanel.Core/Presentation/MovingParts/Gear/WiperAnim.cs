/*
 * Repeats the wiper clip while switched on. WiperMovement toggles the state, and the routine it
 * starts watches that state each frame, lets the last sweep finish and then stops the looping
 * sound.
 */
namespace Orvanel.Core.Presentation;

/// <summary>
/// A windscreen wiper. Switched off, it finishes its sweep, so the blade always parks out of the driver's view.
/// </summary>
public sealed class WiperAnim : Component
{
    public enum Moving
    {
        On = 0,
        off = 1,
    }

    public Animator anima = null!;
    public Moving _moving = Moving.off;
    public float _speed = 1;
    public float pitchValue = 0.6f;
    public AudioSource? wiperSound;

    protected override void Start()
    {
        anima = Get<Animator>();
        _moving = Moving.off;
    }

    public void WiperMovement()
    {
        if (_moving == Moving.On)
        {
            _moving = Moving.off;
        }
        else if (!anima.IsPlaying)
        {
            // Reached only when no sweep is playing, so switching on during the final sweep does
            // nothing and no second routine joins the first.
            _moving = Moving.On;
            WiperSound();
            StartRoutine(WiperRoutine());
        }
    }

    public void WiperSound()
    {
        if (wiperSound is null) return;
        wiperSound.Loop = true;
        wiperSound.Pitch = pitchValue;
        wiperSound.Play();
    }

    public IEnumerator WiperRoutine()
    {
        while (_moving == Moving.On)
        {
            if (!anima.IsPlaying)
            {
                anima[TrainParts.ClipName].Speed = _speed;
                anima.Play(TrainParts.ClipName);
            }

            yield return null;
        }

        while (anima.IsPlaying) yield return null;
        // If the wiper was switched on again just as the sweep ended, the sound is left running.
        if (_moving == Moving.off) wiperSound?.Stop();
    }
}
