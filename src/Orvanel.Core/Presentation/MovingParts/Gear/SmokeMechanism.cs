namespace Orvanel.Core.Presentation;

/// <summary>A diesel's exhaust: a wisp at a stand, a plume at speed, and nothing while the train is out of sight.</summary>
public sealed class SmokeMechanism : Component
{
    const float IdleRate = 8;
    const float RatePerKmh = 42f / 150;

    public ParticleSystem smoke = null!;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    protected override void Start() => StartRoutine(FollowSpeed());

    protected override void Update()
    {
        if (TryGet<SoundData>()?.TrainSound is { } sound && sound.Exists()) smoke.IsPlaying = sound.Object.IsActive;
    }

    IEnumerator FollowSpeed()
    {
        AITrainManager? traffic;
        while (!TrainParts.FindDriver(Object, out _, out traffic)) yield return null;

        // Starts the plume afresh, so that it doesn't trail back to where the locomotive was built.
        smoke.Enabled = false;
        smoke.Enabled = true;
        while (true)
        {
            smoke.Rate = IdleRate + TrainParts.Speed(traffic) * RatePerKmh;
            yield return null;
        }
    }
}
