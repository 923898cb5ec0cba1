/*
 * Builds the picture for a camera permit from two lookups: the category gives the background
 * colour, and Viewpoint gives the icon and the camera's place and direction. The icon is stamped
 * between viewfinder corners, the train is drawn below, and the camera with its cone of view goes
 * on top. Glyph returns the same icon alone, so the two cannot disagree.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.HouseColors;
using static Orvanel.Templates.Illustrations.Motifs;

namespace Orvanel.Templates.Illustrations;

/// <summary>A camera view's picture: its sign in a viewfinder, over a train that shows where it looks from.</summary>
public static class ViewPictures
{
    /// <summary>
    /// Indexed by the numeric value of CameraCategory, so the order must follow that enum and a new
    /// category needs a colour here.
    /// </summary>
    static readonly uint[] CategoryColours = [0x1B6E87, 0x9A5A42, 0x3F7A56, 0x4F6FA8, 0x6C5A8E];

    public static Picture Glyph(CameraPermitType view) => Icons.Named(Viewpoint(view).Icon);

    public static Picture Of(CameraPermitType view) => Postcard.Paint(sketch =>
    {
        var (icon, x, y, degrees) = Viewpoint(view);
        var category = CameraViews.CategoryOf(view);
        var color = CategoryColours[(int)category];
        sketch.Gradient(color, Sketch.Mix(color, Postcard.DayHorizon, 0.55f), 0, 0, Postcard.Width, Postcard.Height);
        sketch.Stroke(0xB3FFFFFF, 6, "M160 56V26H190M290 26H320V56M320 128V158H290M190 158H160V128");
        // A square icon fills 40 to 144, which leaves 14 to the viewfinder corners at 26 and 158.
        sketch.Stamp(Icons.Named(icon), Postcard.Width / 2, 144, 104, Paper);

        sketch.Railway(Sketch.Mix(color, Ink, 0.3f));
        // At scale 1.7 the train spans 70 to 410. The camera positions in Viewpoint are set
        // against this, so moving or resizing the train means adjusting them.
        sketch.LittleTrain(70, 1.7f);
        // The platform comes after the train because it stands in front: its top at 254 hides the
        // lowest 8 units of the wheels.
        if (category == CameraCategory.Station) sketch.Rect(Stone, 20, Postcard.Rail - 8, Postcard.Width - 40, 22, 3);

        using var _ = sketch.At(x, y, degrees: degrees);
        // The cone points right at 0 degrees and turns clockwise, so 90 looks down and 180 along
        // the train's direction. Its corners lie about 76 from the camera, which makes the far
        // edge an arc around it, some 46 degrees wide.
        sketch.Fill(0x99FFD84A, "M0 0 70-30A76 76 0 0 1 70 30Z");
        sketch.Circle(Ink, 0, 0, 11);
        sketch.Circle(Amber, 0, 0, 7.5f);
    });

    /// <summary>The view's sign, where its camera stands in the picture, and which way it looks (180 is ahead).</summary>
    static (string Icon, float X, float Y, float Degrees) Viewpoint(CameraPermitType view) => view switch
    {
        CameraPermitType.BirdEye => ("bird", 100, 110, 80),
        CameraPermitType.Signal => ("traffic-signal", 26, 170, 35),
        CameraPermitType.Cabin => ("gauge", 116, 220, 180),
        CameraPermitType.Driver => ("steering-wheel", 94, 220, 180),
        CameraPermitType.Front => ("road-horizon", 74, 238, 180),
        CameraPermitType.Pantograph => ("lightning", 206, 192, 185),
        CameraPermitType.EngineSide => ("train", 170, 230, 180),
        CameraPermitType.Reverse => ("arrow-u-up-left", 408, 226, 0),
        CameraPermitType.ViewingArea => ("binoculars", 102, 218, 190),
        CameraPermitType.DoorPassage => ("door-open", 244, 228, 0),
        CameraPermitType.Side => ("train-simple", 396, 238, 180),
        CameraPermitType.Wheel => ("gear-six", 200, 256, 180),
        CameraPermitType.Seated => ("armchair", 320, 222, 180),
        CameraPermitType.Standing => ("person", 360, 218, 180),
        CameraPermitType.Washroom => ("toilet", 392, 226, 180),
        CameraPermitType.CargoTop => ("package", 350, 194, 180),
        CameraPermitType.Resto1 => ("fork-knife", 290, 222, 0),
        CameraPermitType.Resto2 => ("chair", 262, 220, 0),
        CameraPermitType.Resto3 => ("coffee", 378, 222, 180),
        CameraPermitType.Escalator => ("stairs", 400, 140, 125),
        CameraPermitType.Platform => ("users", 36, 236, 0),
        CameraPermitType.Counter => ("ticket", 452, 230, 180),
        CameraPermitType.Passenger => ("wind", 340, 216, 180),
        CameraPermitType.StationStop => ("flag-checkered", 30, 214, 15),
        _ => ("video-camera", 440, 166, 150),
    };
}
