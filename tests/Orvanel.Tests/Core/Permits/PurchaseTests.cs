/*
 * Exercises the permit registry below the shop page: what a purchase costs, what is saved, and how
 * unmet dependencies and prices are worked out. Buy hands a permit straight to PurchasePermit, and
 * the results are read from the registry and from the static Player. Tests about saving replace
 * the platform's file functions to make writes fail, or relaunch the game so that only what
 * reached the disk can come back. They count on a new player's balance of 100 credits and 3 gems
 * unless they set another.
 */
namespace Orvanel.Tests.Core;

public sealed class PurchaseTests : IDisposable
{
    const int CabLight = 202;
    const int Headlight = 203;
    const int TillowBridge = 304;
    const int Brackenfold = 305;
    const int CorrinVale = 306;

    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    static PermitController Registry => MainController.permitController;

    string PermitFile => Path.Combine(game.DataFolder, "PermitData.dat");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on the edge of the price: 50 credits buy Cab Light and 49 do not, and 3 gems
    /// buy Tillow Bridge while 999 credits with 2 gems do not. Headlight is refused with plenty of
    /// both, so money alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(CabLight, 50, 0, true, 0, 0)]
    [InlineData(CabLight, 49, 9, false, 49, 9)]
    [InlineData(TillowBridge, 0, 3, true, 0, 0)]
    [InlineData(TillowBridge, 999, 2, false, 999, 2)]
    [InlineData(Headlight, 999, 9, false, 999, 9)]
    public void A_purchase_needs_the_level_and_the_price_in_its_own_currency(
        int id, int credits, int gems, bool isSold, int creditsLeft, int gemsLeft)
    {
        (Player.availableCredits, Player.availableGems) = (credits, gems);
        var announcements = 0;
        // A refused purchase must not raise the event, and a completed one must raise it exactly
        // once.
        Registry.purchaseCompleted += () => announcements++;

        Buy(id);

        Assert.Equal((isSold, creditsLeft, gemsLeft), (Registry.Owns(id), Player.availableCredits, Player.availableGems));
        Assert.Equal(isSold ? 1 : 0, announcements);
    }

    [Fact]
    public void A_permit_is_paid_for_once_and_is_still_there_after_a_relaunch()
    {
        var counted = Player.permitCompleted;
        Buy(CabLight);
        // The second purchase must take nothing: 100 credits less one price of 50 leaves 50, where
        // paying twice would leave 0.
        Buy(CabLight);
        game.RelaunchToMainMenu();

        Assert.Equal((true, 50, counted + 1), (Registry.Owns(CabLight), Player.availableCredits, Player.permitCompleted));
    }

    [Fact]
    public void A_purchase_whose_permit_never_reaches_the_disk_costs_nothing()
    {
        // StartsWith also catches names that extend the permit file's own, such as one with a
        // temporary suffix. Other files can still be written, so a payment could reach the disk
        // without its permit unless the purchase is undone as a whole.
        Platform.Install(new PlatformSetup
        {
            DataFolder = game.DataFolder,
            CreateFile = path => path.StartsWith(PermitFile) ? throw new IOException("The power has gone.") : File.Create(path),
        });

        Buy(TillowBridge);
        Assert.Equal((false, 3), (Registry.Owns(TillowBridge), Player.availableGems));
        Assert.Equal(LocalizationManager.Get("MS_PurchaseNotSaved"), Toast.Message);

        // Nor does the refused purchase go out with the next save that works.
        Platform.Install(new PlatformSetup { DataFolder = game.DataFolder });
        // A change of 0 credits leaves the balance alone but brings about a save, which would
        // carry along a purchase that was only half undone.
        MainController.playerDetails.CreditCountChanged(0, iscredits: true);
        game.RelaunchToMainMenu();
        Assert.Equal((false, 3), (Registry.Owns(TillowBridge), Player.availableGems));
    }

    [Fact]
    public void A_retry_that_is_saved_takes_down_the_notice_that_the_purchase_was_not()
    {
        // The sign-in at the launch has its own notice.
        game.RunUntil(() => GooglePlayService.isSignedIn() && Toast.Message is null);
        // The lambda captures the variable and not its value, so clearing it later frees the disk
        // without installing another platform.
        var isFull = true;
        Platform.Install(new PlatformSetup
        {
            DataFolder = game.DataFolder,
            CreateFile = path => isFull && path.StartsWith(PermitFile) ? throw new IOException("The disk is full.") : File.Create(path),
        });
        Buy(TillowBridge);
        game.RunFor(1);
        Assert.Equal(LocalizationManager.Get("MS_PurchaseNotSaved"), Toast.Message);

        // The player tries again at once, and this time the permit reaches the disk.
        isFull = false;
        Buy(TillowBridge);
        // One step is enough for the notice to go; waiting longer could let it run out by itself
        // and prove nothing.
        game.Step();
        Assert.True(Registry.Owns(TillowBridge));
        Assert.Null(Toast.Message);
    }

    [Fact]
    public void Losing_the_permit_file_leaves_the_profile_as_it_was()
    {
        var counted = Player.permitCompleted;
        Player.driverLevel = 7;
        // The level is set directly, so it must come before this call, whose save takes it to the
        // disk too. The balance becomes 100 + 400 = 500.
        MainController.playerDetails.CreditCountChanged(400, iscredits: true);
        File.Delete(PermitFile);
        game.RelaunchToMainMenu();

        Assert.Equal((7, 500, counted), (Player.driverLevel, Player.availableCredits, Player.permitCompleted));
    }

    [Fact]
    public void A_permit_new_to_the_catalogue_is_saved_even_when_the_file_holds_a_withdrawn_one()
    {
        const int Withdrawn = 9999;
        // Renaming the entry makes two cases at once: the file holds an id the catalogue does not
        // know, and it lacks the one for Cab Light. Matching numbers of entries must therefore not
        // be taken to mean that all permits are there.
        Registry.storedPermitData.allPermitState.Single(entry => entry.permit_id == CabLight).permit_id = Withdrawn;
        Registry.PermitSerialize();
        game.RelaunchToMainMenu();
        Buy(CabLight);
        game.RelaunchToMainMenu();

        Assert.True(Registry.Owns(CabLight));
        Assert.Contains(Registry.storedPermitData.allPermitState, entry => entry.permit_id == Withdrawn);
    }

    [Fact]
    public void An_owned_permit_ends_its_branch_of_the_dependencies()
    {
        Assert.Equal([CorrinVale, Brackenfold, TillowBridge], Closure(CorrinVale));

        // Tillow Bridge is still unowned, but it lies behind Brackenfold and so is no longer
        // reached. Only the permit asked about remains.
        Registry.GetPermit(Brackenfold)!.state = PermitState.purchased;
        Assert.Equal([CorrinVale], Closure(CorrinVale));
    }

    /// <summary>
    /// Five runs give 100 and 10. The sixth fills the history, and both prices then change to 153
    /// and 15.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 60, 90, 30, 45, 70 }, 100, 10)]
    [InlineData(new float[] { 60, 90, 30, 45, 70, 80 }, 153, 15)]
    public void Prices_follow_the_oldest_runs_once_the_credit_history_is_full(float[] history, int permitPrice, int runPrice)
    {
        Player.creditsData = [.. history];

        Assert.Equal((permitPrice, runPrice),
            (Registry.BaseCreditsDataCredits(2), MainController.playerDetails.playableCredits()));
    }

    static void Buy(int id) => Registry.PurchasePermit(Registry.GetPermit(id)!);

    static List<int> Closure(int id)
    {
        // The registry keeps one list, which CheckDependency adds to, so results of an earlier
        // call must be cleared first.
        Registry.dependentList.Clear();
        Registry.CheckDependency(Registry.GetPermit(id)!);
        return Registry.dependentList.ConvertAll(permit => permit.permitId);
    }
}
