/*
 * Gathers the camera, the sky and the lamps of one picture into a block that is copied as it lies
 * into a uniform buffer. The constructor fills in what view and sky give, and ChooseLamps then
 * adds the nearest lamps. The scene renderer sets ToShadow and the W of Direct and Ambient, which
 * the constructor leaves at zero, before it uploads the struct. Lamp places are relative to the
 * camera, and several W components carry a number unrelated to their vector.
 */
using System.Runtime.CompilerServices;

namespace Orvanel.Desktop.Rendering;

/// <summary>What every shader knows about the picture being drawn. The fields match the block in frame.glsl.</summary>
struct FrameUniforms
{
    public const int PointLights = 4;

    /// <summary>Water ripples repeat over this distance, so the camera's place can be wrapped to it.</summary>
    const double RipplePeriod = 240;
    const float CloudSpeed = 0.0012f;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Forward, Right, Up;
    public Vector4 Eye;
    public Vector4 Sun, Moon, LightDirection;
    public Vector4 Zenith, Horizon, Glow, Direct, Ambient;
    public Vector4 Clouds;
    public Vector4 SpotPlace, SpotDirection, SpotColour;
    public Lamps PointPlaces, PointColours;

    public FrameUniforms(in View view, Sky sky, int height)
    {
        var light = sky.Light;
        var flash = new Vector3(0.8f, 0.85f, 1) * Flash();
        ToClip = view.ToClip;
        Forward = new Vector4(view.Forward - view.Up * view.Drop, view.Far);
        Right = new Vector4(view.Right * view.HalfSize.X, 0);
        // W is the height of one pixel at distance one: a HalfSize.Y of 0.5 over 1000 rows gives
        // 0.001.
        Up = new Vector4(view.Up * view.HalfSize.Y, view.HalfSize.Y * 2 / height);
        // The remainder is taken in double, before the cast, so that ripples keep their precision
        // far from the world's origin.
        Eye = new Vector4(
            (float)(view.Origin.X % RipplePeriod), (float)view.Origin.Y, (float)(view.Origin.Z % RipplePeriod), Time.Now);
        Sun = new Vector4(light.Sun, light.Night);
        Moon = new Vector4(light.Moon, light.Lamps);
        LightDirection = new Vector4(light.Direction, light.Dullness);
        Zenith = new Vector4(light.Zenith.Rgb + flash * 0.4f, sky.Snow);
        Horizon = new Vector4(light.Horizon.Rgb + flash * 0.25f, sky.Fog);
        Glow = new Vector4(light.Glow.Rgb, sky.Shelter);
        Direct = new Vector4(light.Direct.Rgb, 0);
        Ambient = new Vector4(light.Ambient.Rgb + flash * 0.35f, 0);
        Clouds = new Vector4(sky.CloudCover, sky.Gloom, sky.CloudsDrift ? Time.Now * CloudSpeed : 0, 0);
    }

    /// <summary>Takes in the lamps that matter most to this view; false when there is none.</summary>
    public bool ChooseLamps(in View view, List<(float Distance, Light Light)> scratch)
    {
        scratch.Clear();
        foreach (var light in Light.All)
        {
            var distance = (light.Transform.ExactPosition - view.Origin).Length();
            // Flashes are left out here because Flash already spreads them over the sky and the
            // ambient light.
            if (light.Kind != LightKind.Flash && light.Intensity > 0 && distance < view.Far) scratch.Add((distance, light));
        }

        // Nearest first, because the loop below gives out the one spot and the point places in
        // this order and passes over the rest.
        scratch.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        var (points, hasSpot) = (0, false);
        foreach (var (_, light) in scratch)
        {
            var place = new Vector4(light.Transform.ExactPosition - view.Origin, 1 / light.Range);
            var colour = new Vector4(light.Color.Rgb * light.Color.Rgb * light.Intensity, 0);
            if (light.Kind == LightKind.Spot && !hasSpot)
            {
                (SpotPlace, SpotColour, hasSpot) = (place, colour, true);
                // W is the cosine of half the cone: a SpotAngle of 60 gives cos 30°, about 0.866.
                SpotDirection = new Vector4(light.Transform.Forward, MathF.Cos(light.SpotAngle / 2 * Maths.DegToRad));
            }
            else if (light.Kind == LightKind.Point && points < PointLights)
            {
                (PointPlaces[points], PointColours[points]) = (place, colour);
                points++;
            }
        }

        return scratch.Count > 0;
    }

    static float Flash()
    {
        var brightest = 0f;
        foreach (var light in Light.All)
        {
            if (light.Kind == LightKind.Flash) brightest = MathF.Max(brightest, light.Intensity);
        }

        return brightest;
    }

    /// <summary>
    /// Repeats its one field PointLights times without gaps, 16 bytes to a lamp, so the shader's
    /// block must change with that number.
    /// </summary>
    [InlineArray(PointLights)]
    public struct Lamps
    {
        Vector4 first;
    }
}
