/*
 * Binds each gameplay row to the saved entry at the same position, so reordering the rows would
 * attach saved values to other settings. Init must run before the handlers, because it creates the
 * entries that they index. A handler writes the new value and saves the options.
 */
namespace Orvanel.Core.Menus;

/// <summary>The gameplay settings. Every change is saved at once and takes effect when a run reads it.</summary>
public sealed class OptionsGamePlayScreenController : ScreenType
{
    /// <summary>The rows in <see cref="GamePlayEnumData"/> order.</summary>
    public List<GamePlayToggle_Button> GamePlay = [];

    static List<GamePlayData> Saved => MainController.optionData.gamePlayData;

    public void Init() => FeatureManager.Guard(() =>
    {
        foreach (var (k, row) in GamePlay.Index())
        {
            // Rows are visited in order, so one added entry is enough to make Saved[k] exist. A
            // new entry starts switched on if its row has toggles.
            if (Saved.Count <= k) Saved.Add(new GamePlayData { gamePlayToggle = row.GamePlayToggle.Count > 0 });
            SettingsRows.BindToggles(row.GamePlayToggle, Saved[k].gamePlayToggle, m => GampePlaySelection(k, m));
            CardList.BindEach(row.GamePlayButtons, m => GamePlayButton(k, m));
            Saved[k].gamePlayButton = CardList.SavedPosition(Saved[k].gamePlayButton, row.GamePlayButtons.Count);
            // Only highlights the button; nothing is saved here.
            Selection_unSelection(k, Saved[k].gamePlayButton);
        }
    });

    public void GampePlaySelection(int k, int m)
    {
        Saved[k].gamePlayToggle = GamePlay[k].GamePlayToggle[m].IsOn;
        MainController.optionData.SerializedOptionsData();
    }

    public void GamePlayButton(int k, int m)
    {
        Saved[k].gamePlayButton = m;
        MainController.optionData.SerializedOptionsData();
        Selection_unSelection(k, m);
    }

    public void Selection_unSelection(int k, int m) => Menus.Highlight(GamePlay[k].GamePlayButtons, m);
}
