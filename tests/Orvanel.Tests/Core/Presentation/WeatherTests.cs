/*
 * Checks sky, rain, snow, night light and lightning against the weather and the clock of a run.
 * Most tests read the weather rig of a game at its first station, while the lightning has a scene
 * of its own with nothing but a light.
 */
namespace Orvanel.Tests.Core;

public sealed class WeatherTests
{
    [Fact]
    public void Each_weather_brings_its_own_sky_and_what_falls_from_it()
    {
        using var game = HeadlessGame.AtFirstStation();
        var rig = game.Hub.weatherInitialiser;
        (Weather Weather, string Falling, bool Thunders, bool IsFoggy, bool IsCloudy)[] cases =
        [
            (Weather.Thunderstorm, "Rain", true, false, true), (Weather.Snow, "Snow", false, false, true),
            (Weather.Rain, "Rain", false, false, true), (Weather.Fog, "", false, true, true),
            (Weather.Overcast, "", false, false, true), (Weather.Clear, "", false, false, false),
            ((Weather)(-1), "", false, false, false),
        ];
        // All cases use the same rig in turn, so each weather must also clear away what the one
        // before it brought. The last value, -1, is none of the named cases and must look like
        // clear weather.
        foreach (var expected in cases)
        {
            rig.weatherInit((int)expected.Weather);

            Assert.Equal(expected, (expected.Weather, Falling(game), rig.lighting.thunderLight.IsActive, rig.sky.Fog > 0.5f,
                rig.sky.CloudCover > 0.5f));
            Assert.Equal(expected.Weather == Weather.Snow, rig.sky.Snow > 0);
            Assert.Equal(expected.Weather != Weather.Overcast, rig.sky.CloudsDrift);
        }
    }

    [Fact]
    public void The_sky_follows_the_clock_into_the_night()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Hour = 19 }.AsGoods());
        var rig = game.Hub.weatherInitialiser;
        Assert.Equal(19, Sky.Current!.Hour, 0.02f);
        Assert.False(rig.lighting.nightLight.IsActive);

        game.RunFor(150);

        // The 150 s move the clock on by half an hour, so one second of play is 12 seconds on the
        // clock.
        Assert.Equal(19.5f, Sky.Current.Hour, 0.02f);
        Assert.True(rig.lighting.nightLight.IsActive);
    }

    [Fact]
    public void Rain_keeps_out_of_the_cab_and_stops_for_the_length_of_a_tunnel()
    {
        using var game = HeadlessGame.AtFirstStation(new Journey { Weather = Weather.Rain });
        var particles = game.Hub.weatherInitialiser.particles;
        Assert.True(particles.worldParticle.IsActive);

        game.DriveUntil(() => particles.cameraParticle.IsActive);
        // In the cab the rain moves with the camera, and the camera must be inside the box that is
        // kept dry.
        Assert.True(particles.cameraParticle.GetInChildren<ParticleSystem>()!.DryBox!.Contains(Camera.Main!.Transform.Position));

        game.DriveUntil(() => Sky.Current!.Shelter > 0.1f);
        Assert.Equal("", Falling(game));

        game.DriveUntil(() => Sky.Current!.Shelter == 0);
        // Rain may take a moment to come back after the tunnel.
        game.RunFor(2);
        Assert.Equal("Rain", Falling(game));
    }

    [Fact]
    public void Lightning_strikes_in_one_or_two_short_flashes_with_long_pauses_between()
    {
        var light = new Light { Enabled = false };
        using var game = HeadlessGame.InScene(() => new SceneObject().Add(light).Object.Add<Lightning>());
        List<int> strikes = [];
        for (var flash = 0; flash < 30; flash++)
        {
            var dark = Seconds(() => light.Enabled);
            Assert.InRange(Seconds(() => !light.Enabled), 0.2f, 0.82f);
            // A short dark time separates two flashes of one strike, and a long one separates
            // strikes. Nothing between 0.63 s and 4.9 s is allowed, so the limit of 1 s below
            // sorts them without doubt.
            Assert.True(dark is >= 0.3f and < 0.63f or > 4.9f and < 25.1f, $"It was dark for {dark} s.");
            // Dark times of 8, 0.4 and 12 s give the list [2, 1]. The first must be long, because
            // there is no strike yet to add a flash to.
            if (dark > 1) strikes.Add(1);
            else strikes[^1]++;
        }

        Assert.Equal([1, 2], strikes.Distinct().Order());

        float Seconds(Func<bool> until)
        {
            var start = Time.Now;
            game.RunUntil(until);
            return Time.Now - start;
        }
    }

    /// <summary>
    /// Joins the names of the particle systems found, so nothing falling gives an empty text, and
    /// two systems at once would give "Rain Rain" and fail the comparison.
    /// </summary>
    static string Falling(HeadlessGame game) =>
        string.Join(' ', game.Hub.weatherInitialiser.Object.AllInChildren<ParticleSystem>().Select(system => system.Name));
}
