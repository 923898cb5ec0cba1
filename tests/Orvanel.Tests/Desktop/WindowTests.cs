/*
 * Draws small scenes in a real window and checks the colour of chosen pixels, the landing of
 * clicks, the report of missing meshes and the logging of OpenGL errors. Each test opens a
 * GameWindow, launches a HeadlessGame on it with one of the scene builders at the end of the
 * class, and steps the game before it looks. The pixel positions in the tests and the placing of
 * objects in the builders depend on each other, so change them together.
 */
using Orvanel.Desktop;
using Orvanel.Templates.Screens;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvanel.Tests.Desktop;

public sealed class WindowTests
{
    [WindowFact]
    public void A_lit_scene_and_the_widget_kit_are_drawn_and_every_instant_click_lands_at_ten_pictures_a_second()
    {
        using var window = new GameWindow((960, 540), checksDrawing: true);
        // The scene callback assigns this, so it is null until the scene has been built.
        Button button = null!;
        using var game = HeadlessGame.Launch(new GameSetup { Window = window, Scene = () => button = BuildTrialScene() });
        game.Step(2);

        var path = Path.Combine(game.DataFolder, "trial.png");
        game.Shoot(path);
        using var picture = SKBitmap.Decode(path);
        // The box stands in the middle of the picture with an edge towards the camera, so points
        // 40 pixels left and right of the centre fall on its two visible faces.
        var (sky, sunny, shady) = (picture.GetPixel(480, 10), picture.GetPixel(440, 270), picture.GetPixel(520, 270));
        Assert.True(sky.Blue > sky.Red + 40, $"The sky is {sky}");
        Assert.True(sunny.Red > shady.Red + 25 && shady.Red > shady.Blue + 40,
            $"The box is {sunny} in the sun and {shady} in the shade");
        // ScreenRect counts Y from the bottom and the picture from the top, hence the 540 minus Y
        // here and for the ring below.
        var plate = button.Get<UiRect>().ScreenRect;
        Assert.Equal(new SKColor(0xF5, 0xB7, 0x00), picture.GetPixel((int)plate.Min.X + 6, 540 - (int)plate.Centre.Y));

        // Seven tenths of the ring are filled clockwise from the top: its right side but not its left.
        var ring = SceneObject.Find("Ring")!.Get<UiRect>().ScreenRect;
        // Half the width less five pixels lands just inside the ring's outer edge. Clockwise from
        // the top, the right side is at 0.25 of the turn, within the 0.7 filled, and the left side
        // at 0.75, beyond it.
        var (middle, reach) = (ring.Centre with { Y = 540 - ring.Centre.Y }, ring.Size.X / 2 - 5);
        Assert.Equal(
            (new SKColor(0x15, 0x5E, 0x75), new SKColor(0xD9, 0xD3, 0xC3)),
            (picture.GetPixel((int)(middle.X + reach), (int)middle.Y), picture.GetPixel((int)(middle.X - reach), (int)middle.Y)));

        var clicks = 0;
        button.Clicked += () => clicks++;
        Outside.Click(plate.Centre, 540, times: 10);
        // Six steps for each 100 ms pause keep game time level with the clock at 60 steps a
        // second. The loop ends at the tenth click, or after 300 pictures, some 30 seconds, so
        // that a lost click fails the test rather than hanging it.
        for (var pictures = 0; pictures < 300 && clicks < 10; pictures++)
        {
            Thread.Sleep(100);
            window.PollInput();
            game.Step(6);
            window.Show();
        }

        // Equality also catches a click counted twice in the last round.
        Assert.Equal(10, clicks);
    }

    [WindowFact]
    public void A_camera_learns_whether_its_picture_lacked_a_mesh_that_was_still_being_made()
    {
        using var window = new GameWindow((320, 180), checksDrawing: true);
        using var game = HeadlessGame.Launch(new GameSetup { Window = window, Scene = () => BuildTrialScene() });
        game.Step();
        var camera = Camera.Main!;
        camera.HoldsUntilWhole = true;
        // The mesh is lazy, so the first picture is expected to come before it is ready.
        window.Show();
        Assert.True(camera.LacksContent);

        // The pauses give the mesh at least two seconds in all to be finished.
        for (var pictures = 0; pictures < 100 && camera.LacksContent; pictures++)
        {
            Thread.Sleep(20);
            window.Show();
        }

        Assert.False(camera.LacksContent);
    }

    [WindowFact]
    public void The_hills_stand_in_front_of_the_sky_and_behind_everything_else()
    {
        using var window = new GameWindow((960, 540), checksDrawing: true);
        using var game = HeadlessGame.Launch(new GameSetup { Window = window, Scene = BuildHillScene });
        game.Step(2);

        var path = Path.Combine(game.DataFolder, "hills.png");
        game.Shoot(path);
        using var picture = SKBitmap.Decode(path);
        // The ridge is centred far below eye level, so a point 60 pixels under the middle and well
        // left of the box falls on it.
        var (sky, hill, box) = (picture.GetPixel(480, 10), picture.GetPixel(100, 330), picture.GetPixel(480, 270));
        Assert.True(sky.Blue > sky.Green + 20 && sky.Blue > sky.Red + 40, $"The sky is {sky}");
        Assert.True(hill.Green > hill.Blue + 15 && hill.Green > hill.Red + 40, $"The hill is {hill}");
        Assert.True(box.Red > box.Green + 60, $"The box is {box}");
    }

    [WindowFact]
    public void A_fault_in_the_drawing_is_logged_as_an_error()
    {
        using var window = new GameWindow((320, 180), checksDrawing: true);
        // This test causes an error on purpose and has to go on to read it, so the game must not
        // stop at errors.
        using var game = HeadlessGame.Launch(
            new GameSetup { Window = window, Scene = () => BuildTrialScene(), StopsAtErrors = false });
        game.Step();
        window.Show();
        // With nothing logged so far, the error found at the end can only come from the bad call
        // below.
        Assert.Empty(game.Errors);

        // What a renderer's slip looks like to the driver: a capability that does not exist.
        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Enable((EnableCap)0x7FFF);
        window.Show();

        Assert.Contains(game.Errors, error => error.StartsWith("OpenGL") && error.Contains("GL_INVALID_ENUM"));
    }

    /// <summary>A green ridge on the horizon, and a red box well in front of it.</summary>
    static void BuildHillScene()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true }).Transform.Position = new Vector3(0, 0, -8);
        new SceneObject("Sky").Add(new Sky { Hour = 12.5f, NoonHeading = 240, CloudCover = 0 });
        // The ridge is about 258 units from the camera and the red box 8, so the box must cover it
        // in the middle of the picture.
        new SceneObject("Hills").Add(new MeshRenderer
        {
            Mesh = Mesh.Lazy(shape => shape.Box(new Vector3(0, -60, 250), new Vector3(900, 130, 1))),
            Material = new Material { Backdrop = true, Color = Color.Hex(0x2E8B57) },
        });
        new SceneObject("Box").Add(new MeshRenderer
        {
            Mesh = Mesh.Lazy(shape => shape.Box(Vector3.Zero, new Vector3(2))),
            Material = new Material { Color = Color.Hex(0xC62F2F) },
        });
    }

    /// <summary>A red box seen edge on, with the sun on its left face, beside a card of the widget kit.</summary>
    static Button BuildTrialScene()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true }).Transform.Position = new Vector3(0, 0, -8);
        new SceneObject("Sky").Add(new Sky { Hour = 12.5f, NoonHeading = 240, CloudCover = 0 });
        var box = new SceneObject("Box");
        // The turn of 45 degrees points an edge at the camera, so that one picture shows both a
        // sunlit and a shaded face.
        box.Transform.EulerAngles = new Vector3(0, 45, 0);
        box.Add(new MeshRenderer
        {
            Mesh = Mesh.Lazy(shape => shape.Box(Vector3.Zero, new Vector3(2))),
            Material = new Material { Color = Color.Hex(0xC62F2F) },
        });

        var button = Kit.PrimaryButton(null, Icons.Play).Sized(300, 88).Pinned(Anchor.BottomRight, 48, 48);
        var slider = Kit.ValueSlider("Hour", 0, 24).Wide(440);
        slider.Value = 12;
        var ring = Kit.ProgressRing(out var fill, Theme.Chosen, 160, 20);
        // The value must lie between 0.25 and 0.75 for the test's two ring pixels to differ.
        fill.FillAmount = 0.7f;
        var card = Kit.Card(16,
                Kit.CardHeading().Saying("Timetable"),
                Kit.Sentence().Saying("Stop at <size=20>3</size> stations before <color=red>09:10</color>"),
                Kit.Columns(24, Kit.Switch("Lights", isOn: true), Kit.Switch("Wipers")),
                slider,
                ring,
                Kit.PlainButton(null, Icons.Pause).Sized(260, 80))
            .Wide(520).Pinned(Anchor.TopLeft, 48, 48);
        // Card and button sit in opposite corners and must leave the sampled sky and box pixels
        // uncovered.
        Kit.Overlay("Trial", 0, card, button);
        return button;
    }
}
