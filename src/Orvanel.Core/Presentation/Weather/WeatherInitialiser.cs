/*
 * Sets up sky, particles and lighting for a run from the game data, with Initialize as the entry
 * point. timeInit can be called again for each new hour and changes only the sky's hour and the
 * night lights, while weatherInit also resets the particles and lighting.
 */
namespace Orvanel.Core.Presentation;

/// <summary>
/// The game data holds the weather as a number that is cast to this type, so the order of the names
/// matters: 3 is a thunderstorm.
/// </summary>
public enum Weather { Clear, Overcast, Rain, Thunderstorm, Fog, Snow }

/// <summary>Gives the sky the run's weather once, and its hour at every step of the game clock.</summary>
public sealed class WeatherInitialiser : Component
{
    const float LampsLit = 0.5f;

    public Sky sky = null!;
    public ParticleController particles = null!;
    public LightingController lighting = null!;

    public void Initialize()
    {
        timeInit(Game.gameData.time);
        weatherInit(Game.gameData.weather);
        // Comes last, so that particles and lighting are already listening when the zone scan
        // starts.
        SceneObject.FindComponent<BoundsController>()?.Initialize();
    }

    public void timeInit(float t)
    {
        sky.Hour = t;
        RefreshNightLights();
    }

    /// <summary>Anything that is not a <see cref="Weather"/> gives a clear day.</summary>
    public void weatherInit(int w)
    {
        var weather = (Weather)w;
        (sky.CloudCover, sky.Gloom, sky.Fog) = weather switch
        {
            Weather.Overcast => (0.9f, 0.12f, 0.05f),
            Weather.Rain => (0.96f, 0.4f, 0.25f),
            Weather.Thunderstorm => (1f, 0.9f, 0.25f),
            Weather.Fog => (0.8f, 0f, 1f),
            Weather.Snow => (0.88f, 0f, 0.4f),
            _ => (0.3f, 0f, 0f),
        };
        sky.CloudsDrift = weather != Weather.Overcast;
        sky.Snow = weather == Weather.Snow ? 1 : 0;

        // Both resets must come before the calls below, since they clear the falling rain or snow
        // and the storm.
        particles.Initialize();
        lighting.Initialize();
        if (weather is Weather.Rain or Weather.Thunderstorm) particles.InitializeRain();
        if (weather == Weather.Snow) particles.InitializeSnow();
        if (weather == Weather.Thunderstorm) lighting.StartThunder();
        // lighting.Initialize has just cleared the night that timeInit had set, so it is worked
        // out again.
        RefreshNightLights();
    }

    void RefreshNightLights()
    {
        if (sky.Light.Night > LampsLit) lighting.TurnOnNightLights();
        else lighting.TurnOffNightLights();
    }
}
