/*
 * Turns stretches of the country into scene objects: ground, water, roads, fences, props and
 * landmarks. Add walks a stretch chunk by chunk, and each object gets its mesh from a model, often
 * a lambda, that draws only when the mesh is made, so whatever it captures must still hold by
 * then. The plots near the line are gone over several times for one chunk, once for each pass, and
 * each pass fills a mesh with its own surface and reach.
 */
namespace Orvanel.Templates.Scenery;

/// <summary>Lays out the land in chunks, as meshes that are made only when a camera comes near.</summary>
public sealed class LandChunks(Countryside land)
{
    const float Below = 45, Above = 110;
    /// <summary>
    /// SmallReach and ExtrasReach end up as a MaxDistance, while VergeReach is an offset that
    /// bounds the mesh of the fence rails on both sides of the line.
    /// </summary>
    const float SmallReach = 80, ExtrasReach = 150, VergeReach = 20;

    readonly Ground ground = new(land);

    /// <summary>
    /// Adds what one detail level brings between two multiples of the chunk length. Level 0 is a finished picture.
    /// </summary>
    public void Add(SceneObject parent, float from, float to, int level)
    {
        // Both ends must be multiples of the chunk length: a stretch that ended inside a chunk
        // would still get the whole of it.
        for (var start = from; start < to; start += Countryside.ChunkLength)
        {
            if (level == 0) AddGround(parent, start);
            AddProps(parent, start, -1, level);
            AddProps(parent, start, 1, level);
        }

        if (level > 0) return;
        // The start counts and the end does not, so a landmark exactly where two stretches meet is
        // added once, by the later one.
        foreach (var landmark in land.Description.Landmarks.Where(landmark => landmark.At >= from && landmark.At < to))
        {
            AddLandmark(parent, landmark);
        }
    }

    void AddGround(SceneObject parent, float from)
    {
        var (border, edge) = (Terrain.Columns[Countryside.NearColumns], Terrain.Columns[^1]);

        // The fields near the line are in one mesh and the outer ones in another. In the nearer chunks the inner mesh then
        // ends short of where the view dissolves, and is drawn as solid ground before the hills and sky, which need not
        // be worked out behind it.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            parent.Show("Ground", Sculpt(from, 0, border * side, s => ground.DrawFields(s, from, side, near: true)),
                Surfaces.Ground, castsShadows: false);
            parent.Show("Ground", Sculpt(from, border * side, edge * side, s => ground.DrawFields(s, from, side, near: false)),
                Surfaces.Ground, castsShadows: false);
        }

        parent.Show("Water", Sculpt(from, -edge, edge, s => ground.DrawWater(s, from)), Surfaces.Water, castsShadows: false);
        parent.Show("Roads", Sculpt(from, -edge, edge, s => ground.DrawRoads(s, from)), Surfaces.Paving, castsShadows: false);
        parent.Show("Fences", Sculpt(from, -VergeReach, VergeReach, s => DrawFenceRails(s, from)), Surfaces.Wires,
            castsShadows: false);
    }

    void DrawFenceRails(Sculptor s, float from)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Relies on the first plot of a side being the verge. The pass must be the one Fence
            // asks for, since Run draws nothing in any other. The posts are drawn with the small
            // props and vanish at SmallReach, while the rails have no such limit.
            LandUses.Fence(new Planter(land, s, land.Plots(from, side).First(), Planter.SmallPass), Boundaries.FenceRails);
        }
    }

    void AddProps(SceneObject parent, float from, int side, int level)
    {
        var border = Terrain.Columns[Countryside.NearColumns] * side;
        var near = parent.Show("Near", Sculpt(from, 0, border, s => Furnish(s, from, side, 0, Countryside.NearColumns, level)),
            Surfaces.Painted);
        // Higher levels add only to the plots near the line, so they need no far, small or shade
        // mesh.
        if (level > 0)
        {
            near.MaxDistance = ExtrasReach;
            return;
        }

        for (var band = 0; band < Countryside.FarBands.Length - 1; band++)
        {
            // Declared inside the loop so that each deferred lambda keeps its own band; captured
            // from outside, they would change before the mesh is made.
            var (inner, outer) = (Countryside.FarBands[band], Countryside.FarBands[band + 1]);
            var far = Sculpt(from, Terrain.Columns[inner] * side, Terrain.Columns[outer] * side,
                s => Furnish(s, from, side, inner, outer, level));
            parent.Show("Far", far, Surfaces.Painted, castsShadows: band == 0);
        }

        // The small and shade passes replay the near plots with the same dice, so the shade falls
        // under the things in the other meshes. Far plots get neither pass, so a level 0 thing
        // with a radius between 0 and 1 is not drawn there.
        var small = Sculpt(from, 0, border, s => Furnish(s, from, side, 0, Countryside.NearColumns, Planter.SmallPass));
        parent.Show("Small", small, Surfaces.Painted).MaxDistance = SmallReach;
        var shade = Sculpt(from, 0, border, s => Furnish(s, from, side, 0, Countryside.NearColumns, Planter.ShadePass));
        parent.Show("Shade", shade, Surfaces.Shade, castsShadows: false).MaxDistance = Surfaces.Shade.FadeDistance;
    }

    void Furnish(Sculptor s, float from, int side, int innerColumn, int outerColumn, int pass)
    {
        // A plot must lie wholly within the columns. One that straddled the border of two ranges
        // would fit neither and stay empty.
        foreach (var plot in land.Plots(from, side)
            .Where(plot => plot.InnerColumn >= innerColumn && plot.OuterColumn <= outerColumn))
        {
            LandUses.Furnish(new Planter(land, s, plot, pass));
        }
    }

    void AddLandmark(SceneObject parent, Landmark landmark)
    {
        var terrain = land.Terrain;
        var place = new SceneObject(landmark.Kind.ToString(), parent);
        place.Transform.Position = Landmarks.IsAfloat(landmark.Kind)
            ? terrain.Point(landmark.At, landmark.Offset, terrain.WaterLevel(landmark.At))
            : terrain.Surface(landmark.At, landmark.Offset);
        place.Transform.EulerAngles = new Vector3(0, land.Line.Heading(landmark.At) + landmark.Turn, 0);

        var room = Bounds.Around(default, new Vector3(160));
        place.Show("Model", land.Palette.Sculpt(Draw, room), Surfaces.Painted);
        // A kind without a rotor gives null, which does not match the pattern.
        if (Landmarks.RotorOf(landmark.Kind) is not var (model, hub)) return;
        // The rotor is an object of its own so that it can turn apart from the model. It starts
        // rolled by the landmark's distance, so one at 370 begins 10 degrees round and rotors in a
        // row need not move in step.
        var rotor = place.Show("Rotor", land.Palette.Sculpt(model, room), Surfaces.Painted).Object;
        (rotor.Transform.LocalPosition, rotor.Transform.LocalEulerAngles) = (hub, new Vector3(0, 0, landmark.At));
        rotor.Add<Rotor>();

        void Draw(Sculptor s)
        {
            // Seeded from the whole part of the distance, 1234 for 1234.7, so the model gets the
            // same rolls whenever its mesh is made.
            s.Dice = new Dice((int)landmark.At);
            Landmarks.ModelOf(landmark.Kind)(s);
        }
    }

    Mesh Sculpt(float from, float fromOffset, float toOffset, Model model) =>
        land.Palette.Sculpt(model, land.Bounds(from, from + Countryside.ChunkLength, fromOffset, toOffset, Below, Above, 20));
}
