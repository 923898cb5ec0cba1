/*
 * Glides the transform in half-second moves from one random point to another across its parent's
 * origin. Update refreshes the reach from the train's speed each frame, while the routine reads it
 * once, as a glide begins. StartShaking sets the routine going and StopShaking ends it, leaving
 * the transform wherever the glide had got to.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Sways the camera about its marker in the cab, more at speed and not at all at a stand.</summary>
public sealed class CameraShake : Component
{
    const float SwayAtRest = 0.002f;
    const float SwayGainedAtTopSpeed = 0.002f;
    const float MovesPerSecond = 2;

    public float shakeIntensity = 0.004f;
    public Vector3 Initial_position;
    public Vector3 random_vector;
    public Routine? shakingRoutine;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    protected override void Update() =>
        shakeIntensity = PlayerTrainManager.speed / PlayerTrainManager.maxspeed * SwayGainedAtTopSpeed + SwayAtRest;

    public void StartShaking() => shakingRoutine = StartRoutine(Shaking());

    public void StopShaking()
    {
        if (shakingRoutine != null) StopRoutine(shakingRoutine);
        shakingRoutine = null;
    }

    public IEnumerator Shaking()
    {
        yield return null;
        while (true)
        {
            while (Game.playerTrainManager.state == PlayerState.stopping) yield return null;

            // The target is a local position, not an offset; at top speed it lies 0.0032 to 0.004
            // from the origin along Z.
            random_vector = generateRandomVector() * shakeIntensity;
            Initial_position = Transform.LocalPosition;
            for (var t = 0f; t < 1; t += MovesPerSecond * Time.Delta)
            {
                Transform.LocalPosition = Vector3.Lerp(Initial_position, random_vector, t);
                yield return null;
            }
        }
    }

    /// <summary>A point on the other side of the marker, mostly along the train.</summary>
    public Vector3 generateRandomVector()
    {
        var now = Transform.LocalPosition;
        return new Vector3(Across(now.X, least: 0.2f), Across(now.Y, least: 0.2f), Across(now.Z, least: 0.8f));
    }

    /// <summary>
    /// The sign opposes the present offset, so each axis crosses zero on every glide; an offset of
    /// exactly zero goes positive.
    /// </summary>
    static float Across(float offset, float least) => Rng.Range(least, 1f) * (offset > 0 ? -1 : 1);
}
