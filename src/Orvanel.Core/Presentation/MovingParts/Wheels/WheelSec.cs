/*
 * Finds the driver through the parent object, then plays the Animator's clip while the train's
 * sound source is near the camera and stops it otherwise. JoinTrain must fill anima, Ai and
 * sounddata before wheelMovement starts, as the loop reads all three.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Running gear that is played as a clip at the train's speed, when the scenery is shown in detail.</summary>
public sealed class WheelSec : Component
{
    /// <summary>
    /// The rate is 3.8 at 200 km/h and 1.9 at 100.
    /// </summary>
    const float PlayerPlaybackPerKmh = 3.8f / 200;
    const float TrafficPlaybackPerKmh = 3f / 150;

    public Animator anima = null!;
    public PlayerTrainManager? player;
    public AITrainManager? Ai;
    public SoundData sounddata = null!;

    public static bool IsWanted => LoadRouteAssets.timeindex > 1;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    protected override void Start() => StartRoutine(JoinTrain());

    public IEnumerator wheelMovement()
    {
        // Once IsWanted turns false the loop ends for good, so the clip is stopped after it.
        while (IsWanted)
        {
            var isNear = TrainParts.IsNearCamera(sounddata.TrainSound);
            if (isNear && !anima.IsPlaying) anima.Play(TrainParts.ClipName);
            else if (!isNear && anima.IsPlaying) anima.Stop();
            MatchSpeed();
            yield return null;
            yield return null;
        }

        anima.Stop();
    }

    IEnumerator JoinTrain()
    {
        yield return null;
        anima = Get<Animator>();
        while (!TrainParts.FindDriver(Object.Parent, out player, out Ai)) yield return null;
        sounddata = Object.Parent!.Get<SoundData>();
        StartRoutine(wheelMovement());
    }

    void MatchSpeed()
    {
        if (!Game.inputController.Exists() || !Game.inputController.drivingControls.Exists()) return;
        var playback = TrainParts.Speed(Ai) * (Ai is null ? PlayerPlaybackPerKmh : TrafficPlaybackPerKmh);
        // Only the player's train is taken to back up; its negative rate runs the clip backwards.
        var isBackingUp = Ai is null && Game.inputController.drivingControls.isReverseImage;
        anima[TrainParts.ClipName].Speed = isBackingUp ? -playback : playback;
    }
}
