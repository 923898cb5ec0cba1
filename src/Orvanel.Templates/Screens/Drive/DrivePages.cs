using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The Drive frame: a tab for each step, the summary of the choices so far, and the page of the current step.</summary>
public static class DrivePages
{
    static readonly (string Name, string Icon)[] Steps =
    [
        ("Locomotive", "train"), ("Coaches", "train-regional"), ("Origin", "map-pin"), ("Destination", "flag"),
        ("Weather", "cloud-sun"), ("StartHour", "clock"), ("Confirm", "check-circle"),
    ];

    public static DriveScreenController Build()
    {
        var route = StationPages.Build();
        var conditions = ConditionPages.Build();
        var frame = new DriveScreenController
        {
            SubMenuScreens =
            [
                VehiclePages.Locomotives(), VehiclePages.Coaches(), route, route, conditions, conditions,
                ConfirmationPage.Build(),
            ],
            DriveCategoryButtons = [.. Steps.Select(step => Tab(step.Name, step.Icon))],
            topPanelCards = [.. Steps[..^1].Prepend(Steps[0]).Select(step => Cards.Summary($"QLN_Step{step.Name}").Hidden())],
            bgSlider = Patch(Theme.Chosen, Theme.CornerRadius).Stretched().Object,
        };
        frame.DriveCategoryButtons[0].Holding(frame.bgSlider);
        frame.layoutParent = frame.topLayout = Columns(gap: 12, frame.topPanelCards).Tall(88);

        var pages = Group(frame.SubMenuScreens.Distinct().Select(page => page.Stretched().Hidden())).Growing();
        return Page("Drive page",
            SideBar(frame.DriveCategoryButtons), PageBody(frame.pageTitle = Heading(), frame.layoutParent, pages))
            .With(frame);
    }

    /// <summary>The mark that a large card shows while its choice has still to be bought or downloaded.</summary>
    internal static Image Mark(DriveRoutePairCard card)
    {
        card._lock = Icons.Locked;
        card._download = Icons.Named("download-simple", Theme.Chosen);
        return card.lockedIcon = Icon(card._lock, 56);
    }

    /// <summary>The highlight marks the current tab, so the frame's tint goes to a tick, seen once a step is done.</summary>
    static Button Tab(string step, string icon)
    {
        var tab = SideTab($"QLN_Step{step}", Icons.Named(icon)).Named($"{step} tab");
        tab.Image = Patch(Theme.Paper).Hidden();
        var tick = Icon(Icons.Named("check-circle", Theme.LightGood), 26).Pinned(Anchor.Left, 42, -16);
        tab.Holding(tab.Image, tick).With(new StepTick { tint = tab.Image, tick = tick.Object });
        return tab;
    }
}
