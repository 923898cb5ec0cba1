/*
 * Fits a vehicle body with its moving and glowing parts, and ties them to the components that hold
 * them. Add is the way in: the pantograph and exhaust are made only where the plan gives a place
 * for them, while the wipers and headlight are made for every plan. The plan must therefore have a
 * cab, and the group named by CabBuilder.LightsName must already hang under the body's frame when
 * Add is called.
 */
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.RollingStock;

/// <summary>The working parts on the outside of a locomotive: pantograph, exhaust, wipers and headlight.</summary>
static class LocomotiveGear
{
    const float WiperSweep = 72;
    const float SweepSeconds = 1.5f;
    const float BeamLength = 18;
    const float BeamBrightness = 0.01f;
    const int HaloSides = 12;

    /// <summary>Cones within each other, so that a beam fades towards its edge.</summary>
    static readonly float[] BeamSpreads = [1, 1.6f, 2.2f, 2.8f];
    static readonly Color Lamplight = Color.Hex(0xFFF1D0);

    public static void Add(VehiclePlan plan, VehicleBody body, CabController panel)
    {
        if (plan.Body.Pantograph is { } pivot) AddPantograph(body, pivot);
        if (plan.Body.Exhaust is { } stack) AddExhaust(body, stack);
        body.Model.Add(new WiperAnimData { _wiperanim = [AddWiper(plan, body, side: -1), AddWiper(plan, body, side: 1)] });
        panel.Item(CabObject.itemCategory.headLight).cabComponent = AddHeadlight(plan, body);
    }

    static void AddPantograph(VehicleBody body, Vector3 pivot)
    {
        var pantograph = new PantographModel(pivot).Build(body.Model, body.Plain);
        pantograph.pantoAudio = VehicleSounds.Source(pantograph.Object, SoundBank.PantographMotor, loop: true);
        pantograph.spark = VehicleSounds.Source(pantograph.Object, SoundBank.Spark);
        var mount = Parts.Group("PantoCamera", body.Model, pivot + new Vector3(-1.3f, 0.75f, 3.2f), new(4, 162, 0));
        body.Model.Add(new PantographData { panto = pantograph, PantoCamera = mount });
    }

    /// <summary>
    /// Before scatter, a puff slows from 2.6 to about 1.16 m/s over its 2.4 s, so it is still
    /// rising when it has faded out.
    /// </summary>
    static void AddExhaust(VehicleBody body, Vector3 stack) => body.Model.Add(new SmokeMechanism
    {
        smoke = Parts.Group("exhaust", body.Frame, stack).Add(new ParticleSystem
        {
            MaxParticles = 120,
            Lifetime = 2.4f,
            Velocity = new(0, 2.6f, 0),
            Scatter = new(0.35f, 0.5f, 0.35f),
            Acceleration = new(0.3f, -0.6f, 0),
            StartSize = 0.45f,
            EndSize = 2.6f,
            StartColor = Color.Hex(0x3C3C40).WithAlpha(0.4f),
            EndColor = Color.Hex(0x8E9096).WithAlpha(0),
        }),
    });

    /// <summary>It lies along the foot of the windscreen and sweeps up across its own half.</summary>
    static WiperAnim AddWiper(VehiclePlan plan, VehicleBody body, int side)
    {
        const float Clearance = 0.05f;
        var cab = plan.Stock.Cab!;
        var length = cab.WindscreenHalfWidth * 0.72f;
        // Windscreen.X serves as the height of the screen's lower edge. With a half width of 1 m
        // the foot is 0.1 m off centre and the tip some 0.82 m, which keeps each wiper inside its
        // own half.
        var foot = plan.MainHull.OnFront(side * cab.WindscreenHalfWidth * 0.1f, cab.Windscreen.X - 0.02f);
        var across = Vector3.Normalize(plan.MainHull.OnFront(foot.X + side * length, foot.Y) - foot);
        var rake = plan.MainHull.OnFront(foot.X, foot.Y + 0.4f) - foot;
        // The vector across points opposite ways on the two sides, which flips the cross product;
        // multiplying by side turns both normals away from the cab.
        var outward = Vector3.Normalize(Vector3.Cross(rake, across) * side);
        // Modelled with its spindle at the origin, since the sweep turns the part about that
        // point; the drum reaches back over the clearance to the skin.
        var arm = Parts.Drawn("wiper", body.Frame, body.Plain, shape =>
        {
            shape.Drum(Finish.Rubber, -outward * Clearance, outward * 0.02f, 0.03f, 6);
            shape.Rod(Finish.Rubber, 0.009f, 4, default, across * length * 0.66f + outward * 0.01f);
            shape.Rod(Finish.Rubber, 0.013f, 4, across * length * 0.33f - outward * 0.015f, across * length - outward * 0.015f);
        }, foot + outward * Clearance);
        body.Detail.nearParts.Add(arm);

        // The cosine eases from 0 to 72 degrees halfway through, at 0.75 s, and back to 0, so a
        // repeated clip joins without a jump. The sign taken from side makes both wipers turn
        // upwards.
        var sweep = new AnimationTrack("", (part, progress) => part.LocalRotation =
            Quaternion.CreateFromAxisAngle(outward,
                -side * WiperSweep * Maths.DegToRad * (1 - MathF.Cos(progress * MathF.Tau)) / 2));
        return arm.Object.Add(new WiperAnim
        {
            anima = arm.Object.Add<Animator>().AddClip(new AnimationClip(TrainParts.ClipName, SweepSeconds, sweep)),
            wiperSound = VehicleSounds.Source(arm.Object, SoundBank.Wiper, volume: 0.5f),
        });
    }

    static CabComponent AddHeadlight(VehiclePlan plan, VehicleBody body)
    {
        // Kept as an array because it is walked more than once; there must be at least one lamp,
        // or Max below throws.
        var lamps = BodyShapes.Lamps(plan.Body).ToArray();
        var headlight = Parts.Hidden("headlight", body.Frame.FindChild(CabBuilder.LightsName)!);
        Parts.Group("lamp", headlight, new(0, 2.6f, -plan.HalfLength), new(7, 180, 0))
            .Add(new Light { Kind = LightKind.Spot, Color = Lamplight, Intensity = 3.6f, Range = 140, SpotAngle = 54 });

        var glare = new Material { Blend = Blend.Additive, Unlit = true };
        var halo = Parts.Drawn("glare", headlight, glare, shape =>
        {
            foreach (var (at, facing, radius) in lamps)
            {
                shape.Disc(new Finish(Lamplight), at + facing * 0.07f, facing, radius, HaloSides);
                // So short a reach makes the cone almost flat: a lamp of 0.1 m gets a glow 0.4 m
                // in radius, starting 0.2 m ahead of it.
                AddFadingCone(shape, at - Vector3.UnitZ * 0.2f, radius * 4, reach: 0.02f, brightness: 0.6f);
            }
        });
        var beams = Parts.Drawn("beams", headlight, glare, shape =>
        {
            var widest = lamps.Max(lamp => lamp.Radius);
            // The exact comparison holds because widest is one of these very values; lamps that
            // tie for widest each get their own beams.
            foreach (var (at, _, _) in lamps.Where(lamp => lamp.Radius == widest))
                foreach (var spread in BeamSpreads)
                    AddFadingCone(shape, at, spread, BeamLength, BeamBrightness);
        });
        headlight.Add(new HeadlightGlare { parts = [halo, beams] });
        return headlight.Add(new CabComponent { _lightbeamObj = [beams.Object] });
    }

    /// <summary>Light that spreads forwards from a point and is gone at the rim, seen from within and from without.</summary>
    static void AddFadingCone(Shape shape, Vector3 tip, float radius, float reach, float brightness)
    {
        var light = new Finish(Lamplight);
        for (var side = 0; side < HaloSides; side++)
        {
            var (a, b) = (Rim(side), Rim(side + 1));
            var normal = Vector3.Cross(a - tip, b - tip);
            foreach (var facing in new[] { normal, -normal })
                shape.Triangle(new(tip, facing, light.WithAlpha(brightness)),
                    new(a, facing, light.WithAlpha(0)), new(b, facing, light.WithAlpha(0)));
        }

        Vector3 Rim(int side)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / HaloSides);
            // Forward is -z, so a cone points straight ahead whichever way its lamp faces.
            return tip + new Vector3(cos * radius, sin * radius, -reach);
        }
    }
}
