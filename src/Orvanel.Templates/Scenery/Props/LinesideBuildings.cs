/*
 * Builds a signal box and a relay cabinet from stacked Sculptor shapes. SignalBox takes its
 * colours from the caller, while Cabinet uses fixed ones.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>The railway's own small buildings.</summary>
public static class LinesideBuildings
{
    public static void SignalBox(Sculptor s, Color walls, Color roof, Color trim)
    {
        // The base's height and the level on which the walkway, cabin and roof rest, so changing
        // it moves the upper storey as a whole.
        const float Floor = 3.4f;
        var cabin = new Vector3(4.2f, 2.5f, 7.4f);
        s.Shell(walls, default, new(3.9f, Floor, 7));
        s.Windows(default, new(3.9f, Floor, 7), 1, 3.2f, new(0.8f, 0.9f));
        s.Box(trim, new(0, Floor, 0), new(5, 0.2f, 8.2f));
        s.Block(Palette.White, new(0, Floor, 0), cabin);
        s.Roof(roof, Palette.White, new(0, Floor, 0), cabin, 1.4f, hip: 2.1f, eaves: 0.7f);
        s.EachWall(new(0, Floor, 0), cabin, length =>
        {
            s.Panel(trim, new(0, 0.45f, -0.03f), length, 0.7f);
            foreach (var (a, b) in Sweeps.Pieces(0.1f - length / 2, length / 2 - 0.1f, 1.1f))
            {
                // Each pane is 0.14 narrower than its piece, leaving strips of wall as glazing
                // bars.
                s.Window(new((a + b) / 2, 1.55f), new(b - a - 0.14f, 1.3f), framed: false, litShare: 1);
            }
        });
    }

    /// <summary>A relay cabinet on its plinth.</summary>
    public static void Cabinet(Sculptor s)
    {
        s.Block(Palette.Concrete, new(0, -1, 0), new(2, 1.15f, 0.9f));
        s.Block(Palette.Steel * 1.3f, new(0, 0.15f, 0), new(1.7f, 1.5f, 0.6f));
        s.Box(Palette.Steel, new(0, 1.68f, 0), new(1.84f, 0.07f, 0.74f));
        // At 0.62 deep against the cabinet's 0.6, the yellow plate shows on both faces.
        s.Box(Palette.Yellow, new(0.4f, 1.25f, 0), new(0.22f, 0.22f, 0.62f));
    }
}
