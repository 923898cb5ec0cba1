/*
 * Builds the full weather object: a sky, two sets of rain and snow, two lights and a stock of
 * waiting passengers. Both sets of precipitation share one dry box, which is therefore made first.
 * Precipitation, lights and figures are all handed over switched off, and the controllers added
 * here hold the references to them. The figures are sculpted once while building, so showing a
 * stride later needs no new meshes from this code.
 */
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.Scenery;

/// <summary>The run's sky with what falls and flashes from it, and the passengers who wait under it.</summary>
public static class WeatherTemplate
{
    /// <summary>
    /// Every figure costs StrideFrames + 1 meshes, so two pools of 14 make 28 × 11 = 308; raising
    /// either number lengthens the build.
    /// </summary>
    const int PoolSize = 14, StrideFrames = 10;

    /// <summary>
    /// The routes run along z; a sun to their right shows shapes best, and lights the side of a train that is seen first.
    /// </summary>
    const float SideLight = 105;

    /// <summary>At a station nothing falls nearer than this, which keeps the platform under a canopy dry.</summary>
    const float CanopyReach = 7;

    public static void Register() => TemplateLibrary.Register("Assets/WeatherInitialiser", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("WeatherInitialiser");
        // Starts disabled and with no length along z, so it encloses nothing yet.
        var dryBox = new SceneObject("Dry box", root).Add(new BoxCollider { Size = new Vector3(3.4f, 11, 0), Enabled = false });
        root.Add(new WeatherInitialiser
        {
            sky = new SceneObject("Sky", root).Add(new Sky { NoonHeading = SideLight }),
            particles = root.Add(new ParticleController
            {
                cameraParticle = Precipitation("cameraParticle", root, dryBox, clearRadius: 1.2f),
                worldParticle = Precipitation("WorldRain", root, dryBox, CanopyReach),
                dryBox = dryBox,
            }),
            lighting = root.Add(new LightingController { nightLight = NightLight(root), thunderLight = ThunderLight(root) }),
        });
        AddPassengers(new SceneObject("Passengers", root));
        return root;
    }

    /// <summary>
    /// The two holders differ only in name and clear radius: 1.2 around the camera's own, and
    /// CanopyReach for the world's.
    /// </summary>
    static SceneObject Precipitation(string name, SceneObject parent, BoxCollider dryBox, float clearRadius)
    {
        var holder = new SceneObject(name, parent);
        var drop = new Color(0.86f, 0.9f, 0.96f, 0.5f);
        // MaxParticles is rate times lifetime, 2200 × 2 = 4400, the number in the air once the
        // rain is steady. Change the three together.
        new SceneObject("Rain", holder).Add(new ParticleSystem
        {
            Rate = 2200,
            MaxParticles = 4400,
            Lifetime = 2,
            Area = new Vector3(36, 22, 36),
            Wraps = true,
            ClearRadius = clearRadius,
            DryBox = dryBox,
            Velocity = new Vector3(1.6f, -15, 0.6f),
            Scatter = new Vector3(0.3f, 2, 0.3f),
            Streak = 0.07f,
            StartSize = 0.035f,
            EndSize = 0.035f,
            StartColor = drop,
            EndColor = drop,
        });
        // The same sum holds here, 700 × 8 = 5600: snow falls slowly and lives longer, so a lower
        // rate still needs the larger count.
        new SceneObject("Snow", holder).Add(new ParticleSystem
        {
            Rate = 700,
            MaxParticles = 5600,
            Lifetime = 8,
            Area = new Vector3(36, 20, 36),
            Wraps = true,
            ClearRadius = clearRadius,
            DryBox = dryBox,
            Velocity = new Vector3(0.7f, -1.7f, 0.3f),
            Scatter = new Vector3(0.6f, 0.5f, 0.6f),
            StartSize = 0.11f,
            EndSize = 0.11f,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0.7f),
        });
        // Only the holder is switched off; Rain and Snow keep their own active state beneath it.
        holder.SetActive(false);
        return holder;
    }

    static SceneObject NightLight(SceneObject parent)
    {
        var light = new SceneObject("Night light", parent);
        light.Add(new Light { Color = Color.Hex(0xE6E0D8), Intensity = 0.3f, Range = 45 });
        light.SetActive(false);
        return light;
    }

    static SceneObject ThunderLight(SceneObject parent)
    {
        var light = new SceneObject("Thunder light", parent);
        // The light is disabled as well as its object, so activating the object alone does not
        // light it.
        light.Add(new Light { Kind = LightKind.Flash, Enabled = false });
        light.Add(new Lightning { LightningSounds = [.. SoundBank.Thunder] });
        light.Add<SkyboxApplying>();
        light.SetActive(false);
        return light;
    }

    static void AddPassengers(SceneObject holder)
    {
        var palette = new Palette(new SceneryDescription());
        // Counts from 1 because the number becomes part of the sample's name, PeopleSample1 and
        // PeopleSample2.
        for (var pool = 1; pool <= 2; pool++)
        {
            var sample = new SceneObject($"PeopleSample{pool}", holder);
            // The seed comes from pool and index, so a figure looks the same each time the
            // template is built.
            for (var i = 0; i < PoolSize; i++) AddFigure(sample, palette, Noise.Seed(pool, i));
        }

        holder.Add(new PassengerFlow { people = holder.Add<PeopleManager>() });
    }

    static void AddFigure(SceneObject pool, Palette palette, int look)
    {
        // This one mesh is both what the body shows at first and the animator's standing pose.
        var standing = Pose(Figures.Standing);
        var body = pool.Show("Passenger", standing, Surfaces.Painted);
        body.MaxDistance = 160;
        // The phases run from 0 to 0.9 in tenths; without the cast, integer division would make
        // every frame 0.
        body.Object.Add(new FigureAnimator
        {
            body = body,
            standing = standing,
            walking = [.. Enumerable.Range(0, StrideFrames)
                .Select(frame => Pose(s => Figures.Walking(s, (float)frame / StrideFrames)))],
        });
        body.Object.SetActive(false);

        // Rolls the dice afresh from the same look for each pose. Carrying one sequence on from
        // pose to pose would let a passenger's random features change in mid-stride. The settings
        // must come before the model draws.
        Mesh Pose(Model model) => palette.Sculpt(s =>
        {
            (s.Dice, s.Pen.NightGlow, s.Pen.Shelter) = (new Dice(look), 0.35f, 0.5f);
            model(s);
        });
    }
}
