/*
 * Plays one game through saves that cannot be read or written, in one language and then the other,
 * and takes a picture of each message. Two local flags make the wrapped platform's file calls
 * throw while they are set, so failures come and go without a new game. Messages at launch wait to
 * be closed, while those during play are toasts that leave by themselves.
 */
namespace Orvanel.Playtest;

/// <summary>What the player is told of saves that could not be read or written, in each language.</summary>
static class SavesLeg
{
    public static void Visit(Tour tour)
    {
        // The lambdas below capture these variables themselves, so setting one later changes what
        // the running game's next file call does.
        var (isHeld, isDiskFull) = (false, false);
        using var game = HeadlessGame.AtMainMenu(tour.Setup with
        {
            Platform = platform => platform with
            {
                OpenFile = path => isHeld && path.EndsWith("PlayerData.dat")
                    ? throw new IOException("The file is being used by another process.") : platform.OpenFile(path),
                CreateFile = path => isDiskFull ? throw new IOException("There is not enough space on the disk.")
                    : platform.CreateFile(path),
            },
        });
        foreach (var language in (string[])["en", "id"])
        {
            if (language == "id") game.Tap("Settings", "Language", "Bahasa Indonesia", "Confirm", "Back");
            var profile = SaveTextFile.PathOf(nameof(SaveGameEnum.PlayerData));
            // Dropping the last nine bytes leaves a profile that exists and opens but is
            // incomplete.
            File.WriteAllBytes(profile, File.ReadAllBytes(profile)[..^9]);
            game.RelaunchToMainMenu();
            game.RunUntil(() => game.CanTap("Close message"));
            tour.Shoot($"saves-{language}-set-aside");
            game.Tap("Close message");

            isHeld = true;
            game.RelaunchToMainMenu();
            game.RunUntil(() => game.CanTap("Close message"));
            tour.Shoot($"saves-{language}-held");
            game.Tap("Close message");
            isHeld = false;
            game.RelaunchToMainMenu();

            isDiskFull = true;
            // A change of zero credits is enough to make the game try to save.
            MainController.playerDetails.CreditCountChanged(0, iscredits: true);
            game.Step();
            tour.Shoot($"saves-{language}-not-saved");
            isDiskFull = false;
            // The old toast has to go first, or it could be taken for the outcome of the next
            // save.
            game.RunUntil(() => Toast.Message == null);
            MainController.playerDetails.CreditCountChanged(0, iscredits: true);

            // A folder where the profile belongs, first while the game runs, then at the launch.
            var kept = File.ReadAllBytes(profile);
            // A folder cannot be created while a file has its name, so the bytes are kept and the
            // file removed first.
            File.Delete(profile);
            Directory.CreateDirectory(profile);
            MainController.playerDetails.CreditCountChanged(0, iscredits: true);
            game.Step();
            tour.Shoot($"saves-{language}-folder-not-saved");
            game.RunUntil(() => Toast.Message == null);
            game.RelaunchToMainMenu();
            game.RunUntil(() => game.CanTap("Close message"));
            tour.Shoot($"saves-{language}-folder");
            game.Tap("Close message");
            // This deletes only an empty folder, and must come before the profile is written back
            // to the same path.
            Directory.Delete(profile);
            File.WriteAllBytes(profile, kept);
            game.RelaunchToMainMenu();
        }
    }
}
