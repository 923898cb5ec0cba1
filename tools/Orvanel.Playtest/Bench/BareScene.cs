using System.Diagnostics;
using Orvanel.Desktop;

namespace Orvanel.Playtest;

/// <summary>
/// A field of plain triangles under a clear sky and nothing else: what this machine and its driver take for a picture of
/// so many triangles, against which the game's own pictures are measured.
/// </summary>
static class BareScene
{
    const int Scene = 98;
    const float FieldSide = 600, EyeHeight = 6;
    const int PicturesToSettle = 30, PicturesTimed = 300;

    /// <summary>
    /// The median time of a picture, with as many steps between pictures as the game's run had, and what other programs
    /// took of the processors meanwhile.
    /// </summary>
    public static (double MedianFrameMs, double? BusyElsewhere) Measure(HeadlessGame game, GameWindow window, int triangles, int stepsPerPicture)
    {
        SceneDirector.Register(Scene, () => Build(triangles));
        SceneDirector.Load(Scene);
        var times = new List<double>();
        var load = new MachineLoad();
        var watch = Stopwatch.StartNew();
        for (var picture = 0; picture < PicturesToSettle + PicturesTimed; picture++)
        {
            game.Step(stepsPerPicture);
            window.PollInput();
            window.Show();
            if (picture >= PicturesToSettle) times.Add(watch.Elapsed.TotalMilliseconds);
            if (picture == PicturesToSettle - 1) load.Restart();
            watch.Restart();
        }

        var busyElsewhere = load.Share();
        times.Sort();
        return (Math.Round(times[times.Count / 2], 1), busyElsewhere is { } share ? Math.Round(share, 2) : null);
    }

    static void Build(int triangles)
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        camera.Transform.Position = new Vector3(0, EyeHeight, -FieldSide / 2);
        camera.Transform.EulerAngles = new Vector3(8, 0, 0);
        new SceneObject("Sky").Add(new Sky { Hour = 12, CloudCover = 0 });

        // Square cells of two triangles each, rising and falling a little so that the light falls unevenly on them.
        var cells = Math.Max(1, (int)Math.Sqrt(triangles / 2.0));
        new SceneObject("Field").Add(new MeshRenderer
        {
            Mesh = Mesh.Lazy(shape =>
            {
                var size = FieldSide / cells;
                for (var row = 0; row <= cells; row++)
                {
                    for (var column = 0; column <= cells; column++)
                    {
                        var (x, z) = (column * size - FieldSide / 2, row * size - FieldSide / 2);
                        shape.AddVertex(new Vector3(x, MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.05f), z), Vector3.UnitY);
                    }
                }

                for (var row = 0; row < cells; row++)
                {
                    for (var column = 0; column < cells; column++)
                    {
                        var corner = row * (cells + 1) + column;
                        shape.Quad(corner, corner + cells + 1, corner + cells + 2, corner + 1);
                    }
                }
            }),
            Material = new Material { Color = Color.Hex(0x6B8E3A) },
        });
    }
}
