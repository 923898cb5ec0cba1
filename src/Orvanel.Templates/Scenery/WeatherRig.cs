/*
 * Builds a bare weather object whose sky, particle and lighting components sit together on the
 * root, with empty child objects as holders for rain, snow and night light. Register hands Build
 * to the template library under the name that InputController holds.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>The sky of a run, with the holders of its rain, snow and lights.</summary>
public static class WeatherRig
{
    public static void Register() => TemplateLibrary.Register(InputController.WeatherTemplate, Build);

    static SceneObject Build()
    {
        var rig = new SceneObject("WeatherInitialiser");
        // The initialiser's fields are evaluated first, so sky, particles and lighting are already
        // on the rig when it is added itself.
        rig.Add(new WeatherInitialiser
        {
            sky = rig.Add<Sky>(),
            particles = rig.Add(new ParticleController
            {
                cameraParticle = Precipitation("cameraParticle", rig),
                worldParticle = Precipitation("WorldRain", rig),
            }),
            lighting = rig.Add(new LightingController
            {
                nightLight = new SceneObject("nightLight", rig),
                thunderLight = Thunder(rig),
            }),
        });
        return rig;
    }

    static SceneObject Thunder(SceneObject rig)
    {
        var thunder = new SceneObject("thunderLight", rig);
        thunder.Add<Light>();
        // Lightning starts disabled; Object leads back from the component to the thunder object
        // the caller needs.
        return thunder.Add(new Lightning { Enabled = false }).Object;
    }

    static SceneObject Precipitation(string name, SceneObject rig)
    {
        var holder = new SceneObject(name, rig);
        _ = new SceneObject("rain", holder);
        _ = new SceneObject("snow", holder);
        return holder;
    }
}
