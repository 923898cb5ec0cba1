namespace Orvanel.Tests.Fixtures;

/// <summary>Renders the mixer in step with a headless game and keeps the left channel.</summary>
sealed class Microphone
{
    readonly HeadlessGame game;
    readonly Mixer mixer = Mixer.Current = new Mixer();
    readonly float[] block = new float[2 * Mixer.SampleRate / Time.StepsPerSecond];

    public Microphone(HeadlessGame game) => (this.game = game).Stepped += Take;

    public List<float> Tape { get; } = [];

    public static float Loudness(IEnumerable<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Roughly the frequency, in hertz, around which the sound's energy lies.</summary>
    public static float Brightness(float[] samples) =>
        Loudness(samples.Zip(samples.Skip(1), (a, b) => b - a)) / Loudness(samples) * Mixer.SampleRate / MathF.Tau;

    public float[] Next(float seconds)
    {
        var start = Tape.Count;
        game.RunFor(seconds);
        return [.. Tape.Skip(start)];
    }

    void Take()
    {
        // Virtual time would outrun the workers that make the clips.
        foreach (var source in AudioSource.All) _ = source.Clip?.Samples;
        mixer.Render(block);
        for (var i = 0; i < block.Length; i += 2) Tape.Add(block[i]);
    }
}
