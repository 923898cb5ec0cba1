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
            MainController.playerDetails.CreditCountChanged(Game.gameData.creditsPaid, true);
            Game.gameData.creditsPaid = 0;
        }

        StationStopController.isjunction = false;
        AudioListener.Volume = 1;
        MainController.dynamicLoad.Initialize();
        MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene);
    }
}
