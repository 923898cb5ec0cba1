/*
 * Runs the game's package downloads against a local server whose replies each test scripts, and
 * checks what is stored, loaded, deleted and told to the player. The flow under test goes from the
 * install queue over HTTP into the package folder, and from there through Loader into memory. Time
 * limits are measured on the game's clock, which the tests drive with RunFor and stop with
 * Time.Scale, while AwaitServer waits for work that happens on the server's side. The server has
 * to exist before the game, which is started with its settings.
 */
using Microsoft.AspNetCore.Http;
using Orvanel.Packer;
using static Orvanel.Tests.Fixtures.Packages;

namespace Orvanel.Tests.Core;

public sealed class DownloadTests : IDisposable
{
    const string F7File = "class_f7.assetBundles";

    readonly MakerServer server = new();
    readonly HeadlessGame game;

    public DownloadTests()
    {
        game = HeadlessGame.AtMainMenu(Setups.With(server.Settings));
        // Tests begin once the menu no longer holds its own downloadAssets, so that what start-up
        // does is over before they script replies.
        game.AwaitServer(() => MenuInstantiator.mainController.Get<MenuInstantiator>().downloadAssets is null);
    }

    static AssetBundleDownload Loader => MainController.assetBundleDownload;

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_slow_download_succeeds_as_long_as_bytes_keep_coming()
    {
        var package = Shipped(ClassF7);
        // Starts at zero, so the server holds back every piece until the test releases it.
        var nextPiece = new SemaphoreSlim(0);
        server.Answer(F7File, async context =>
        {
            context.Response.ContentLength = package.Length;
            // The extra 1 keeps the number of pieces at three: 10 bytes split by 4 give 4, 4 and
            // 2, while a split by 3 would leave a fourth piece waiting for a release that does not
            // come.
            foreach (var piece in package.Chunk(package.Length / 3 + 1))
            {
                await nextPiece.WaitAsync();
                await context.Response.Body.WriteAsync(piece);
            }
        });

        StartInstalling(ClassF7);
        foreach (var percent in (int[])[30, 60, 100])
        {
            // Seven seconds of silence are below the limit of twelve, but three such waits make
            // 21, so the download survives only if each piece starts the count anew.
            game.RunFor(seconds: 7);

            // The time that a piece takes on a busy machine must not count towards the stall.
            Time.Scale = 0;
            nextPiece.Release();
            game.AwaitServer(() => DownloadInstance.percentage >= percent);
            Time.Scale = 1;
        }
        game.AwaitServer(() => !IsInstalling);

        Assert.Equal(package, File.ReadAllBytes(Entry(ClassF7).FilePath!));
    }

    [Fact]
    public void A_stalled_download_is_given_up_after_twelve_seconds_and_says_so()
    {
        // No reply is ever begun. The delay ends when the game drops the request.
        server.Answer(F7File, context => Task.Delay(Timeout.Infinite, context.RequestAborted));

        StartInstalling(ClassF7);
        // 11.9 seconds and then 0.2 more put the checks on either side of the twelve-second limit.
        game.RunFor(seconds: 11.9f);
        Assert.True(IsInstalling);
        game.RunFor(seconds: 0.2f);

        Assert.False(IsInstalling);
        Assert.False(IsStored(ClassF7));
        Assert.Equal(DownloadInstance.StalledNotice, Toast.Message);
    }

    [Fact]
    public void A_trickle_that_never_stalls_still_ends_at_the_time_limit_and_says_so()
    {
        var package = Shipped(ClassF7);
        var nextByte = new SemaphoreSlim(0);
        // Raised on the server's side and read by the test, hence the Interlocked and Volatile
        // calls.
        var sent = 0;
        server.Answer(F7File, async context =>
        {
            context.Response.ContentLength = package.Length;
            foreach (var value in package)
            {
                await nextByte.WaitAsync(context.RequestAborted);
                await context.Response.Body.WriteAsync(new[] { value }, context.RequestAborted);
                // Without the flush the byte could wait in the server's buffer and the game would
                // see a stall.
                await context.Response.Body.FlushAsync(context.RequestAborted);
                Interlocked.Increment(ref sent);
            }
        });

        var started = Time.Now;
        StartInstalling(ClassF7);
        // At up to 4 seconds a byte the silence stays below the stall limit. Sixty bytes allow for
        // 240 seconds, well past the 120 to 130 in which the download has to end, so a missing
        // time limit shows as a failure and not as an endless loop.
        for (var piece = 1; piece <= 60 && IsInstalling; piece++)
        {
            // Only the game's own seconds count, however long the machine takes to pass a byte on.
            Time.Scale = 0;
            nextByte.Release();
            game.AwaitServer(() => Volatile.Read(ref sent) == piece);
            // Steps taken while the clock stands still let the game pick up the byte before its
            // seconds count again.
            game.Step(5);
            Time.Scale = 1;
            // Four seconds without an end are the normal case here, so this must be the variant
            // that does not fail when time runs out.
            game.TryRunUntil(() => !IsInstalling, seconds: 4);
        }

        Assert.False(IsInstalling);
        Assert.False(IsStored(ClassF7));
        Assert.Equal(DownloadInstance.TooSlowNotice, Toast.Message);
        Assert.InRange(Time.Now - started, 120, 130);
    }

    [Fact]
    public void A_bad_reply_stores_nothing_says_why_and_leaves_the_queue_for_another_try()
    {
        // The garbage case multiplies each byte by 7 and keeps the low eight bits, which turns the
        // leading P of a zip, 80, into 560 - 512 = 48.
        var package = Shipped(ClassF7);
        // Several replies are built on the real vehicle text so that they differ from a good
        // package in one respect. Trailing spaces are legal in JSON: the bomb exceeds the unpacked
        // limit by the length of the text itself, yet packs small.
        var vehicle = File.ReadAllText(Path.Combine(Folders.Shipped, "vehicles/class_f7.json"));
        (string Case, RequestDelegate Answer, string Notice, string Logged)[] replies =
        [
            ("garbage", Sending([.. package.Select(value => (byte)(value * 7))]), DownloadInstance.NotThePackage, "no package"),
            ("half a zip", Sending(package[..(package.Length / 2)]), DownloadInstance.NotThePackage, "no package"),
            ("a web page", Sending("<html><body>Welcome</body></html>"u8.ToArray()), DownloadInstance.NotThePackage,
                "no package"),
            ("another package", Sending(Shipped(ClassX1)), DownloadInstance.NotThePackage, "nothing that can be built"),
            ("no vehicle", Sending(F7Package("{}")), DownloadInstance.NotThePackage, "nothing that can be built"),
            ("a bomb", Sending(F7Package(vehicle + new string(' ', PackageFiles.LargestUnpackedSize))),
                DownloadInstance.NotThePackage, "no package"),
            ("a route under its name", Sending(MirrorPacker.Zip("class_f7", "route", RouteFiles())),
                DownloadInstance.NotThePackage, "a route package where a vehicle package belongs"),
            ("a car set under its name", Sending(F7Package(ShippedVehicle("express_coaches"))),
                DownloadInstance.NotThePackage, "it holds no engine"),
            ("a top speed it cannot be driven at", Sending(F7Package(vehicle.Replace("\"topSpeed\": 120", "\"topSpeed\": 2147483647"))),
                DownloadInstance.NotThePackage, "power.topSpeed is 2147483647"),
            ("more than any package", Sending(package, promised: Package.LargestFile + 1), DownloadInstance.NotThePackage,
                "larger than any package"),
            ("not found", Sending([], status: 404), DownloadInstance.Refused, "answered 404"),
            ("cut short", Sending(package[..100], promised: package.Length), DownloadInstance.CutShort,
                $"100 of {package.Length} bytes"),
            ("broken off with no length told", BrokenOff(package[..(package.Length / 2)]), DownloadInstance.CutShort,
                "the reply broke off"),
            ("sent to itself again and again", SentTo(context => context.Request.Path), DownloadInstance.SentElsewhere,
                "answered 302"),
            ("sent to a new address each time", SentTo(context => $"{context.Request.Path}?{Guid.NewGuid()}"),
                DownloadInstance.SentElsewhere, "answered 302"),
            ("sent to a file of the machine", SentTo(_ => "file:///etc/passwd"), DownloadInstance.SentElsewhere,
                "answered 302"),
        ];
        foreach (var reply in replies)
        {
            game.RunFor(seconds: 4);
            // Remembers where the log stood, so that a line left by an earlier case cannot satisfy
            // this one.
            var logged = game.LogLines.Count;
            server.Answer(F7File, reply.Answer);
            Install(game, Logs, ClassF7);

            // Logs is in the same queue and its reply is good, as the last install shows, yet the
            // failure of ClassF7 leaves it unstored too. Both stay queued for another try.
            Assert.False(Directory.Exists(PackageStore.Folder), reply.Case);
            // The case name stands on both sides so that a failure says which reply it was.
            Assert.Equal((reply.Case, reply.Notice), (reply.Case, Toast.Message));
            Assert.Contains(game.LogLines[logged..], line => line.Contains("download of class_f7 failed"));
            Assert.Contains(game.LogLines[logged..], line => line.Contains(reply.Logged));
            Assert.Equal([Logs, ClassF7], MainController.assetInstaller.assetList.Select(entry => entry.id));
        }

        // One more space makes the file differ from the shipped one without changing its meaning,
        // so a playable package is accepted even if its bytes are not those shipped.
        server.Answer(F7File, Sending(F7Package(vehicle + " ")));
        Install(game, Logs, ClassF7);
        Assert.True(IsStored(Logs) && IsStored(ClassF7));

        // A promised length above the real one makes the server close the connection before the
        // client has all it was told to expect. Without one, the true length is sent.
        static RequestDelegate Sending(byte[] bytes, int? promised = null, int status = 200) => context =>
        {
            context.Response.StatusCode = status;
            context.Response.ContentLength = promised ?? bytes.Length;
            return context.Response.Body.WriteAsync(bytes).AsTask();
        };

        // The address is worked out for each request, so a redirect can point back at itself or to
        // a new address every time.
        static RequestDelegate SentTo(Func<HttpContext, string> address) => context =>
        {
            context.Response.Redirect(address(context));
            return Task.CompletedTask;
        };

        // No length is set, so the game cannot compare byte counts and learns of the loss from the
        // broken connection.
        static RequestDelegate BrokenOff(byte[] bytes) => async context =>
        {
            await context.Response.Body.WriteAsync(bytes);
            await context.Response.Body.FlushAsync();

            // The game must have had the answer before the connection goes, as it would from a server far away.
            await Task.Delay(500);
            context.Abort();
        };
    }

    [Theory]
    [InlineData("../")]
    [InlineData("engine/../../")]
    [InlineData("..\\")]
    public void A_link_that_leaves_the_packages_folder_is_neither_written_nor_found_nor_deleted(string link)
    {
        // Lies in the data folder, where the links lead: "engine/../../" goes one folder down and
        // two up, which ends at the same place as "../".
        var outside = Path.Combine(game.DataFolder, F7File);
        File.WriteAllText(outside, "not ours");
        Entry(ClassF7).local_link = link;

        Install(game, ClassF7);

        Assert.False(IsStored(ClassF7));
        Assert.False(Loader.deleteLocalData(Entry(ClassF7)));
        // The search covers the whole data folder, so a copy written anywhere below it would show
        // up as a second path.
        Assert.Equal([outside], Directory.GetFiles(game.DataFolder, F7File, SearchOption.AllDirectories));
        Assert.Equal("not ours", File.ReadAllText(outside));
    }

    [Fact]
    public void Packages_loaded_for_a_run_stay_cached_until_memory_is_released()
    {
        Install(game, ClassF7, Logs);
        var results = new List<DownloadResultDataNew>();
        var completions = 0;
        Loader.downloadResultEvent += results.Add;
        Loader.DownloadResultCompletedEvent += () => completions++;

        // ClassX1 was not installed, so its request fails, but it still gets a result, and the
        // completion event comes once for the whole group.
        foreach (var id in (int[])[ClassF7, Logs, ClassX1]) Loader.loadFromLocal(Entry(id), BundleType.Manual);
        game.RunFor(seconds: 0.5f);
        Assert.Equal([true, true, false], results.Select(result => result.success));
        Assert.Equal(1, completions);

        Loader.deleteLocalData(Entry(ClassF7));
        Loader.loadFromLocal(Entry(ClassF7), BundleType.Manual);
        game.RunFor(seconds: 0.5f);
        // Index 3 is the first result after the group of three. It is the same object as before
        // although the file is gone, so it came from memory.
        Assert.Same(results[0].asset, results[3].asset);

        // The copy in memory must not pass for the file that the player has asked for again.
        Install(game, ClassF7);
        Assert.True(IsStored(ClassF7));

        // Nor for what is in that file, which may be a newer version.
        Loader.loadFromLocal(Entry(ClassF7), BundleType.Manual);
        game.RunFor(seconds: 0.5f);
        Assert.True(results[^1].success);
        Assert.NotSame(results[0].asset, results[^1].asset);

        Loader.removeFromMemory();
        // The assets are checked one step after the release, and both the newest ClassF7 and the
        // Logs loaded at the start must be gone.
        game.Step();
        Assert.False(results[^1].asset.Exists() || results[1].asset.Exists());
    }

    [Fact]
    public void A_stored_package_that_cannot_be_played_is_deleted_and_offered_for_download_again()
    {
        game.OwnWithoutPackages(ClassF7, Logs);
        (string Case, Action<string> Place)[] stored =
        [
            ("damaged", path => File.WriteAllText(path, "damaged")),
            ("a route under its name", path => File.WriteAllBytes(path, MirrorPacker.Zip("class_f7", "route", RouteFiles()))),
            ("a car set under its name", path => File.WriteAllBytes(path, F7Package(ShippedVehicle("express_coaches")))),
            ("a link to a device that never ends", path => File.CreateSymbolicLink(path, "/dev/zero")),
        ];
        foreach (var (@case, place) in stored)
        {
            Install(game, ClassF7, Logs);
            // A symbolic link cannot be created where a file already stands, so the good package
            // goes first. The linked device yields bytes without end, so a check that read the
            // file to its end would not return.
            File.Delete(Entry(ClassF7).FilePath!);
            place(Entry(ClassF7).FilePath!);

            // The second request for the logs finds their package open already, which is no damage.
            var results = new List<DownloadResultDataNew>();
            Loader.downloadResultEvent += results.Add;
            foreach (var id in (int[])[ClassF7, Logs, Logs]) Loader.loadFromLocal(Entry(id), BundleType.Manual);
            game.RunFor(seconds: 0.5f);
            // Delegates made from the same list and method are equal, so this removes the one
            // added above, and the list of this pass gets no results from the next.
            Loader.downloadResultEvent -= results.Add;
            // Packages stay cached after their file is gone, so without this the next pass could
            // be served from memory and miss the damage.
            Loader.removeFromMemory();

            Assert.Equal((@case, "False True True"), (@case, string.Join(" ", results.Select(result => result.success))));
            Assert.False(IsStored(ClassF7), @case);
            Assert.NotEqual(DownloadState.fully_downloaded, Entry(ClassF7).downloadState);
            ServiceScreens.Current.downloads.ShowMissing();
            Assert.Equal([Entry(ClassF7)], ServiceScreens.Current.downloads.assetsList);
            ServiceScreens.Current.downloads.BackButton();
        }
    }

    /// <summary>
    /// Packs any text as the vehicle of ClassF7 without checking it, which lets the tests build
    /// packages that are well formed as zips but wrong inside.
    /// </summary>
    static byte[] F7Package(string vehicle) => MirrorPacker.Zip("class_f7", "vehicle", [("vehicle.json", vehicle)]);

    static string ShippedVehicle(string asset) => File.ReadAllText(Path.Combine(Folders.Shipped, "vehicles", asset + ".json"));

    [Fact]
    public void The_download_list_fetches_what_is_owned_resumes_after_a_failure_and_counts_each_download()
    {
        game.OwnWithoutPackages(ClassF7, Logs, PassRoute);
        server.Answer("route_pass.assetBundles", "garbage");
        var list = ServiceScreens.Current.downloads;
        game.Tap("Settings");
        game.Tap(MenuController.ui_manager.optionsScreenController.tabs[(int)OptionsSubScreenNames.Store]);
        game.Tap("DownloadMissing");

        game.Tap("DownloadAll");
        // Back is pressed while the downloads run and must leave the list open, or the button
        // awaited next could not be tapped again. Once they are done, the same key closes it.
        game.Back();
        game.AwaitServer(() => game.CanTap("DownloadAll"));
        // ClassF7 was fetched before the failure and is no longer listed, while the route and Logs
        // are left for the second try.
        Assert.True(game.Shows("Skarrow Pass") && game.Shows("Logs") && !game.Shows("Class F7"));

        server.Answer("route_pass.assetBundles", Shipped(PassRoute));
        game.Tap("DownloadAll");
        game.AwaitServer(() => Counted().Count() == 3);
        // The route was asked for twice but is counted once, so a failed attempt adds nothing.
        Assert.Equal(["id=13&Count=1", "id=31&Count=1", "id=62&Count=1"], Counted().Order());

        game.Back();
        Assert.False(list.IsShowing);
        Assert.Equal(ScreenNames.setting, MenuController.ui_manager._currentScreenNames);

        // Reads the server's requests anew at each call, which is what lets the wait above see the
        // count grow. The second word of a request holds the fields.
        IEnumerable<string> Counted() =>
            server.Requests.Where(request => request.Contains("CounterFeed")).Select(request => request.Split(' ')[1]);
    }

    [Theory]
    [InlineData("13,345", 345)]
    [InlineData("", 0)]
    [InlineData("13,", null)]
    [InlineData("13", null)]
    public void The_download_count_is_the_second_field_of_the_reply(string reply, int? expected)
    {
        server.Answer("DownloadCounter.php", reply);
        var catalogue = MainController.allAssetManager;
        // Stays null unless the event brings a number, which is what "13," and "13" expect. An
        // empty reply, in contrast, has to be told as 0.
        int? count = null;
        catalogue.DownloadCountEvent += (_, answer) => count = answer;

        var query = catalogue.StartRoutine(catalogue.GetDownloads(ClassF7));
        game.AwaitServer(() => query.IsDone);

        Assert.Equal(expected, count);
    }
}
