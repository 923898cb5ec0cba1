/*
 * Builds the leaderboards overlay, with one card for each entry of Boards. Build creates the
 * LeaderboardScreen first, because Board adds labels to its score and date lists while making the
 * cards, and then has ServicePanel frame the grid and a caption in a dialog.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The look of the local leaderboards.</summary>
static class LeaderboardPanel
{
    /// <summary>In the order of <see cref="LeaderBoardType"/>.</summary>
    static readonly (string Key, string Icon)[] Boards =
    [
        ("QLN_BoardScenarios", "flag-checkered"),
        ("QLN_BoardDistance", "path"),
        ("QLN_BoardPermits", "identification-card"),
        ("QLN_BoardTime", "clock"),
        ("QLN_BoardStreak", "fire"),
        ("QLN_BoardFlawless", "star"),
    ];

    public static LeaderboardScreen Build()
    {
        var screen = new LeaderboardScreen();
        return ServicePanel.Build(screen, "Leaderboards", "QLN_Leaderboards", Icons.Named("trophy"), 1400,
            Grid(columns: 3, gap: 24, cellHeight: 224, Boards.Select(board => Board(screen, board.Key, board.Icon))),
            Caption("QLN_LeaderboardsLocal"));
    }

    static SceneObject Board(LeaderboardScreen screen, string key, string icon)
    {
        var score = Figure(80);
        var date = Caption();
        // The two lists grow together and in card order, so index 1 of both belongs to the second
        // card, QLN_BoardDistance.
        screen.scores.Add(score);
        screen.dates.Add(date);
        return Column(gap: 4, Row(gap: 12, Icon(Icons.Named(icon), 36, Theme.Chosen), CardHeading(key).Growing()), score, date)
            .Padded(28, 28).OnPlate(Theme.Page, shadow: 0);
    }
}
