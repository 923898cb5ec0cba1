/*
 * Plays one clip forwards to raise the pantograph and backwards to lower it. PantoMovement toggles
 * between the two, and the state stays at changing until the clip ends, so calls made meanwhile
 * are ignored.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Raises and lowers a pantograph. The player's starts lowered; traffic runs with its raised.</summary>
public sealed class PantoAnim : Component
{
    public enum Moving
    {
        up = 0,
        down = 1,
        changing = 2,
    }

    public const float ClipLength = 0.367f;
    const float PlaybackSpeed = 0.1f;

    public Animator anima = null!;
    public AudioSource? pantoAudio;
    public AudioSource? spark;
    public Moving _moving;

    bool IsPlayers => Object.Parent?.Parent?.Name == TrainParts.PlayerTrainName;

    protected override void Start() => StartRoutine(TakeStartingPose());

    public void PantoMovement()
    {
        if (_moving == Moving.changing) return;
        if (IsPlayers) pantoAudio?.Play();
        // The direction must be picked before the state is overwritten with changing.
        var movement = _moving == Moving.down ? OpeningRoutine() : CloseRoutine();
        _moving = Moving.changing;
        StartRoutine(movement);
    }

    public IEnumerator OpeningRoutine()
    {
        yield return Play(from: 0, PlaybackSpeed);
        _moving = Moving.up;
        if (!IsPlayers) yield break;
        spark?.Play();
        // Only the player's pantograph clears this flag, once it is fully up.
        Game.inputController.pantographStarting = false;
    }

    public IEnumerator CloseRoutine()
    {
        yield return Play(from: ClipLength, -PlaybackSpeed);
        _moving = Moving.down;
    }

    IEnumerator TakeStartingPose()
    {
        while (SceneObject.Find(TrainParts.PlayerTrainName) is null) yield return null;
        // The field starts as up, so it must be set to down before traffic's toggle can raise the
        // pantograph.
        _moving = Moving.down;
        if (!IsPlayers) PantoMovement();
    }

    IEnumerator Play(float from, float speed)
    {
        // At a tenth of normal speed, the 0.367 clip takes about 3.7 seconds either way.
        var clip = anima[TrainParts.ClipName];
        (clip.Time, clip.Speed) = (from, speed);
        anima.Play(TrainParts.ClipName);
        while (anima.IsPlaying) yield return null;
        pantoAudio?.Stop();
    }
}
