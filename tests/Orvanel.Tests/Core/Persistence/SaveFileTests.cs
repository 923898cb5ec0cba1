namespace Orvanel.Tests.Core;

public sealed class SaveFileTests
{
    static readonly string[] SaveNames = ["PlayerData", "PermitData", "OptionData", "DriverData"];

    [Fact]
    public void A_write_cut_at_any_byte_leaves_the_old_profile_preferences_and_package()
    {
        using var game = HeadlessGame.InScene();
        var sound = new PlatformSetup { DataFolder = game.DataFolder };
        var package = PackageStore.PathOf("engine/", "class_f7")!;
        SaveEverything(1);

        var room = 0;
        for (; ; room++)
        {
            Platform.Install(sound with { CreateFile = path => new FailingFile(path, room) });
            var failure = Record.Exception(() => SaveEverything(2));
            Platform.Install(sound);

            var credits = ((PlayerData)SaveTextFile.LoadData("PlayerData")!).availableCredits;
            Assert.Equal(failure is null ? 2 : 1, credits);
            Assert.InRange(Preferences.GetInt("saves"), 1, 2);
            Assert.Equal(100, File.ReadAllBytes(package).Length);
            if (failure is null) break;
        }
        Assert.Equal(new FileInfo(SaveTextFile.PathOf("PlayerData")).Length, room);

        void SaveEverything(byte number)
        {
            if (Preferences.GetInt("saves") != number) Preferences.SetInt("saves", number);
            PackageStore.Save(package, [.. Enumerable.Repeat(number, 100)]);
            SaveTextFile.SaveData("PlayerData", new PlayerData { availableCredits = number });
        }
    }

    [Fact]
    public void No_cut_file_and_no_record_of_another_kind_passes_for_a_save()
    {
        using var game = HeadlessGame.InScene();
        var path = SaveTextFile.PathOf("OptionData");
        SaveTextFile.SaveData("OptionData", new OptionsData { gamePlayData = [new()] });
        var whole = File.ReadAllBytes(path);
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Null(SaveTextFile.LoadData("OptionData"));
            File.Delete(path + AtomicFile.UnreadableSuffix);
        }

        SaveTextFile.SaveData("OptionData", new PlayerData());
        Assert.Null(SaveTextFile.LoadData("OptionData"));
    }

    [Fact]
    public void A_record_reads_back_with_its_lists_and_shared_references()
    {
        var stamp = new TimeCalculation { storedTime = new DateTime(2030, 1, 2, 3, 4, 5) };
        var profile = new PlayerData { creditsData = [51.5f, 70], currentStreak = stamp, menuTimer = stamp };

        profile.Serialize(profile);
        var copy = (PlayerData)profile.DeSerialize();

        Assert.Equal(profile.creditsData, copy.creditsData);
        Assert.Equal(stamp.storedTime, copy.menuTimer.storedTime);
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
        foreach (var isCutShort in (bool[])[true, false])
        {
            MakeProgress();
            var damaged = File.ReadAllBytes(path)[..^9];
            if (!isCutShort) new Random(1).NextBytes(damaged);
            File.WriteAllBytes(path, damaged);

            game.RelaunchToMainMenu();
            MainController.driverData.DeSerializedDriverData();

            bool[] kept =
            [
                Player.availableGems == 77,
                MainController.permitController.Owns(202),
                !MainController.optionData.UsesMiles,
                MainController.driverData.routeSelection.driveToRoute == 2,
            ];
            Assert.Equal(SaveNames.Select(name => name + ".dat" != damagedFile), kept);
            Assert.Equal(damaged, File.ReadAllBytes(path + AtomicFile.UnreadableSuffix + (isCutShort ? "" : "2")));
        }
    }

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
            File.WriteAllBytes(path, bytes[..Math.Min(room, bytes.Length)]);
            if (bytes.Length > room) throw new IOException("The disk is full.");
        }
    }
}
