/*
 * Puts the career page together around one controller that its parts share. The panel must exist
 * before the map and the confirmation, which both keep a reference to it, and the map must be
 * built before the panel is filled, because that call also sets containerMap_Con.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The career page: its side bar, the map and the confirmation on one sliding panel, and the driver profile.</summary>
public static class CareerPage
{
    public static CareerScreenController Build()
    {
        var career = new CareerScreenController { careerCategoryButtons = Tabs() };
        var panel = Group().Named("Sliding panel").Stretched().With(new SlidingPanel());
        var map = CareerMapPage.Build(career, panel);
        var confirmation = CareerConfirmationPage.Build(career, panel);
        var profile = DriverProfilePage.Build();
        // The drawn map comes first and so lies under both pages. The profile is left out, as it
        // must not move with the panel.
        panel.Holding(career.containerMap_Con, map.Hidden(), confirmation.Hidden());

        // The order differs from that of the side tabs: the confirmation has no tab, and the third
        // tab has no page in this list.
        career.SubMenuScreens = [map, profile, confirmation];
        career.sideSelection = SideBar(career.careerCategoryButtons);
        career.container = Group(panel, profile.Hidden(), career.sideSelection).Stretched();

        var page = Page("Career page", career.container);
        career.agendaController = page.With(new AgendaController { icon = ObjectiveRows.Signs() });
        career.careerGeneration = page.With(new CareerGeneration());
        career.CareerLevelGeneration = page.With(new CareerLevelGeneration());
        return page.With(career);
    }

    public static List<Button> Tabs() =>
    [
        SideTab("QLN_CareerMap", Icons.Named("map-trifold")),
        SideTab("QLN_CareerProfile", Icons.Named("user")),
        SideTab("QLN_CareerPermits", Icons.Permit),
    ];
}
