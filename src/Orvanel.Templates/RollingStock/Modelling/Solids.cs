/*
 * Adds boxes, bars, pipes, turned solids, balls and extrusions to a Shape as flat faces or as
 * quads with a normal at each corner. The normals matter twice: they smooth the shading, and
 * Shape.Triangle winds each triangle by them, so corners may be listed either way round but a
 * normal must point outwards. Beam and Lathe build along z inside a frame from Along, and Drum and
 * Disc are outlines handed to Lathe. Triangles that collapse, such as those at an axis or a pole,
 * are dropped by Shape.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>The solids that vehicles are put together from.</summary>
static class Solids
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly int[] Signs = [-1, 1];

    public static void Box(this Shape shape, Finish finish, Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        // A bevel can take no more than half the thinnest side: size (2, 1, 0.4) with bevel 0.3 is
        // cut to 0.2, which leaves flat at (0.8, 0.3, 0). Panels that shrink to nothing are then
        // skipped by Face.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var flat = half - new Vector3(bevel);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var sign in Signs)
            {
                var normal = Axes[axis] * sign;
                shape.Panel(finish, centre + normal * half, normal, u * flat, v * flat);
                if (bevel == 0) continue;
                // Pairs each axis only with the one after it, so each of the twelve edges is made
                // once (3 axes, 2 signs, 2 others) and not again from its second face.
                foreach (var other in Signs)
                    BevelEdge(shape, finish, centre + (normal + u * other) * flat, normal, u * other, v * flat, bevel);
            }
        }

        if (bevel > 0) BevelCorners(shape, finish, centre, flat, bevel);
    }

    /// <summary>A box given by two opposite corners.</summary>
    public static void Block(this Shape shape, Finish finish, Vector3 from, Vector3 to, float bevel = 0) =>
        shape.Box(finish, (from + to) / 2, Vector3.Abs(to - from), bevel);

    /// <summary>A rectangle that reaches <paramref name="u"/> and <paramref name="v"/> either way from its centre.</summary>
    public static void Panel(this Shape shape, Finish finish, Vector3 centre, Vector3 towards, Vector3 u, Vector3 v) =>
        shape.Face(finish, towards, centre - u - v, centre + u - v, centre + u + v, centre - u + v);

    /// <summary>A bar of rectangular section between two points.</summary>
    public static void Beam(this Shape shape, Finish finish, Vector3 from,
        Vector3 to, float width, float depth, float bevel = 0) =>
        shape.Within(Along(from, to - from), () =>
            shape.Block(finish, new(-width / 2, -depth / 2, 0), new(width / 2, depth / 2, (to - from).Length()), bevel));

    /// <summary>A rod or pipe through the points, mitred at its bends, with open ends.</summary>
    public static void Rod(this Shape shape, Finish finish, float radius, int sides, params ReadOnlySpan<Vector3> points)
    {
        var frame = Along(points[0], points[1] - points[0]);
        var ring = new Corner[sides];
        for (var side = 0; side < sides; side++)
        {
            // The half step puts flats, not corners, square to the frame: with four sides the
            // corners stand at 45, 135, 225 and 315 degrees.
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            var outward = Vector3.TransformNormal(new(cos, sin, 0), frame);
            ring[side] = new(points[0] + outward * radius, outward, finish);
        }

        for (var i = 1; i < points.Length; i++)
        {
            var (joint, run) = (points[i], (points[i] - points[i - 1]).Normalized());
            // The sum of the two unit directions is the normal of the plane that halves the bend;
            // the last point has no bend and is cut square. Neighbouring points must differ, and a
            // path must not turn straight back, as the two directions would then cancel.
            var mitre = i + 1 < points.Length ? run + (points[i + 1] - joint).Normalized() : run;
            var next = Array.ConvertAll(ring, corner =>
            {
                // Slides each corner along the run until it meets the mitre plane. At a
                // right-angled bend with radius 0.1, a corner on the inside stops 0.1 before the
                // joint and one on the outside goes 0.1 past it, so both runs share one ring
                // without a gap.
                var cut = corner.Position + run * (Vector3.Dot(joint - corner.Position, mitre) / Vector3.Dot(run, mitre));
                return new Corner(cut, cut - joint, finish);
            });
            for (var side = 0; side < sides; side++)
                shape.Quad(ring[side], ring[(side + 1) % sides], next[(side + 1) % sides], next[side]);
            ring = next;
        }
    }

    /// <summary>A cylinder with closed ends.</summary>
    public static void Drum(this Shape shape, Finish finish, Vector3 from, Vector3 to, float radius, int sides)
    {
        var length = (to - from).Length();
        shape.Lathe(finish, from, to - from, sides, new(0, 0), new(radius, 0), new(radius, length), new(0, length));
    }

    public static void Disc(this Shape shape, Finish finish, Vector3 centre, Vector3 towards, float radius, int sides) =>
        shape.Lathe(finish, centre, towards, sides, new(radius, 0), new(0, 0));

    /// <summary>Turns an outline of (radius, distance along the axis) points; walked along the axis, it faces outwards.</summary>
    public static void Lathe(this Shape shape, Finish finish,
        Vector3 origin, Vector3 axis, int sides, params Vector2[] outline) =>
        shape.Within(Along(origin, axis), () =>
        {
            for (var i = 1; i < outline.Length; i++)
            {
                var (near, far) = (outline[i - 1], outline[i]);
                // The segment turned a quarter clockwise, as (radius, axis). Going from (0, 0) to
                // (r, 0) gives (0, -r), which faces back along the axis, and going on to (r,
                // length) gives (length, 0), which faces out. An outline listed backwards would
                // therefore be inside out. Each segment has its own slope, so the rims between
                // segments stay sharp while the sides look round.
                var slope = new Vector2(far.Y - near.Y, near.X - far.X);
                for (var side = 0; side < sides; side++)
                    shape.Quad(Turned(near, side), Turned(near, side + 1), Turned(far, side + 1), Turned(far, side));

                Corner Turned(Vector2 point, int side)
                {
                    var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                    return new(new(point.X * cos, point.X * sin, point.Y), new(slope.X * cos, slope.X * sin, slope.Y), finish);
                }
            }
        });

    public static void Ball(this Shape shape, Finish finish, Vector3 centre, Vector3 radii, int sides)
    {
        var rings = Math.Max(3, sides * 2 / 3);
        for (var ring = 0; ring < rings; ring++)
            for (var side = 0; side < sides; side++)
                shape.Quad(On(ring, side), On(ring, side + 1), On(ring + 1, side + 1), On(ring + 1, side));

        Corner On(int ring, int side)
        {
            // Rings run from the top pole at 0 to the bottom one at half a turn.
            var (across, up) = MathF.SinCos(ring * MathF.PI / rings);
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            // Positions are multiplied by the radii but normals divided by them, since a flattened
            // ball faces more towards its short axis than its points suggest.
            var outward = new Vector3(across * cos, up, across * sin);
            return new(centre + outward * radii, outward / radii, finish);
        }
    }

    /// <summary>Draws a side outline of (z, y) points, convex or not, across the vehicle from one x to another.</summary>
    public static void Extrude(this Shape shape, Finish finish, float fromX, float toX, params Vector2[] outline)
    {
        // Makes the edge normals below point outwards for either winding: they are right for an
        // anticlockwise outline, and -1 flips them for a clockwise one.
        var turn = MathF.Sign(Outlines.Area(outline));
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            shape.Face(finish, new Vector3(0, a.X - b.X, b.Y - a.Y) * turn, On(fromX, a), On(fromX, b), On(toX, b), On(toX, a));
        }

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            // Each end faces away from the other, so fromX may be greater or less than toX.
            shape.Face(finish, new(fromX - toX, 0, 0), On(fromX, a), On(fromX, b), On(fromX, c));
            shape.Face(finish, new(toX - fromX, 0, 0), On(toX, a), On(toX, b), On(toX, c));
        }

        static Vector3 On(float x, Vector2 point) => new(x, point.Y, point.X);
    }

    /// <summary>A frame whose z runs along the direction, with its x level where that is possible.</summary>
    static Matrix4x4 Along(Vector3 origin, Vector3 direction)
    {
        var z = Vector3.Normalize(direction);
        // Close to vertical the cross product with Y shrinks towards zero and gives no usable
        // direction, so X is taken instead. The direction itself must have a length.
        var x = MathF.Abs(z.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, z));
        var y = Vector3.Cross(z, x);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1);
    }

    /// <summary>
    /// The two long borders keep the normals of the faces they touch, so the shading runs smoothly
    /// from one face to the other across the flat strip.
    /// </summary>
    static void BevelEdge(Shape shape, Finish finish, Vector3 middle,
        Vector3 first, Vector3 second, Vector3 reach, float bevel) =>
        shape.Quad(
            new(middle + first * bevel - reach, first, finish), new(middle + first * bevel + reach, first, finish),
            new(middle + second * bevel + reach, second, finish), new(middle + second * bevel - reach, second, finish));

    static void BevelCorners(Shape shape, Finish finish, Vector3 centre, Vector3 flat, float bevel)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the signs: corner 5 is 101 in binary and gives
            // (1, -1, 1).
            var signs = new Vector3(Signs[corner & 1], Signs[corner >> 1 & 1], Signs[corner >> 2]);
            shape.Triangle(On(0), On(1), On(2));

            Corner On(int axis) => new(centre + signs * (flat + Axes[axis] * bevel), signs * Axes[axis], finish);
        }
    }
}
