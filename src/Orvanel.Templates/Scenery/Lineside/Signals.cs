/*
 * Builds signals in two halves: DrawPost adds the fixed post and head to a mesh shared with other
 * scenery, and AddModel makes the objects that change, the arm and the lamps with their halos.
 * Both take their place from OffsetOf, so the lamps meet the head only while the two agree. The
 * arm, lamp and halo meshes are sculpted once per instance and reused for each signal, and
 * ChangingSignal receives the objects that show them.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Templates.Scenery;

/// <summary>Signals: three lamps and a semaphore arm on a post outside their track, showing to both sides.</summary>
public sealed class Signals(Alignment line, Palette palette)
{
    public const float PostOffset = 2.4f;

    const float ArmHeight = 6.1f, LampRadius = 0.2f, HeadDepth = 0.36f;

    /// <summary>From here on a lamp alone would be less than a pixel, so it wears a wider halo.</summary>
    const float HaloFrom = 60;

    /// <summary>
    /// Heights and colours in the order of SignalState's values: AddModel casts the index to that
    /// enum and passes the lamps on in this order.
    /// </summary>
    static readonly (float Height, Color Color)[] Aspects =
        [(3.55f, Color.Hex(0xFF3524)), (4.15f, Color.Hex(0xFFC21C)), (4.75f, Color.Hex(0x2CF07A))];

    readonly Mesh arm = palette.Sculpt(Arm);
    readonly Mesh[] lamps = [.. Aspects.Select(aspect => palette.Sculpt(s => Lamp(s, aspect.Color, LampRadius, 0.5f)))];
    readonly Mesh[] halos = [.. Aspects.Select(aspect => palette.Sculpt(s => Lamp(s, aspect.Color, 0.42f, 1.25f)))];

    /// <summary>The parts that never change are drawn with the rest of the lineside.</summary>
    public void DrawPost(Sculptor s, PlannedSignal signal)
    {
        using var _ = s.At(line, signal.Distance, OffsetOf(signal));
        s.Block(Palette.Concrete, new(0, -1.2f, 0), new(0.7f, 1.05f, 0.7f));
        // Four bands of 0.85 reach from -0.2 to 3.2, just inside the dark head box, which spans
        // 3.15 to 5.15. The upper pole starts at 5, so the head hides the gap between them.
        for (var band = 0; band < 4; band++)
        {
            s.Lathe(band % 2 == 0 ? Palette.Iron : Palette.White, default, 6, (0.1f, band * 0.85f - 0.2f),
                (0.1f, band * 0.85f + 0.65f));
        }

        s.Lathe(Palette.White, default, 6, (0.08f, 5), (0.07f, ArmHeight + 0.3f), (0, ArmHeight + 0.6f));
        s.Box(Palette.White, new(0, 4.15f, 0), new(0.98f, 2.14f, 0.1f));
        s.Box(Palette.Iron * 0.6f, new(0, 4.15f, 0), new(0.84f, 2, HeadDepth));
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = s.At(default, turn);
            foreach (var (height, color) in Aspects)
            {
                // The unlit lens sits 0.01 in front of the head. The lit lamp lies further out, at
                // 0.24 from the middle, and so covers it.
                s.Disc(color * 0.2f, new(0, height, -HeadDepth / 2 - 0.01f), LampRadius, 8);
                s.Box(Palette.Iron * 0.6f, new(0, height + 0.25f, -0.32f), new(0.46f, 0.03f, 0.3f));
            }
        }
    }

    public void AddModel(SceneObject parent, PlannedSignal signal, SceneObject item)
    {
        var model = new SceneObject("Signal model", parent);
        model.Transform.Position = line.Point(signal.Distance, OffsetOf(signal));

        // The arm reaches along −x, which must be away from the track.
        model.Transform.EulerAngles = new Vector3(0, line.Heading(signal.Distance) + (signal.Offset < 0 ? 0 : 180), 0);
        var semaphore = model.Show("Arm", arm, Surfaces.Painted).Object;
        semaphore.Transform.LocalPosition = new Vector3(0, ArmHeight, 0);

        var lights = new SceneObject[Aspects.Length];
        for (var i = 0; i < lights.Length; i++)
        {
            lights[i] = model.Show(((SignalState)i).ToString(), lamps[i], Surfaces.Lamp).Object;
            lights[i].Transform.LocalPosition = new Vector3(0, Aspects[i].Height, 0);
            // As a child of its lamp, the halo needs no height of its own.
            lights[i].Show("Halo", halos[i], Surfaces.Lamp).MinDistance = HaloFrom;
        }

        model.Add(new ChangingSignal { signalitem = item, signal = lights, signalObj = semaphore });
    }

    /// <summary>
    /// Moves away from the middle of the line: a track at 2.5 has its post at 4.9, one at -2.5 at
    /// -4.9. An offset of 0 counts as positive here and in AddModel's turn, and the two tests must
    /// stay alike or the arm would reach over the track.
    /// </summary>
    static float OffsetOf(PlannedSignal signal) => signal.Offset + (signal.Offset < 0 ? -PostOffset : PostOffset);

    static void Arm(Sculptor s)
    {
        // Reaches from x = -1.5 to 0.2, so the origin, about which the arm turns, lies near its
        // inner end. The white stripe is slightly thicker, which keeps its faces clear of the red
        // ones.
        s.Box(Palette.Red, new(-0.65f, 0, 0), new(1.7f, 0.32f, 0.2f));
        s.Box(Palette.White, new(-1.15f, 0, 0), new(0.24f, 0.33f, 0.22f));
    }

    static void Lamp(Sculptor s, Color color, float radius, float haloRadius)
    {
        const int Sides = 12;
        s.Pen.Glow = 1;
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var _ = s.At(default, turn);
            var centre = s.Corner(new(0, 0, -0.24f), -Vector3.UnitZ, Color.Lerp(color, Color.White, 0.45f));
            for (var i = 0; i < Sides; i++)
            {
                s.Corner(new(Sculptor.Round(i, Sides) * radius, -0.24f), -Vector3.UnitZ, color);
                s.Corner(new(Sculptor.Round(i, Sides) * radius * 1.15f, -0.24f), -Vector3.UnitZ, color.WithAlpha(0.4f));
                s.Corner(new(Sculptor.Round(i, Sides) * haloRadius, -0.24f), -Vector3.UnitZ, color.WithAlpha(0));
                // Each side adds three corners after the centre: lamp edge, inner glow and faded
                // rim. Side 11 starts at centre + 34 and its next wraps to centre + 1, so the
                // corners must be added in exactly this order.
                var (own, next) = (centre + 1 + 3 * i, centre + 1 + 3 * ((i + 1) % Sides));
                s.Pen.Triangle(centre, own, next);
                s.Pen.Quad(own, own + 1, next + 1, next);
                s.Pen.Quad(own + 1, own + 2, next + 2, next + 1);
            }
        }
    }
}
