namespace Orvanel.Core.Trains;

/// <summary>The way back to the menu from a run that cannot be set up.</summary>
static class FailedStart
{
    /// <summary>It is not the player's fault, so a career run gives back what it was charged.</summary>
    public static void Abandon(string cause)
    {
        Log.Error("The run cannot start: " + cause);
        Toast.Show(LocalizationManager.Get("MS_RunUnavailable"));
        if (Game.gamemode == GameMode.career_mode)
        {
            // What was paid, whether or not the run had got under way before it failed.
            MainController.playerdata.unstartedRunCharge = Game.gameData.creditsPaid;
            MainController.playerDetails.GiveBackUnstartedRun();
            Game.gameData.creditsPaid = 0;
        }

        StationStopController.isjunction = false;
        AudioListener.Volume = 1;
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
    }
}
