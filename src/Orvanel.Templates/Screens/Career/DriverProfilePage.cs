/*
 * Builds the driver's card and one tile for each entry of the Statistics table, and collects the
 * widgets to be filled in on the page's controller. The table's order decides both the places in
 * the grid and the order of the controller's LeaderBoard rows. Build makes the sign-in button
 * itself because two places need it: the controller's list of options and the driver's card, where
 * SignInState pairs it with the signed-in mark.
 */
using Orvanel.Templates.Illustrations;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The driver's card beside a grid of statistics.</summary>
public static class DriverProfilePage
{
    /// <summary>
    /// Gives the keys QLN_Rank0 to QLN_Rank6, so a seventh rank is number 6.
    /// </summary>
    const int Ranks = 7;

    /// <summary>
    /// A row object does not keep its LeaderBoardEnum value, only its leader board name, so a
    /// statistic's position here is what identifies its row. Keep the order when adding one.
    /// </summary>
    static readonly (LeaderBoardEnum Row, string Icon, string LeaderBoard)[] Statistics =
    [
        (LeaderBoardEnum.SimulationCompleted, "flag-checkered", "SimulationCompleted"),
        (LeaderBoardEnum.PermitsCollected, "identification-card", "PermitCompleted"),
        (LeaderBoardEnum.MilesDriven, "road-horizon", "MilesDriven"),
        (LeaderBoardEnum.CurrentSteak, "fire", ""),
        (LeaderBoardEnum.LongestStreak, "calendar-check", "LongestStreaks"),
        (LeaderBoardEnum.TimeSpent, "hourglass-medium", "TotalTime"),
        (LeaderBoardEnum.TopSpeed, "gauge", ""),
        (LeaderBoardEnum.StationStopped, "map-pin", ""),
        (LeaderBoardEnum.FlawlessTrips, "star", ""),
        (LeaderBoardEnum.FavoriteCity, "buildings", ""),
        (LeaderBoardEnum.FavoriteTrain, "train", ""),
    ];

    public static CareerProfileScreenController Build()
    {
        var page = new CareerProfileScreenController();
        page.careerProfileData.languageImage = Flags.ByLanguage();
        page.careerProfileData.Designation = [.. Enumerable.Range(0, Ranks).Select(rank => $"QLN_Rank{rank}")];

        var signIn = QuietButton("QLN_ProfileSignIn", Icons.Named("sign-in"));
        var leaderBoards = LabelledButton("QLN_ProfileLeaderboards", Icons.Named("trophy"), Theme.Chosen);
        page.googlePlayOption =
        [
            new() { googlePlayButton = signIn, googlePlayOptionEnum = googlePlayEnum.SignIn },
            new() { googlePlayButton = leaderBoards, googlePlayOptionEnum = googlePlayEnum.LeaderBoard },
        ];

        // Statistic also adds a row to the page's LeaderBoard, so this sequence must be run
        // through just once. Its 11 tiles and the leader boards button make 12 cells, which fill
        // four rows of three.
        var grid = Grid(columns: 3, gap: 24, cellHeight: 0, Statistics.Select(statistic => Statistic(page, statistic)));
        return PageBody(Heading("QLN_DriverProfile"),
                Columns(gap: 24, DriverCard(page, signIn).Wide(416), grid.Holding(leaderBoards).Growing()).Growing())
            .Named("Profile").With(page);
    }

    /// <summary>
    /// Both the sign-in button and the signed-in mark are placed at the foot of the card, and
    /// SignInState receives the pair.
    /// </summary>
    static SceneObject DriverCard(CareerProfileScreenController page, Button signIn)
    {
        var signedIn = SettingsPage.SignedInMark(Theme.ButtonHeight);
        return Card(gap: 16,
                Spacer(),
                Photo(DriverPortrait.Paint()).Tall(256),
                Row(gap: 16, page.driverName = Heading(size: 56), page.language = Tile(radius: 4).Sized(48, 32)).Centred(),
                page.driverCategory = Heading(size: 34).Tinted(Theme.Chosen).Centred(),
                Spacer(),
                Row(gap: 10,
                    Icon(Icons.Level, 36, Theme.Chosen),
                    Heading("QLN_Level", 36),
                    page.driverLevel = Figure(36),
                    page.driverXp = Figure(36).Tinted(Theme.Grey).RightAligned().Growing()),
                ProgressBar(out page.progress, Theme.Accent, height: 20),
                Spacer(),
                signIn,
                signedIn)
            .With(new SignInState { signIn = signIn, signedIn = signedIn }).Object;
    }

    /// <summary>
    /// Builds a tile and registers its row with the page. The enum value's name is also the end of
    /// the caption key, so TopSpeed reads QLN_TopSpeed, and renaming a value means renaming its
    /// text key.
    /// </summary>
    static SceneObject Statistic(
        CareerProfileScreenController page, (LeaderBoardEnum Row, string Icon, string LeaderBoard) statistic)
    {
        var row = new CareerProfileLeaderBoardDetails { leaderBoardId = statistic.LeaderBoard };
        // Decides two things together: only a tile with a leader board shows the trophy and
        // becomes a button. For the others leaderBoardButton is not set here, so code that goes
        // through the rows must allow for that.
        var hasBoard = statistic.LeaderBoard != "";

        // A favourite is a name, which reads in capitals like every other name on the pages; a figure keeps its unit small.
        var isName = statistic.Row is LeaderBoardEnum.FavoriteCity or LeaderBoardEnum.FavoriteTrain;
        var card = Card(gap: 8,
                Row(gap: 12, Icon(Icons.Named(statistic.Icon), 36, Theme.Chosen),
                    Heading($"QLN_{statistic.Row}", 26).Tinted(Theme.Grey).Growing()),
                Row(gap: 12, (row.Value = Figure(56).Set(text => text.Capitals = isName)).Growing(), hasBoard ? Icon(Icons.Named("trophy"), 28, Theme.Line) : null))
            .Padded(24).Aligned(Align.Centre, Align.Stretch);
        if (hasBoard) row.leaderBoardButton = card.AsButton($"{statistic.Row}");
        page.LeaderBoard.Add(row);
        return card;
    }
}
