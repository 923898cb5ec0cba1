/*
 * Fills the driver profile from the player's data and binds its buttons. Opening binds the Google
 * Play options, then CareerLeaderBoardDetails writes the statistics, progress bar, name, flag and
 * rank, and passes five totals to the game service if the player is signed in. Position ties the
 * parts together: row k of LeaderBoard shows the statistic with enum value k, and a press on its
 * button hands k back to find the board's id.
 */
namespace Orvanel.Core.Menus;

/// <summary>The driver profile: level, rank and statistics, with the way to the leaderboards.</summary>
public sealed class CareerProfileScreenController : ScreenType
{
    const int SecondsPerHour = 3600;

    public CareerProfileData careerProfileData = new();
    public List<CareerButtonDetails> googlePlayOption = [];
    public Text driverLevel = null!;
    public Text driverName = null!;
    public Text driverCategory = null!;
    public Text driverXp = null!;
    public Image language = null!;
    public Image progress = null!;

    /// <summary>The statistics in the order of <see cref="LeaderBoardEnum"/>.</summary>
    public List<CareerProfileLeaderBoardDetails> LeaderBoard = [];

    static PlayerData Player => MainController.playerdata;

    /// <summary>
    /// Integer division drops the unfinished hour: 7199 seconds count as 1, and anything under 3600
    /// as 0. The profile row and the TotalTime board both use this figure.
    /// </summary>
    static int HoursPlayed => Player.totalPlayableTime / SecondsPerHour;

    public override void onOpen()
    {
        Menus.bottomBarText.Value = CareerScreenController.Title("DRIVER", "PAGE");
        Menus.ShowNext(false);
        GooglePLayOptionAssign();
        CareerLeaderBoardDetails();
    }

    public void GooglePLayOptionAssign() =>
        CardList.BindEach(googlePlayOption.Select(option => option.googlePlayButton), GooglePlayOptionClicked);

    public void GooglePlayOptionClicked(int k)
    {
        // The option's own enum value decides, not its place in the list; values other than the
        // two below do nothing.
        var option = googlePlayOption[k].googlePlayOptionEnum;
        if (option == googlePlayEnum.SignIn) StartRoutine(MainController.googlePlayService.SignIn());
        if (option == googlePlayEnum.LeaderBoard) MainController.gameService.ShowLeaderBoard("");
    }

    public void CareerLeaderBoardDetails()
    {
        // Runs before the rows are filled, because two of them read the streak days; keep this
        // order.
        MainController.playerHistory.CurrentStreak();
        foreach (var (k, row) in LeaderBoard.Index()) row.Value.Value = Statistic((LeaderBoardEnum)k);
        // Rows without a button stay in the sequence as null, so that position k still means row k
        // in ShowLeaderBoard.
        CardList.BindEach(LeaderBoard.Select(row => row.leaderBoardButton), ShowLeaderBoard);

        // The cast keeps the fraction: 150 xp in a range of 600 fills 0.25 of the bar, where
        // whole-number division would give 0.
        progress.FillAmount = (float)Player.playerXp / careerProfileData.getRange();
        driverXp.Value = WithUnit("QLN_ProfileXp", Player.playerXp);
        driverLevel.Value = $"{Player.driverLevel}";
        driverName.Value = LocalizationManager.Translate(Player.playerName);
        // A language number outside the list, or an empty slot in it, falls back to the first
        // flag, so the list needs at least one entry.
        language.Picture = careerProfileData.languageImage.ElementAtOrDefault(MainController.optionData.language)
            ?? careerProfileData.languageImage[0];
        LoadLeaderBoardValue();
        // The title follows from the number of promotion levels reached: level 15 has reached 5
        // and 15 and takes the third title, level 4 takes the first.
        DriverDestination();
    }

    public void LoadLeaderBoardValue()
    {
        if (!GooglePlayService.isSignedIn()) return;
        var service = MainController.gameService;
        service.LoadLeaderBoard("MilesDriven", Player.milesDriven);
        service.LoadLeaderBoard("PermitCompleted", Player.permitCompleted);
        service.LoadLeaderBoard("TotalTime", HoursPlayed);
        service.LoadLeaderBoard("LongestStreaks", Player.longestStreakDays);
        service.LoadLeaderBoard("SimulationCompleted", Player.simulationCompleted);
    }

    /// <summary>Shows the rank title.</summary>
    public void DriverDestination() =>
        driverCategory.Value = LocalizationManager.Get(careerProfileData.TitleAt(Player.driverLevel)).ToUpperInvariant();

    public void ShowLeaderBoard(int k) => MainController.gameService.ShowLeaderBoard(LeaderBoard[k].leaderBoardId);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        CommonFunctions.Remap(value, from1, to1, from2, to2);

    /// <summary>
    /// Turns a row's enum value into its text. Top speed has two arms, and the one guarded by
    /// UsesMiles must stand first, or the plain one would catch both cases. That arm converts the
    /// speed itself, while the distance row hands both text keys to LineDistance.
    /// </summary>
    static string Statistic(LeaderBoardEnum row) => row switch
    {
        LeaderBoardEnum.SimulationCompleted => $"{Player.simulationCompleted}",
        LeaderBoardEnum.PermitsCollected => $"{Player.permitCompleted}/{MainController.playerHistory.TotalPermit()}",
        LeaderBoardEnum.MilesDriven => LineDistance.Shown(Player.milesDriven, "QLN_ProfileDistance", "QLN_ProfileDistanceMiles"),
        LeaderBoardEnum.CurrentSteak => Counted("QLN_ProfileDay", "QLN_ProfileDays", Player.currentStreakDays),
        LeaderBoardEnum.LongestStreak => Counted("QLN_ProfileDay", "QLN_ProfileDays", Player.longestStreakDays),
        LeaderBoardEnum.TimeSpent => Counted("QLN_ProfileHour", "QLN_ProfileHours", HoursPlayed),
        LeaderBoardEnum.TopSpeed when MainController.optionData.UsesMiles =>
            WithUnit("QLN_ProfileMiles", Player.topSpeed * PlayerTrainManager.MilesPerKilometre),
        LeaderBoardEnum.TopSpeed => WithUnit("QLN_ProfileSpeed", Player.topSpeed),
        LeaderBoardEnum.StationStopped => $"{Player.stationStopped}",
        LeaderBoardEnum.FlawlessTrips => $"{Player.flawsLessTrips}",
        LeaderBoardEnum.FavoriteCity => Favourite(Player.cityName),
        _ => Favourite(Player.trainName),
    };

    /// <summary>
    /// Counts arrive here as float, which holds whole numbers exactly up to 16,777,216.
    /// </summary>
    static string WithUnit(string formatKey, float value) => LocalizationManager.Format(formatKey, value);

    /// <summary>
    /// The singular text is for exactly 1, so a count of 0 takes the plural.
    /// </summary>
    static string Counted(string oneKey, string manyKey, int count) => WithUnit(count == 1 ? oneKey : manyKey, count);

    /// <summary>
    /// A new player has no favourite yet; the saved word for that is not one to show. A name is saved as the catalogue has it,
    /// and shown as the language calls it.
    /// </summary>
    static string Favourite(string name) =>
        name == PlayerData.NoFavourite ? LocalizationManager.Get("QLN_NoFavourite") : LocalizationManager.Translate(name);
}
