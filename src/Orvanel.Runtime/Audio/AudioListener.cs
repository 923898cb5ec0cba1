namespace Orvanel.Runtime.Audio;

/// <summary>The player's ears. Without one, sounds are heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    static ActiveSet<AudioListener> running = null!;

    /// <summary>The master volume, from 0 to 1.</summary>
    public static float Volume { get; set; }

    /// <summary>Inside a cab or a coach the walls take the edge off everything.</summary>
    public static bool IsEnclosed { get; set; }

    internal static Transform? Ears => running.Items is [.., var last] ? last.Transform : Camera.Main?.Transform;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        IsEnclosed = false;
    }

    static void ResetStatics()
    {
        running = new();
        Volume = 1;
    }
}
