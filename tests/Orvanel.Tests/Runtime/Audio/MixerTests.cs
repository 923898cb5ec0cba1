/*
 * Checks the mixed sound by number, mostly through a Microphone that renders the left channel in
 * step with the game. Most tests play a constant level, so that a gain, a gap or a click shows
 * directly in the samples. The last one reads the clips of the sound bank themselves and needs no
 * game.
 */
using System.Reflection;
using Orvanel.Templates.Sounds;

namespace Orvanel.Tests.Runtime;

public sealed class MixerTests
{
    /// <summary>
    /// A constant 0.5 reaches each ear as about 0.35 when its source is centred, the figure that
    /// the tests below build on.
    /// </summary>
    static readonly AudioClip Level = new(1, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    /// <summary>
    /// Four times the distance leaves a quarter, 0.35 to 0.0875. To the side the two ears share the
    /// same power: 0.456 and 0.192 squared add up to about 0.245, as does 0.35 squared twice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0.35f)]
    [InlineData(0, 0, 40, 0.0875f)]
    [InlineData(-10, 0, 0, 0.456f)]
    [InlineData(10, 0, 0, 0.192f)]
    [InlineData(0, 0, 300, 0)]
    public void A_source_is_quieter_with_distance_and_louder_in_the_nearer_ear(float x, float y, float z, float left)
    {
        using var game = HeadlessGame.InScene(() => new SceneObject().Add<AudioListener>());
        var microphone = new Microphone(game);
        var source = new SceneObject()
            .Add(new AudioSource { Clip = Level, Loop = true, PlayOnAwake = true, SpatialBlend = 1, Volume = 3 });
        source.Transform.Position = new Vector3(x, y, z);

        Assert.Equal(left, microphone.Next(0.2f)[^1], 0.002f);
    }

    [Fact]
    public void A_crowd_of_sources_never_clips_and_stopping_them_does_not_click()
    {
        using var game = HeadlessGame.InScene();
        var microphone = new Microphone(game);
        var crowd = new SceneObject();
        for (var i = 0; i < 20; i++) crowd.Add(new AudioSource { Clip = Level, Loop = true }).Play();
        // Twenty sources at 0.35 would add up to 7, so the mixer has to hold the sum below 1.
        Assert.InRange(microphone.Next(0.5f).Max(), 0.9f, 0.96f);

        crowd.Destroy();
        var fading = microphone.Next(0.2f);

        // With steps of at most 0.01, a fall from 0.9 has to spread over at least 90 samples.
        Assert.InRange(fading.Zip(fading.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.01f);
        Assert.Equal(0, fading[^1], 0.0001f);
    }

    [Fact]
    public void A_slow_picture_leaves_no_gap()
    {
        using var game = HeadlessGame.InScene();
        var microphone = new Microphone(game);
        var speaker = new SceneObject();
        speaker.Add(new AudioSource { Clip = Level, Loop = true }).Play();
        var once = speaker.Add(new AudioSource { Clip = Level });
        microphone.Next(0.5f);
        once.Play();
        microphone.Next(0.1f);

        // The game takes half a second over one picture, while the device goes on asking for sound.
        var stalled = new float[Mixer.SampleRate];
        // The buffer interleaves two channels, so one sample rate of floats is half a second. Each
        // chunk of 220 stereo pairs must reach 0.7, the sum of both sources.
        Mixer.Current!.Render(stalled);

        Assert.All(stalled.Chunk(2 * 220), samples => Assert.Equal(0.7f, samples.Max(), 0.002f));
        // The single clip lasts 1 second and has had 0.1 + 0.5 + 0.5, so only the loop is left.
        // Had the stall not counted, it would still sound and give 0.7.
        Assert.Equal(0.35f, microphone.Next(0.5f)[^1], 0.002f);
    }

    [Fact]
    public void Cars_rolling_on_the_same_loop_do_not_drop_into_the_joints_together()
    {
        var joint = new AudioClip(1, () => [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => i < 200 ? 0.5f : 0)]);
        using var game = HeadlessGame.InScene();
        var microphone = new Microphone(game);
        var train = new SceneObject();
        for (var car = 0; car < 2; car++) train.Add(new AudioSource { Clip = joint, Loop = true, StartsAnywhere = true }).Play();

        // Three seconds cover whole rounds of the loop, so joints that met would show as 0.7.
        Assert.Equal(0.35f, microphone.Next(3).Max(), 0.005f);
    }

    [Fact]
    public void No_clip_clicks_where_its_end_meets_its_start()
    {
        var voices = new[] { new EngineVoice(true, 24, 311, 392), new EngineVoice(false, 330, 466, 587) }.Select(SoundBank.Of);
        // A public property holds either one clip or a series of them; one of another type fails
        // the cast.
        var clips = typeof(SoundBank).GetProperties(BindingFlags.Static | BindingFlags.Public)
            .SelectMany(property => property.GetValue(null) as IEnumerable<AudioClip> ?? [(AudioClip)property.GetValue(null)!])
            .Concat(voices.SelectMany(voice => new[] { voice.Engine, voice.Horn }));

        foreach (var clip in clips)
        {
            var samples = clip.Samples;
            // The seam is measured against the largest step among the 200 samples at either end.
            // It may be a fifth larger, and the small constant keeps a nearly flat clip from
            // failing on rounding.
            var nearby = samples[^200..].Zip(samples[^199..]).Concat(samples[..200].Zip(samples[1..]));
            var usual = nearby.Max(pair => MathF.Abs(pair.Second - pair.First));
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= usual * 1.2f + 1e-4f, $"{clip.Name} jumps at its seam");
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 1);
        }
    }
}
