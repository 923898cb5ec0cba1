using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Orvanel.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// Marks for the switch in the test below, not texts to write: attribute arguments must be
    /// constants, and neither case can be given as one.
    /// </summary>
    const string NamedPipe = "a named pipe";
    const string BeyondAnyLanguage = "a file larger than any language's";

    [Fact]
    public void Only_the_first_launch_asks_for_the_language()
    {
        using var game = HeadlessGame.Launch();
        game.RunFor(seconds: 2);
        // Two seconds without an answer must not carry start-up past the question, so the
        // catalogue is still null.
        Assert.Null(MainController.allAssetManager);

        game.Tap(MenuInstantiator.language.Language[1]);
        game.ReachMainMenu();
        game.Relaunch();
        // Nothing is tapped here, so the menus can open within the second only if no question is
        // asked.
        game.RunUntil(() => UIManager.isFirst, seconds: 1);

        Assert.Equal("Unduhan", LocalizationManager.Get("QLN_Downloads"));
        Assert.False(MainController.dynamicLoad.IsShowing);
    }

    [Fact]
    public void A_stored_language_that_does_not_exist_counts_as_the_first()
    {
        using var game = HeadlessGame.AtMainMenu();
        // The game has no language 7. The option must be saved, because the relaunch reads it from
        // storage again.
        MainController.optionData.language = 7;
        MainController.optionData.SerializedOptionsData();

        game.RelaunchToMainMenu();

        Assert.Equal("Downloads", LocalizationManager.Get("QLN_Downloads"));
    }

    /// <summary>
    /// The cases are a text cut short, a list without texts, a lone byte order mark, a missing
    /// file, a pipe and an oversized file. Some spoil the English file itself, so the fallback has
    /// to come from elsewhere than that file.
    /// </summary>
    [Theory]
    [InlineData("localizedText_en.json", "{\"items\": [{\"key\": \"QLN_Downloads\", ")]
    [InlineData("localizedText_en.json", "{\"items\": []}")]
    [InlineData("localizedText_indo.json", "\uFEFF")]
    [InlineData("localizedText_indo.json", null)]
    [InlineData("localizedText_en.json", NamedPipe)]
    [InlineData("localizedText_indo.json", BeyondAnyLanguage)]
    public void A_language_file_that_cannot_be_read_gives_way_to_the_shipped_English(string file, string? text)
    {
        // Declared before the game and so disposed after it, which keeps the folder in place while
        // the game runs.
        using var program = new ProgramFolder();
        var hostile = Path.Combine(program.Languages, file);
        switch (text)
        {
            case null:
                File.Delete(hostile);
                break;
            case NamedPipe:
                File.Delete(hostile);
                // A plain read of a pipe that nobody writes to does not return, so a start-up that
                // simply opened the file would hang. Waiting for mkfifo makes sure that the pipe
                // is there before the launch.
                Process.Start("mkfifo", hostile).WaitForExit();
                break;
            case BeyondAnyLanguage:
                // Whole and well formed, but larger than any language's texts could be.
                File.AppendAllText(hostile, new string(' ', 4 << 20));
                break;
            default:
                File.WriteAllText(hostile, text);
                break;
        }

        using var game = program.LaunchInLanguage(file);

        Assert.Equal("Downloads", LocalizationManager.Get("QLN_Downloads"));
        Assert.Contains(game.LogLines, line => line.StartsWith($"The language file {file} cannot be read"));
    }

    /// <summary>
    /// Each text breaks its format differently: {2} is a third value where two are given, the lone
    /// brace never closes, and {3} lies beyond the two values that the English text uses. The
    /// English is expected in either language.
    /// </summary>
    [Theory]
    [InlineData("localizedText_indo.json", "QLN_TwoWordTitle", "{1} {2}", "{0} {1}")]
    [InlineData("localizedText_en.json", "QLN_ScenarioDistance", "{0:0.#} km {", "{0:0.#} km")]
    [InlineData("localizedText_indo.json", "QLN_XpOfLevel", "{3} XP", "{0} / {1} XP")]
    public void A_text_that_asks_for_more_values_than_it_is_given_shows_the_programs_English(
        string file, string key, string hostile, string english)
    {
        using var program = new ProgramFolder();
        var path = Path.Combine(program.Languages, file);
        var items = JsonNode.Parse(File.ReadAllText(path))!["items"]!.AsArray();
        items.Single(item => (string?)item!["key"] == key)!["value"] = hostile;
        // A JSON node can have only one parent, and the array still belongs to the parsed file, so
        // it is cloned into the new object.
        File.WriteAllText(path, new JsonObject { ["items"] = items.DeepClone() }.ToJsonString());

        using var game = program.LaunchInLanguage(file);
        game.OpenCareerMap();

        Assert.Equal(english, LocalizationManager.Get(key));
        // Exactly one log line may name the key, and it must quote the rejected text.
        Assert.Single(game.LogLines, line => line.Contains($"The text {key} asks for more values") && line.Contains(hostile));
        Assert.NotEmpty(game.Scenarios);
        Assert.True(game.CanTap("Next"));
    }

    /// <summary>The program's own folder, but for its language files, which are copies that a test may change.</summary>
    sealed class ProgramFolder : IDisposable
    {
        readonly string program = Directory.CreateTempSubdirectory("orvanel-program-").FullName;

        public ProgramFolder()
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "data");
            var data = Directory.CreateDirectory(Path.Combine(program, "data")).FullName;
            // Links spare a copy of the large data. The languages folder is left out, because
            // writing through a link would change the shipped file for all later tests.
            foreach (var entry in Directory.EnumerateFileSystemEntries(shipped).Where(entry => !entry.EndsWith("languages")))
                File.CreateSymbolicLink(Path.Combine(data, Path.GetFileName(entry)), entry);
            File.CreateSymbolicLink(Path.Combine(program, "mirror"), Path.Combine(AppContext.BaseDirectory, "mirror"));
            Languages = Directory.CreateDirectory(Path.Combine(data, "languages")).FullName;
            foreach (var language in Directory.GetFiles(Path.Combine(shipped, "languages")))
                File.Copy(language, Path.Combine(Languages, Path.GetFileName(language)));
        }

        public string Languages { get; }

        public HeadlessGame LaunchInLanguage(string file)
        {
            var game = HeadlessGame.Launch(new GameSetup { Platform = platform => platform with { ProgramFolder = program } });
            // Start-up either stops at the language question or goes on to the menus; waiting for
            // both keeps a missing question from hanging the wait.
            game.RunUntil(() => UIManager.isFirst || MenuInstantiator.language is { awaitingResponse: true });
            // The button follows the file's name, so the game reads the very file that the test
            // has spoiled.
            game.Tap(MenuInstantiator.language.Language[file.Contains("indo") ? 1 : 0]);
            game.ReachMainMenu();
            return game;
        }

        /// <summary>
        /// A recursive delete removes the links themselves and not what they point to, so the
        /// shipped data stays.
        /// </summary>
        public void Dispose() => Directory.Delete(program, recursive: true);
    }

    [Fact]
    public void An_older_catalogue_version_loses_its_routes_once_and_keeps_its_trains()
    {
        using var game = HeadlessGame.AtMainMenu();
        Packages.Install(game, PassRoute, ClassF7);
        // Makes the stored version older than the catalogue's, as after an update.
        Preferences.SetInt("gameversion", 0);

        game.Relaunch();
        game.RunUntil(() => Toast.Message?.Contains("incompatible") == true);
        game.ReachMainMenu();
        Assert.False(Packages.IsStored(PassRoute));
        Assert.True(Packages.IsStored(ClassF7));

        // The second relaunch must leave the new route alone, which shows that the current version
        // was stored with the first clearing.
        Packages.Install(game, PassRoute);
        game.RelaunchToMainMenu();
        Assert.True(Packages.IsStored(PassRoute));
    }

    /// <summary>
    /// One template for each stage of start-up. The object put in its place is bare but for its
    /// name, and that name then appears in the error and in the mail.
    /// </summary>
    [Theory]
    [InlineData(MenuInstantiator.GameInfoEntryPath)]
    [InlineData("Assets/AdObject")]
    public void A_failure_in_either_stage_of_start_up_sends_the_crash_mail_and_quits(string brokenTemplate)
    {
        using var game = HeadlessGame.Launch(Setups.With(new() { SupportAddress = "help@example.org" }));
        TemplateLibrary.Register(brokenTemplate, () => new SceneObject("Broken"));
        // Announces the error, so that the test's own breakage does not count as a failure.
        game.ExpectError("Broken");
        game.RunUntil(() => game.CanTap("Confirm"));
        game.Tap("Confirm");

        game.RunUntil(() => game.HasQuit, seconds: 5);
        Assert.Contains(game.OpenedLinks, link => link.StartsWith("mailto:") && link.Contains("Broken"));
    }
}
