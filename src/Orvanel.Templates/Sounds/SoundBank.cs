/*
 * Holds the game's sound clips and the recipes for those that don't belong to a running train,
 * which come from TrainClips. A recipe is a delegate that layers tones, noise and knocks into a
 * Synth, and the AudioClip is given that work to run later. The synth's random numbers are seeded
 * from the clip's name, so renaming a clip, or reordering steps that draw on chance, changes how
 * it sounds. Fixed clips are static properties, while engine and horn pairs are made on demand by
 * Of.
 */
using System.Collections.Concurrent;

namespace Orvanel.Templates.Sounds;

/// <summary>Every sound of the game. Each is synthesised on a worker thread, once, when a source first carries it.</summary>
public static class SoundBank
{
    static readonly ConcurrentDictionary<EngineVoice, (AudioClip Engine, AudioClip Horn)> Voices = new();

    /// <summary>One loop for each speed band of a car.</summary>
    public static IReadOnlyList<AudioClip> Rolling { get; } =
    [
        TrainClips.Rolling(0, jointInterval: 1.9f, roarHertz: 300, roar: 0.06f, loudness: 0.09f),
        TrainClips.Creeping(),
        TrainClips.Rolling(2, jointInterval: 1.3f, roarHertz: 460, roar: 0.12f, loudness: 0.135f),
        TrainClips.Rolling(3, jointInterval: 0.85f, roarHertz: 600, roar: 0.17f, loudness: 0.21f),
    ];

    /// <summary>Points at low, middle and high speed.</summary>
    public static IReadOnlyList<AudioClip> Clatter { get; } =
        [TrainClips.Clatter(0, 0.24f), TrainClips.Clatter(1, 0.12f), TrainClips.Clatter(2, 0.045f)];

    public static AudioClip Crossover { get; } = TrainClips.Crossover();

    public static AudioClip Brake { get; } = TrainClips.Brake();

    public static AudioClip AirRelease { get; } = TrainClips.AirRelease();

    /// <summary>Air and rollers, for opening and closing alike. The doors play it at a third of this speed.</summary>
    public static AudioClip DoorOpen { get; } = Synth.Once("Door", 0.5f, 0.6f, synth =>
    {
        synth.Ring(0.005f, 620, 0.012f, 1);
        synth.Ring(0.005f, 2900, 0.006f, 0.5f);
        synth.Noise(6000, 0.8f, 0.4f, Synth.Burst(0.01f, 0.01f, 0.07f));
        synth.Noise(1100, 2, 0.2f, Synth.Gate(0.03f, 0.3f, 0.06f));
        // Played at a third of the speed, this last knock comes after 0.78 seconds instead of
        // 0.26, and at about 127 Hz.
        synth.Ring(0.26f, 380, 0.014f, 0.9f);
    });

    /// <summary>A loop.</summary>
    public static AudioClip PantographMotor { get; } = Synth.Loop("Pantograph motor", 2, 0.08f, synth =>
    {
        synth.Tone(185, [1, 0.5f, 0.4f, 0.15f], synth.Swell(18, 0.25f));
        synth.Noise(3000, 1, 0.4f);
    });

    public static AudioClip Spark { get; } = Synth.Once("Spark", 0.7f, 0.6f, synth =>
    {
        synth.Knock(0.01f, 0.7f, 3);
        synth.Tone(100, [0.1f, 0.1f, 0.15f, 0.1f, 0.15f, 0.1f, 0.1f], Synth.Burst(0.01f, 0.01f, 0.13f));
        for (var i = 0; i < 16; i++) synth.Puff(synth.Chance(0.01f, 0.35f), 4500, 0.003f, synth.Chance(0.2f, 0.7f));
    });

    /// <summary>A loop of one sweep there and back, made for the wipers' pitch of 0.6.</summary>
    public static AudioClip Wiper { get; } = Synth.Loop("Wiper", 0.9f, 0.05f, synth =>
    {
        synth.Tone(210, [0.2f, 0.1f, 0.05f]);
        synth.Noise(1900, 2, 0.5f, Synth.Gate(0.03f, 0.42f, 0.15f));
        synth.Noise(1500, 2, 0.5f, Synth.Gate(0.48f, 0.87f, 0.15f));
        // The knocks mark the two ends of the sweep, half a loop apart, and each stroke's noise
        // fades in and out between them.
        synth.Knock(0, 0.9f, 2.5f);
        synth.Knock(0.45f, 0.7f, 2.8f);
    });

    /// <summary>A loop: girders booming.</summary>
    public static AudioClip Bridge { get; } = Synth.Loop("Bridge", 4, 0.13f, synth =>
    {
        // Loudness falls as pitch rises, from 30 / 88 = 0.34 for the lowest girder to 30 / 590 =
        // 0.05 for the highest. The cast gives a whole number of swells, without which the loop
        // would jump at its join.
        foreach (var hertz in new[] { 88f, 143, 231, 374, 590 })
            synth.Noise(hertz, 22, 30 / hertz, synth.Swell((int)synth.Chance(6, 14), 0.6f));
        synth.Noise(800, 0.7f, 0.06f, synth.Swell(1, 0.5f));
    });

    /// <summary>A loop: a hollow roar.</summary>
    public static AudioClip Tunnel { get; } = Synth.Loop("Tunnel", 4, 0.17f, synth =>
    {
        synth.Noise(70, 2, 1, synth.Swell(2, 0.2f));
        synth.Noise(290, 3, 0.7f, synth.Swell(3, 0.25f));
        synth.Noise(760, 6, 0.25f, synth.Swell(1, 0.5f));
        // Echo copies what is in the buffer at that moment, so it has to come after the layers it
        // should reflect.
        synth.Echo(0.25f, 0.5f);
    });

    /// <summary>A loop: murmuring people, footsteps and sparrows.</summary>
    public static AudioClip Station { get; } = Synth.Loop("Station", 9, 0.04f, synth =>
    {
        synth.Noise(140, 0.7f, 0.5f);
        for (var i = 0; i < 9; i++)
        {
            // Each voice is noise shaped by a quick swell inside a slow one. The slow one has a
            // depth of 1 and so sinks to silence between phrases, while the quick one beats
            // roughly 2.4 to 4.8 times a second.
            var (syllables, phrases) = (synth.Swell((int)synth.Chance(22, 44), 0.9f), synth.Swell((int)synth.Chance(1, 5), 1));
            synth.Noise(synth.Chance(300, 1300), 7, 0.13f, t => syllables(t) * phrases(t));
        }

        // The footsteps come closer and go away again: the level climbs from 0.34 to 0.9 at the
        // fourth step and is back at 0.36 by the seventh.
        for (var step = 0; step < 7; step++) synth.Puff(2 + step * 0.52f, 1100, 0.012f, 0.9f * MathF.Sin((step + 1) * 0.39f));
        foreach (var start in new[] { 0.8f, 0.97f, 6.3f, 6.45f, 6.68f })
        {
            // A chirp falls from 4300 to 3580 Hz in its 0.08 seconds. Glide doesn't fit its cycles
            // to the loop as Tone does, but the gate keeps it silent at the join.
            synth.Glide(t => 4300 - 9000 * Maths.Clamp(t - start, 0, 0.1f), [0.3f], Synth.Gate(start, start + 0.08f, 0.02f));
        }

        synth.Echo(0.4f, 0.22f);
    });

    /// <summary>Three notes, and then a long quiet so that the station does not nag.</summary>
    public static AudioClip Chime { get; } = Synth.Once("Chime", 22, 0.4f, synth =>
    {
        // The last note starts at 0.91 seconds and rings for 7 × 0.55, so with its echo the sound
        // is over after about 5.5 of the 22 seconds.
        Bells(synth, gap: 0.45f, decay: 0.55f, 523.3f, 659.3f, 784);
        synth.Echo(0.7f, 0.2f);
    });

    /// <summary>
    /// The number is part of the clip's name and so of its seed, which gives the two claps
    /// different rolls.
    /// </summary>
    public static IReadOnlyList<AudioClip> Thunder { get; } = [Thunderclap(0, crack: 0.7f), Thunderclap(1, crack: 0.1f)];

    /// <summary>
    /// The last note would ring until about 1.67 seconds; Synth drops what lies beyond 1.3 and
    /// fades the end.
    /// </summary>
    public static AudioClip Purchase { get; } =
        Synth.Once("Purchase", 1.3f, 0.5f, synth => Bells(synth, gap: 0.085f, decay: 0.2f, 784, 987.8f, 1174.7f, 1568));

    /// <summary>
    /// Voices are records and compare by value, so locomotives with equal descriptions share one
    /// pair of clips.
    /// </summary>
    public static (AudioClip Engine, AudioClip Horn) Of(EngineVoice voice) =>
        Voices.GetOrAdd(voice, _ => (TrainClips.Engine(voice), TrainClips.Horn(voice)));

    static void Bells(Synth synth, float gap, float decay, params float[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            // Higher partials are weaker and die sooner, as in a struck bell; the factor 4.07 sets
            // the top one slightly off the harmonic.
            synth.Ring(0.01f + i * gap, notes[i], decay, 1);
            synth.Ring(0.01f + i * gap, notes[i] * 2, decay / 2, 0.25f);
            synth.Ring(0.01f + i * gap, notes[i] * 4.07f, decay / 5, 0.1f);
        }
    }

    static AudioClip Thunderclap(int number, float crack) => Synth.Once($"Thunder {number}", 6, 0.95f, synth =>
    {
        synth.Noise(1100, 0.6f, crack, Synth.Burst(0.25f, 0.02f, 0.2f));
        for (var roll = 0; roll < 6; roll++)
        {
            // The spacing is drawn anew for each roll and multiplied by its number, so the first
            // always falls with the crack at 0.25 seconds, the last between 1.75 and 3, and
            // neighbours may overlap or swap places.
            var (hertz, start) = (synth.Chance(50, 190), 0.25f + roll * synth.Chance(0.3f, 0.55f));
            synth.Noise(hertz, 1.2f, 1 - roll * 0.12f, Synth.Burst(start, 0.12f, 0.6f));
        }
    });
}
