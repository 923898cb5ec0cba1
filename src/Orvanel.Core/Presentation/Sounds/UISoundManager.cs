/*
 * Shares the audio sources of its own object through static fields, which stay null until Start
 * has run. A later instance replaces them.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Holds the menus' sound sources.</summary>
public sealed class UISoundManager : Component
{
    public static SceneObject? SoundObject;
    public static AudioSource[]? AS;
    public static float engineVol;
    public static float volumeFactor;

    public int ev = 5;

    public static void volumeControl(bool a) => engineVol = a ? 0.3f : 0.05f;

    protected override void Start()
    {
        SoundObject = Object;
        AS = [.. Object.Components.OfType<AudioSource>()];
        // Both fields take the stored whole number, replacing the 5 that ev starts with.
        volumeFactor = ev = Preferences.GetInt("engineV");
        volumeControl(true);
    }
}
