/*
 * Puts the saves, the preferences and the downloaded packages through broken writes, planted
 * links, damaged contents and files that cannot be opened. The tests either call the storage
 * classes directly or relaunch a headless game and look at the menu notices, the log and the files
 * left in its data folder. A file that was read and found bad is moved aside under a new name,
 * while one that could not be opened or moved must keep its bytes. Faults are brought in by
 * replacing the platform's file functions, and those must work again before a test checks
 * recovery.
 */
using System.Diagnostics;
using System.Globalization;

namespace Orvanel.Tests.Core;

public sealed class SaveFileTests
{
    /// <summary>
    /// The order matters: the damage test compares this list, item by item, with its four checks of
    /// what was kept.
    /// </summary>
    static readonly string[] SaveNames = ["PlayerData", "PermitData", "OptionData", "DriverData"];

    [Fact]
    public void A_write_cut_at_any_byte_leaves_the_old_profile_preferences_and_package()
    {
        using var game = HeadlessGame.InScene();
        // The working platform goes back in after each attempt, so that the checks themselves do
        // not run on the failing disk.
        var sound = new PlatformSetup { DataFolder = game.DataFolder };
        var package = PackageStore.PathOf("engine/", "class_f7")!;
        var profile = SaveTextFile.PathOf("PlayerData");
        SaveEverything(1);

        // The number of bytes a file may take before its write fails. It grows by one per round
        // until the profile is saved whole, so the profile is cut at each possible length.
        var room = 0;
        for (; ; room++)
        {
            Platform.Install(sound with { CreateFile = path => new FailingFile(path, room) });
            var isSaved = SaveEverything(2);
            Platform.Install(sound);

            // Read straight from the disk and not through LoadData, which would set a broken file
            // aside. The bytes are turned into Base64 because DeSerialize takes text.
            var onDisk = (PlayerData)new PlayerData().DeSerialize(Convert.ToBase64String(File.ReadAllBytes(profile)));
            Assert.Equal(isSaved ? 2 : 1, onDisk.availableCredits);
            // Preferences have a length of their own, so their write may succeed in an earlier or
            // later round than the profile's; the old and the new number are both right here.
            Assert.InRange(Preferences.GetInt("saves"), 1, 2);
            Assert.Equal(100, File.ReadAllBytes(package).Length);
            if (isSaved) break;
        }
        // The first success must come at exactly the file's length. A profile of 300 bytes fails
        // with room for 299 and passes with 300, so no shorter write was reported as saved.
        Assert.Equal(new FileInfo(profile).Length, room);

        bool SaveEverything(byte number)
        {
            // Set only when another number stands, so later rounds do not repeat a change that is
            // already in place.
            if (Preferences.GetInt("saves") != number) Preferences.SetInt("saves", number);
            PackageStore.Save(package, [.. Enumerable.Repeat(number, 100)]);
            // The result covers the profile alone; the package is judged by its length afterwards.
            return SaveTextFile.SaveData("PlayerData", new PlayerData { availableCredits = number });
        }
    }

    [Fact]
    public void A_link_at_any_name_the_game_writes_is_never_followed_and_leaves_no_save_a_link()
    {
        using var game = HeadlessGame.InScene();
        var outside = Directory.CreateTempSubdirectory("orvanel-outside-").FullName;
        var package = PackageStore.PathOf("engine/", "class_f7")!;
        string[] written =
        [
            .. SaveNames.Select(SaveTextFile.PathOf), Path.Combine(game.DataFolder, Preferences.FileName), package,
        ];
        // Six written files and their six temporary names make twelve places, each tried with
        // three kinds of link: 36 cases in all.
        string[] names = [.. written.Select(path => path + ".tmp"), .. written];
        (string Kind, Func<string, string> Plant)[] links =
        [
            ("a file outside", link => Plant(link, WrittenOutside(outside, "kept"))),
            ("nothing", link => Plant(link, Path.Combine(outside, "never-" + Path.GetFileName(link)))),
            ("a folder outside", link => Plant(link, Directory.CreateDirectory(Path.Combine(outside, "folder")).FullName)),
        ];
        // Real files must be in place first, so that the links are planted over an existing set of
        // saves.
        SaveEverything(game, 1);

        // Raised before each save, so every case writes a number not used before and an old file
        // cannot pass for the new one. It ends at 38, well within a byte.
        byte number = 2;
        foreach (var name in names)
        {
            foreach (var (kind, plant) in links)
            {
                var target = plant(name);
                SaveEverything(game, ++number);

                var @case = $"{Path.GetFileName(name)} leading to {kind}";
                // Only an existing target file can have been overwritten. The missing target and
                // the folder count as kept here, and the next check covers them.
                Assert.Equal((@case, "kept"), (@case, File.Exists(target) ? File.ReadAllText(target) : "kept"));
                // The one entry allowed is the file with the kept text. A write through the link
                // to nothing would create a second, and one through the folder link would show up
                // in the search of subfolders.
                Assert.Equal((@case, 1), (@case, Directory.GetFileSystemEntries(outside, "*", SearchOption.AllDirectories)
                    .Count(entry => !entry.EndsWith("folder"))));
                // The link must have been replaced by a regular file, not merely left unfollowed.
                Assert.All(written, path => Assert.False(RegularFile.IsLink(path), $"{@case}: {path} is a link"));
                Assert.Equal((@case, number), (@case, SavedNumber(game)));
                // Clears the place for the next case. Where the name was a real save, the next
                // round writes it again.
                RegularFile.RemoveFileOrLink(name);
            }
        }
        Directory.Delete(outside, recursive: true);

        static string Plant(string link, string target)
        {
            // A symbolic link cannot be created where something already exists, so the name is
            // freed first.
            RegularFile.RemoveFileOrLink(link);
            File.CreateSymbolicLink(link, target);
            return target;
        }

        static string WrittenOutside(string folder, string text)
        {
            var path = Path.Combine(folder, "outside");
            File.WriteAllText(path, text);
            return path;
        }

        static void SaveEverything(HeadlessGame game, byte number)
        {
            Preferences.SetInt("saves", number);
            PackageStore.Save(PackageStore.PathOf("engine/", "class_f7"), [.. Enumerable.Repeat(number, 100)]);
            SaveTextFile.SaveData("PlayerData", new PlayerData { availableCredits = number });
            SaveTextFile.SaveData("PermitData", new StoredPermitData());
            SaveTextFile.SaveData("OptionData", new OptionsData { gamePlayData = [new()] });
            SaveTextFile.SaveData("DriverData", new DriverData());
        }

        static int SavedNumber(HeadlessGame game)
        {
            var profile = (PlayerData)SaveTextFile.LoadData("PlayerData")!;
            var stored = File.ReadAllBytes(PackageStore.PathOf("engine/", "class_f7")!);
            var preferences = File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName));
            // The closing quotation mark is part of the search, so a stored 30 is not taken for a
            // 3.
            Assert.Contains($"\"saves\":\"{stored[0]}\"", preferences);
            Assert.Equal(profile.availableCredits, stored[0]);
            return profile.availableCredits;
        }
    }

    [Fact]
    public void No_cut_file_and_no_record_of_another_kind_passes_for_a_save()
    {
        using var game = HeadlessGame.InScene();
        var path = SaveTextFile.PathOf("OptionData");
        SaveTextFile.SaveData("OptionData", new OptionsData { gamePlayData = [new()] });
        var whole = File.ReadAllBytes(path);
        // Runs from an empty file to one that lacks a single byte.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Null(SaveTextFile.LoadData("OptionData"));
            // LoadData has moved the cut file to this name. Deleting it keeps one rejected copy
            // per length from piling up under numbered names.
            File.Delete(path + AtomicFile.UnreadableSuffix);
        }

        // The record is whole and readable but of the wrong type for its name, so completeness
        // alone must not be enough.
        SaveTextFile.SaveData("OptionData", new PlayerData());
        Assert.Null(SaveTextFile.LoadData("OptionData"));
    }

    [Fact]
    public void A_record_reads_back_with_its_lists_and_shared_references()
    {
        // One object is put into two fields on purpose, so that the copy can be checked for
        // sharing as well as for values.
        var stamp = new TimeCalculation { storedTime = new DateTime(2030, 1, 2, 3, 4, 5) };
        var profile = new PlayerData { creditsData = [51.5f, 70], currentStreak = stamp, menuTimer = stamp };

        profile.Serialize(profile);
        var copy = (PlayerData)profile.DeSerialize();

        Assert.Equal(profile.creditsData, copy.creditsData);
        Assert.Equal(stamp.storedTime, copy.menuTimer.storedTime);
        // Two equal stamps would not do: the fields must again refer to one object.
        Assert.Same(copy.currentStreak, copy.menuTimer);
    }

    [Theory]
    [InlineData("PlayerData.dat")]
    [InlineData("PermitData.dat")]
    [InlineData("OptionData.dat")]
    [InlineData("DriverData.dat")]
    [InlineData(Preferences.FileName)]
    public void A_damaged_file_is_set_aside_and_costs_the_player_nothing_else(string damagedFile)
    {
        using var game = HeadlessGame.AtMainMenu();
        var path = Path.Combine(game.DataFolder, damagedFile);
        // The first round only cuts the file short, and the second also fills it with noise. Both
        // run in one game, so the second meets the copy set aside by the first.
        foreach (var isCutShort in (bool[])[true, false])
        {
            // Needed in both rounds, because the first one loses whatever the damaged file held.
            MakeProgress();
            var damaged = File.ReadAllBytes(path)[..^9];
            // The fixed seed gives the same noise on each run, so a failure can be repeated.
            if (!isCutShort) new Random(1).NextBytes(damaged);
            File.WriteAllBytes(path, damaged);

            game.RelaunchToMainMenu();
            // Driver data is read explicitly, so that damage to it is found before the notices are
            // checked.
            MainController.driverData.DeSerializedDriverData();

            // One check per save, in the order of SaveNames.
            bool[] kept =
            [
                Player.availableGems == 77,
                MainController.permitController.Owns(202),
                !MainController.optionData.UsesMiles,
                MainController.driverData.routeSelection.driveToRoute == 2,
            ];
            // With PermitData.dat damaged the expected list is true, false, true, true. Damaged
            // preferences match none of the names, so all four must be kept.
            Assert.Equal(SaveNames.Select(name => name + ".dat" != damagedFile), kept);
            // The plain name is taken by the first round's copy, so the second gets a 2 at its end
            // and overwrites nothing.
            var keptAs = path + AtomicFile.UnreadableSuffix + (isCutShort ? "" : "2");
            Assert.Equal(damaged, File.ReadAllBytes(keptAs));
            game.RunFor(1);
            Assert.True(game.Shows(keptAs), $"The menu does not say where {damagedFile} is kept.");
            game.Tap("Close message");
        }
    }

    /// <summary>
    /// The third column is text the log line must contain: the field that was refused, or what was
    /// wrong with the file itself.
    /// </summary>
    [Theory]
    [InlineData("PlayerData", "NaN in the credit history", "creditsData")]
    [InlineData("PlayerData", "a level that wraps after a run", "driverLevel")]
    [InlineData("PlayerData", "a gem count that wraps after a run", "availableGems")]
    [InlineData("PlayerData", "no lists", "train")]
    [InlineData("PlayerData", "a named pipe", "not a regular file")]
    [InlineData("PlayerData", "a link to a device", "not a regular file")]
    [InlineData("PlayerData", "a file of 1.5 GB", "1500000000 bytes")]
    [InlineData("PermitData", "a permit that is not there", "allPermitState")]
    [InlineData("OptionData", "no rows", "gamePlayData")]
    [InlineData("DriverData", "a choice before the first", "routeSelection")]
    public void A_save_the_game_cannot_play_with_is_set_aside_and_the_player_is_told_where(
        string file, string hostile, string logged)
    {
        using var game = HeadlessGame.AtMainMenu();
        var path = SaveTextFile.PathOf(file);
        // The actions are only prepared here and run after the old save is deleted, since a pipe
        // or a link needs its name to be free. The integers at their maximum are valid as stored,
        // but adding 1 would wrap them to -2147483648. Opening a pipe without a writer can block,
        // and a read of /dev/zero never reaches an end, so both must be refused before their
        // contents are read.
        Action make = hostile switch
        {
            "NaN in the credit history" => () => SaveTextFile.SaveData(file, new PlayerData { creditsData = [60, float.NaN] }),
            "a level that wraps after a run" => () => SaveTextFile.SaveData(file, new PlayerData { driverLevel = int.MaxValue }),
            "a gem count that wraps after a run" => () =>
                SaveTextFile.SaveData(file, new PlayerData { availableGems = int.MaxValue }),
            "no lists" => () => SaveTextFile.SaveData(file, new PlayerData { train = null!, city = null!, creditsData = null! }),
            "a named pipe" => () => Process.Start("mkfifo", path).WaitForExit(),
            "a link to a device" => () => File.CreateSymbolicLink(path, "/dev/zero"),
            "a file of 1.5 GB" => () => MakeSparse(path, 1_500_000_000),
            "a permit that is not there" => () => SaveTextFile.SaveData(file, new StoredPermitData { allPermitState = [null!] }),
            "no rows" => () => SaveTextFile.SaveData(file, new OptionsData { gamePlayData = null! }),
            _ => () => SaveTextFile.SaveData(file, new DriverData { routeSelection = new() { driveToRoute = -5 } }),
        };
        File.Delete(path);
        make();

        game.RelaunchToMainMenu();
        MainController.driverData.DeSerializedDriverData();
        game.RunFor(1);

        var keptAs = path + AtomicFile.UnreadableSuffix;
        Assert.True(Path.Exists(keptAs));
        // Exactly one line may match, so the same file must not be reported twice.
        Assert.Single(game.LogLines, line => line.Contains($"{file}.dat cannot be read and is kept as") && line.Contains(logged));
        Assert.True(game.Shows(keptAs));
        if (file == "PlayerData")
        {
            // The refused profile gives way to that of a new player, with none of its values
            // carried over.
            Assert.Equal((1, 100, 3), (Player.driverLevel, Player.availableCredits, Player.availableGems));
            Assert.Empty(Player.creditsData);
        }

        game.Tap("Close message");
        // The bad file has been moved away, so the following launch must have nothing left to
        // report.
        game.RelaunchToMainMenu();
        game.RunFor(1);
        Assert.False(game.CanTap("Close message"));
    }

    [Theory]
    [InlineData("PlayerData", "held by another program")]
    [InlineData("PlayerData", "damaged, and held so that it cannot be set aside")]
    [InlineData("PermitData", "held by another program")]
    public void Progress_that_cannot_be_opened_or_set_aside_is_never_saved_over(string file, string trouble)
    {
        const string InUse = "The file is being used by another process.";
        var isDamaged = trouble.StartsWith("damaged");
        var isHeld = false;
        // The replacements read isHeld at each call, so the game first starts and saves normally
        // and the trouble begins only when the flag is set. They pass other calls on to the
        // platform's own functions.
        using var game = HeadlessGame.AtMainMenu(new GameSetup
        {
            Platform = platform => platform with
            {
                // Held against opening, or held against renaming only, which lets a damaged file be read.
                OpenFile = path => isHeld && !isDamaged && path.EndsWith($"{file}.dat")
                    ? throw new IOException(InUse) : platform.OpenFile(path),
                MoveFile = (from, to) => (isHeld && isDamaged ? throw new IOException(InUse) : platform.MoveFile)(from, to),
            },
        });
        string[] progress = [SaveTextFile.PathOf("PlayerData"), SaveTextFile.PathOf("PermitData")];
        var path = SaveTextFile.PathOf(file);
        Player.availableGems = 77;
        Player.SerializedPlayerData();
        var permitsCounted = Player.permitCompleted;
        // Damaged before the snapshot below, so that the bytes compared later are the damaged
        // ones.
        if (isDamaged) File.WriteAllBytes(path, File.ReadAllBytes(path)[..^9]);
        var onDisk = progress.Select(File.ReadAllBytes).ToArray();
        isHeld = true;

        game.RelaunchToMainMenu();
        game.RunFor(1);
        Assert.True(game.Shows(path));
        game.Tap("Close message");
        // A change of gems and a visit to the career page are occasions to save, and neither may
        // write over the progress on disk.
        MainController.playerDetails.CreditCountChanged(5, iscredits: false);
        game.Tap("Career");
        game.RunFor(1);
        game.Back();

        // The profile and the permits bought with it are left alone together.
        Assert.Equal(onDisk, progress.Select(File.ReadAllBytes));
        // Neither a copy under the new name nor a log line may claim that the file was set aside,
        // since it never moved.
        Assert.False(Path.Exists(path + AtomicFile.UnreadableSuffix));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("kept as"));

        // Once the other program lets go, the next launch has the progress back, or sets the damaged profile aside.
        isHeld = false;
        game.RelaunchToMainMenu();
        // Progress that was only held comes back with its 77 gems. A damaged profile is now moved
        // aside, and play starts with a new player's 3.
        Assert.Equal(isDamaged ? 3 : 77, Player.availableGems);
        if (!isDamaged) Assert.Equal(permitsCounted, Player.permitCompleted);
        Assert.Equal(isDamaged, Path.Exists(path + AtomicFile.UnreadableSuffix));
    }

    [Fact]
    public void Preferences_that_cannot_be_opened_are_told_and_never_saved_over()
    {
        var isHeld = false;
        using var game = HeadlessGame.AtMainMenu(new GameSetup
        {
            Platform = platform => platform with
            {
                OpenFile = path => isHeld && path.EndsWith(Preferences.FileName)
                    ? throw new IOException("The file is being used by another process.") : platform.OpenFile(path),
            },
        });
        var path = Path.Combine(game.DataFolder, Preferences.FileName);
        Preferences.SetInt("saves", 1);
        var onDisk = File.ReadAllBytes(path);
        isHeld = true;

        game.RelaunchToMainMenu();
        game.RunFor(1);
        Assert.True(game.Shows(path));
        game.Tap("Close message");
        // The change may count in memory, but the file must keep the bytes it had before the
        // launch that could not open it.
        Preferences.SetInt("saves", 2);

        Assert.Equal(onDisk, File.ReadAllBytes(path));
        Assert.False(Path.Exists(path + AtomicFile.UnreadableSuffix));
    }

    [Fact]
    public void A_folder_where_nothing_can_be_written_is_told_once_at_the_first_page_and_play_goes_on()
    {
        var isReadOnly = true;
        // The setup takes a function and not a value, so the disk can be made writable again later
        // in the same game.
        using var game = HeadlessGame.AtMainMenu(Setups.WithFullDisk(() => isReadOnly));
        var told = LocalizationManager.Get("MS_SaveFailed");
        game.RunFor(1);
        Assert.True(game.Shows(told));
        game.Tap("Close message");

        game.OpenCareerMap();
        game.ConfirmScenario(0);
        game.Back();
        game.Back();
        game.RunFor(1);
        // Confirming a scenario and going back through the pages must not bring the notice up a
        // second time, either as a message or as a toast.
        Assert.False(game.CanTap("Close message"));
        Assert.NotEqual(told, Toast.Message);

        isReadOnly = false;
        Player.availableGems = 77;
        // The earlier failures must not block saving for good: once the disk takes files again,
        // the next save succeeds and survives a relaunch.
        Assert.True(Player.SerializedPlayerData());
        game.RelaunchToMainMenu();
        Assert.Equal(77, Player.availableGems);
    }

    /// <summary>
    /// The folder is either found at launch, where the menu names it in a message, or appears
    /// during play, where the next save fails and a toast names it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_place_of_the_profile_is_told_as_a_folder_and_the_permits_are_not_saved_without_it(bool isAtLaunch)
    {
        using var game = HeadlessGame.AtMainMenu();
        var path = SaveTextFile.PathOf("PlayerData");
        // Taken before the profile is replaced, to show later that the permits were not written
        // while the profile could not be.
        var permits = File.ReadAllBytes(SaveTextFile.PathOf("PermitData"));
        File.Delete(path);
        Directory.CreateDirectory(path);
        if (isAtLaunch)
        {
            game.RelaunchToMainMenu();
            game.RunFor(1);
            var notice = string.Format(
                CultureInfo.InvariantCulture, LocalizationManager.Get("MS_SaveFolderProgress"),
                LocalizationManager.Get("MS_SaveOfPlayerData"), path);
            Assert.True(game.Shows(notice));
            game.Tap("Close message");
        }

        // ChangeState acts on the permit named by this static id, so the id has to be set first.
        PermitController.currentPermitID = 202;
        MainController.permitController.ChangeState(PermitState.purchased);
        MainController.playerDetails.CreditCountChanged(5, iscredits: false);

        if (isAtLaunch) Assert.Equal(permits, File.ReadAllBytes(SaveTextFile.PathOf("PermitData")));
        else
        {
            var told = LocalizationManager.Get("MS_SaveFailedFolder");
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, told, path), Toast.Message);
        }
        // The general notice about failed saves would hide the real cause, so it must not appear
        // beside the one that names the folder.
        Assert.False(game.Shows(LocalizationManager.Get("MS_SaveFailed")));
        Assert.True(Directory.Exists(path));
    }

    static void MakeSparse(string path, long length)
    {
        // Setting the length writes no data, so on file systems with sparse files the 1.5 GB take
        // up hardly any space.
        using var file = File.Create(path);
        file.SetLength(length);
    }

    /// <summary>
    /// Changes one value in each of the four saves, away from what a new game has, so that the loss
    /// of one file can be told from the loss of another. The values must match the checks in the
    /// damage test.
    /// </summary>
    static void MakeProgress()
    {
        Player.availableGems = 77;
        Player.SerializedPlayerData();
        PermitController.currentPermitID = 202;
        MainController.permitController.ChangeState(PermitState.purchased);
        MainController.optionData.gamePlayData[(int)GamePlayEnumData.Speed_Unit].gamePlayToggle = false;
        MainController.optionData.SerializedOptionsData();
        MainController.driverData.routeSelection.driveToRoute = 2;
        MainController.driverData.SerializedDriverData();
    }

    /// <summary>A file on a disk that fails after so many bytes, leaving those it had taken.</summary>
    sealed class FailingFile(string path, int room) : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> bytes)
        {
            // With room for 40 and a write of 100 bytes, the first 40 reach the real file before
            // the exception; with no room an empty file is left. WriteAllBytes starts the file
            // afresh on each call, so the contents are expected to arrive in one write.
            File.WriteAllBytes(path, bytes[..Math.Min(room, bytes.Length)]);
            if (bytes.Length > room) throw new IOException("The disk is full.");
        }
    }
}
