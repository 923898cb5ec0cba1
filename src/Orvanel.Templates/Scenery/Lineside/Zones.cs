/*
 * Lays boxes along the line and marks them with a state and a looping sound. Add walks the spans
 * and then the stations, has Box fit a collider to each stretch and Mark attach the sound and the
 * Bound, and finally hands the collected bounds to one BoundsController. Tunnels get a second box
 * without a mark, which only TunnelShade uses.
 */
using Orvanel.Templates.Routes;
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.Scenery;

/// <summary>The boxes around tunnels, bridges and stations by which sound, rain and light know where the camera is.</summary>
public static class Zones
{
    /// <summary>The zone detector is slow, so a tunnel's zone begins before its portal.</summary>
    const float TunnelApproach = 14;

    const float StationReach = 160;

    public static void Add(SceneObject common, Alignment line)
    {
        var zones = new SceneObject("Zones", common);
        List<Bound> bounds = [];
        // False sorts before true, so tunnels come first; the sort is stable, so the rest keep
        // their order. Any other kind of span is treated as a bridge.
        foreach (var span in line.Spans.OrderBy(span => span.Kind != SpanKind.Tunnel))
        {
            if (span.Kind == SpanKind.Tunnel)
            {
                var box = Box(zones, "Tunnel", line, span.From - TunnelApproach, span.To + TunnelApproach, Tunnels.HalfWidth,
                    Tunnels.Height);
                bounds.Add(Mark(box, boundState.tunnel, soundType.Tunnel, SoundBank.Tunnel));
                // Ends exactly at the portals, because TunnelShade measures depth from the ends of
                // this box; the approach would darken the sky 14 too early.
                var bore = Box(zones, "Bore", line, span.From, span.To, Tunnels.HalfWidth, Tunnels.Height);
                bore.Object.Add(new TunnelShade { bore = bore });
            }
            else
            {
                bounds.Add(Mark(Box(zones, "Bridge", line, span.From, span.To, 14, 12), boundState.bridge, soundType.Bridge,
                    SoundBank.Bridge));
            }
        }

        foreach (var station in line.Stations)
        {
            var box = Box(zones, "Station", line, station.Distance - StationReach, station.Distance + StationReach, 30, 12);
            bounds.Add(Mark(box, boundState.station, soundType.station, SoundBank.Station));
        }

        zones.Add(new BoundsController { bounds = [.. bounds] });
    }

    /// <summary>A box along the chord of a stretch, widened to hold its curve.</summary>
    static BoxCollider Box(SceneObject parent, string name, Alignment line, float from, float to, float halfWidth, float height)
    {
        var (start, end) = (line.Point(from), line.Point(to));
        // How far the middle of the stretch strays from its chord: about 10 for 200 along a curve
        // of radius 500, which widens a tunnel's box to 2 * (6.3 + 10 + 1) = 34.6.
        var bulge = Vector3.Distance((start + end) / 2, line.Point((from + to) / 2));
        var zone = new SceneObject(name, parent);
        zone.Transform.Position = (start + end) / 2;
        // Needs the position set first, and turns z along the chord, as the box's length and
        // TunnelShade expect.
        zone.Transform.LookAt(end);
        var size = new Vector3(2 * (halfWidth + bulge + 1), height + 2, Vector3.Distance(start, end));
        return zone.Add(new BoxCollider { Centre = new Vector3(0, height / 2, 0), Size = size });
    }

    static Bound Mark(BoxCollider box, boundState state, soundType type, AudioClip loop)
    {
        box.Object.Add(new SoundObjectData { _type = type, _audio = box.Object.Add(new AudioSource { Clip = loop }) });
        return box.Object.Add(new Bound { boundState = state });
    }
}
