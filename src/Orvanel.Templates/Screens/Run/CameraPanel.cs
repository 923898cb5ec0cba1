/*
 * Builds the column of camera buttons and the controller that drives it. The controller's
 * initializer makes the loose parts; Build then wraps them into the category button, a fixed pool
 * of view buttons and two car buttons, in that order from the top. Views and car buttons start
 * hidden, ready to be shown as the chosen category requires.
 */
using static Orvanel.Templates.Screens.Kit;
using static Orvanel.Templates.Screens.RunScreen;

namespace Orvanel.Templates.Screens;

/// <summary>The camera buttons down the left edge: the category, its views and, outside the train, the choice of car.</summary>
static class CameraPanel
{
    /// <summary>As many as the category with the most kinds of view.</summary>
    const int ViewCount = 7;
    /// <summary>
    /// Also the width of the car buttons, which keeps the column even.
    /// </summary>
    const float ViewSize = 68;
    const float ViewGap = 8;

    /// <summary>In the order of <see cref="CameraCategory"/>.</summary>
    static readonly string[] Symbols = ["steering-wheel", "armchair", "video-camera", "mountains", "map-pin"];

    public static CameraController Build()
    {
        // Both category arrays are derived from Symbols, so they keep the same length when a
        // symbol is added.
        var cameras = new CameraController
        {
            categorySymbols = [.. Symbols.Select(name => Icons.Named(name))],
            categoryColor = [.. Symbols.Select(_ => Theme.Chosen)],
            unselectedColor = Theme.Paper,
            angleobjectPooling = [.. Enumerable.Range(0, ViewCount).Select(_ => View())],
            category_Icon = Icon(null, 44),
            category_text = Heading(size: 20).Centred().Wide(PlateHeight - 8),
            camPrev_btn = CarButton("PreviousCar", "caret-up"),
            camNext_btn = CarButton("NextCar", "caret-down"),
        };
        cameras.category_btn = Column(gap: 4, cameras.category_Icon, cameras.category_text).Centred()
            .Sized(PlateHeight, 96).OnPlate(Theme.Chosen).AsButton("Camera");
        // This is the button's own plate, so colouring the band recolours the whole button.
        cameras.category_Band = cameras.category_btn.Image;

        // The hidden object is the row around each button, so showing a car button means showing
        // its parent. The query is lazy and must be enumerated just once, as below; a second pass
        // would create new rows.
        var steps = new[] { cameras.camPrev_btn, cameras.camNext_btn }.Select(button => Row(0, button).Hidden());
        var buttons = Column(ViewGap, [cameras.category_btn, .. cameras.angleobjectPooling, .. steps])
            .Aligned(Align.Start, Align.Centre).Pinned(Anchor.TopLeft, Margin, Margin + PlateHeight + 32);
        return Layer("Cameras", buttons).With(cameras);
    }

    /// <summary>
    /// Makes one pooled view button, blank until its icon and name are set.
    /// </summary>
    static AngleButton View()
    {
        var view = new AngleButton
        {
            icon = Icon(null, 38),
            band = Patch(Theme.Chosen, Theme.Round).Sized(24, 4).Pinned(Anchor.Bottom, 0, 5),
            name = Heading(size: 26),
        };
        // Kept in a variable because the group shows it and the ViewLock refers to it.
        var badge = LockBadge();
        view.button = Group(view.icon, view.band, badge).Sized(ViewSize, ViewSize).AsButton("View")
            .Tagged(view.name, Anchor.Right);
        // The container is the button's own object, so showing it shows the whole view.
        view.container = view.button.Object.Hidden();
        // The view is attached last because the final With supplies the return value.
        return view.button.With(new ViewLock { view = view, badge = badge }).With(view);
    }

    /// <summary>
    /// The name doubles as the text key: "NextCar" is tagged with "HUD_NextCar".
    /// </summary>
    static Button CarButton(string name, string icon) => Group(Icon(Icons.Named(icon), 28)).Sized(ViewSize, 48)
        .OnPlate(Theme.Grey).AsButton(name).Tagged(Heading($"HUD_{name}", 26), Anchor.Right);
}
