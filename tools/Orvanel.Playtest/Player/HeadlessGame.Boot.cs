namespace Orvanel.Playtest;

// Getting from the launch to the main menu.
public sealed partial class HeadlessGame
{
    public static HeadlessGame AtMainMenu(GameSetup? setup = null)
    {
        var game = Launch(setup);
        game.ReachMainMenu();
        return game;
    }

    /// <summary>Waits for start-up, confirming the first language if the picker asks for one.</summary>
    public void ReachMainMenu()
    {
        RunUntil(() => UIManager.isFirst || MenuInstantiator.language is { awaitingResponse: true });
        if (!UIManager.isFirst)
        {
            // The picker starts on the first language, and a caller may have picked one already.
            if (Setup.Language != 0) Tap(MenuInstantiator.language.Language[Setup.Language]);
            Tap(MenuInstantiator.language.confirm);
        }
        RunUntil(() => UIManager.isFirst);
    }

    public void RelaunchToMainMenu(TimeSpan after = default)
    {
        Relaunch(after);
        ReachMainMenu();
    }

    /// <summary>Waits for something that a real server has to do, which virtual time would otherwise outrun.</summary>
    public void AwaitServer(Func<bool> condition)
    {
        const int LongestWaitSteps = 600;
        for (var step = 0; !condition(); step++)
        {
            if (step == LongestWaitSteps) throw new PlaytestException("The server's answer never had its effect.");

            // Ever longer pauses: a quick answer costs little, and minutes pass before the game can take a server for stalled.
            Thread.Sleep(1 + step * step / 400);
            Step();
        }
    }
}
