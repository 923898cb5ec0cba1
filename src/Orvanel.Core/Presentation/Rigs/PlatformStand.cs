namespace Orvanel.Core.Presentation;

/// <summary>
/// Keeps the camera that looks back at the locomotive from the platform on the platform. A driver may stop anywhere within
/// the stopping range; past the platform's end the camera would stand on the ramp or at the speed board beyond it.
/// </summary>
public sealed class PlatformStand : Component
{
    /// <summary>Short of the platform's end, where the ramp begins.</summary>
    const float ShortOfEnd = 2;

    /// <summary>Where the marker stands on the locomotive when the train has stopped at the mark.</summary>
    public Vector3 rest;

    /// <summary>
    /// Puts the marker back at its rest and then, if that lies past the platform's end, as far back along the train as it
    /// takes. <paramref name="ahead"/> is the way the train runs, along the ground.
    /// </summary>
    public void StandOnPlatform(Vector3 stop, float platformBeyondStop, Vector3 ahead)
    {
        Transform.LocalPosition = rest;
        var beyond = Vector3.Dot(Transform.Position - stop, ahead) - (platformBeyondStop - ShortOfEnd);
        if (beyond > 0) Transform.Position -= ahead * beyond;
    }
}
