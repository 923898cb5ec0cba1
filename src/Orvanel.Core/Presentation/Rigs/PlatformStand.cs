namespace Orvanel.Core.Presentation;

/// <summary>
/// Keeps the camera that looks back at the locomotive from the platform on the platform. A driver may stop anywhere within
/// the stopping range; past the platform's end the camera would stand on the ramp, or at the speed board beyond it.
/// </summary>
public sealed class PlatformStand : Component
{
    /// <summary>Short of the platform's end, where the ramp begins.</summary>
    const float ShortOfEnd = 2;

    /// <summary>From the track's middle across the platform: the locomotive that has run on past it stands beside it.</summary>
    const float AcrossPlatform = 6;

    /// <summary>About the middle of a locomotive's side, above the rails.</summary>
    const float BodyHeight = 2;

    /// <summary>Where the marker stands on the locomotive, and which way it looks, when the train has stopped at the mark.</summary>
    public Vector3 rest, restAngles;

    /// <summary>
    /// Puts the marker back at its rest and then, if that lies past the platform's end, at the end, out across the platform
    /// and turned to the locomotive's front half. <paramref name="ahead"/> is the way the train runs, along the ground.
    /// </summary>
    public void StandOnPlatform(Vector3 stop, float platformBeyondStop, Vector3 ahead, Vector3 front, Vector3 middle)
    {
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (rest, restAngles);
        var beyond = Vector3.Dot(Transform.Position - stop, ahead) - (platformBeyondStop - ShortOfEnd);
        if (beyond <= 0) return;

        var aside = Transform.Position - middle;
        aside -= ahead * Vector3.Dot(aside, ahead);
        aside.Y = 0;
        Transform.Position += Vector3.Normalize(aside) * (AcrossPlatform - aside.Length()) - ahead * beyond;
        Transform.LookAt((front + middle) / 2 + Vector3.UnitY * BodyHeight);
    }
}
