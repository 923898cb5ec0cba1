namespace Orvanel.Runtime.Audio;

/// <summary>
/// Plays a clip from its object's place. Whether it is playing is counted in steps, with or without a sound device.
/// </summary>
public sealed class AudioSource : Component
{
    const float WidestPan = 0.7f;

    /// <summary>The golden share, by which each loop that starts anywhere starts further on than the last.</summary>
    const float Stagger = 0.618034f;

    static ActiveSet<AudioSource> running = null!;
    static float lastStart;

    Voice? voice;
    float secondsPlayed;

    public static ReadOnlySpan<AudioSource> All => running.Items;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; more counts as 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts whenever the source comes to run.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// A loop that begins somewhere of its own instead of at its start. Cars rolling on the same loop would otherwise drop
    /// into every rail joint together, and sound like one car twice as loud.
    /// </summary>
    public bool StartsAnywhere { get; set; }

    /// <summary>From 0, the same everywhere, to 1, wholly placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to here the sound has its full volume.</summary>
    public float MinDistance { get; set; } = 10;

    /// <summary>From here it is silent.</summary>
    public float MaxDistance { get; set; } = 300;

    /// <summary>Fades evenly between the two distances, instead of by half with each doubling.</summary>
    public bool LinearRollOff { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a clip once from an object of its own.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1)
    {
        var speaker = new SceneObject("One-shot sound");
        speaker.Transform.Position = position;
        var source = speaker.Add(
            new AudioSource { Clip = clip, Volume = volume, SpatialBlend = 1, MinDistance = 150, MaxDistance = 600 });
        source.StartRoutine(source.PlayAndVanish());
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        (IsPlaying, secondsPlayed) = (true, 0);
        if (StartsAnywhere && Loop) secondsPlayed = (lastStart = (lastStart + Stagger) % 1) * Clip.Length;
    }

    public void Stop()
    {
        IsPlaying = false;
        voice?.Release();
        voice = null;
    }

    internal static void StepAll()
    {
        var mixer = Mixer.Current;
        var ears = mixer is null ? null : AudioListener.Ears;
        foreach (var source in running.Items)
        {
            if (source.IsPlaying) source.Step(mixer, ears);
        }
    }

    protected override void Awake() => (voice, IsPlaying) = (null, false);

    protected override void OnEnable()
    {
        running.Add(this);
        if (Mixer.Current is not null) Clip?.Prepare();
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        Stop();
    }

    void Step(Mixer? mixer, Transform? ears)
    {
        if (mixer is not null)
        {
            voice ??= mixer.Start(Clip!, Loop, secondsPlayed);
            voice.Set(Gains(ears), Pitch, Loop);
        }

        secondsPlayed += Time.RealDelta * MathF.Abs(Pitch);
        if (Loop) secondsPlayed %= Clip!.Length;
        if (secondsPlayed < Clip!.Length) return;

        // The mixer runs a little behind the game, so the voice is left to finish by itself.
        (voice, IsPlaying) = (null, false);
    }

    Vector2 Gains(Transform? ears)
    {
        if (ears is null || SpatialBlend <= 0) return new Vector2(Volume);

        var offset = Transform.Position - ears.Position;
        var distance = MathF.Max(offset.Length(), MinDistance);
        var rollOff = LinearRollOff
            ? Maths.InverseLerp(MaxDistance, MinDistance, distance)
            : MinDistance / distance * Maths.SmoothStep(MaxDistance, MathF.Max(MinDistance, MaxDistance / 2), distance);
        var pan = Vector3.Dot(offset, ears.Right) / distance * WidestPan * SpatialBlend;
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (Volume * Maths.Lerp(1, rollOff, SpatialBlend));
    }

    IEnumerator PlayAndVanish()
    {
        Play();
        while (IsPlaying) yield return null;
        Object.Destroy();
    }

    static void ResetStatics() => (running, lastStart) = (new(), 0);
}
