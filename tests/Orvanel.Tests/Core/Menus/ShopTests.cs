/*
 * Buys, downloads, deletes and browses permits through the shop page, as a player would by
 * tapping. A test usually sets the driver level and balances straight on Player, opens a tab and
 * picks a cell with Choose, and then compares the page's own fields, the visible texts and the
 * toast with what is expected. The means must be set before the shop is opened, so that the page
 * is drawn from them. One headless game is made per test and is ended by Dispose.
 */
namespace Orvanel.Tests.Core;

public sealed class ShopTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    /// <summary>
    /// Looked up anew at each use, with the enum value as the index into the menu screens, so no
    /// test holds on to a controller from an earlier game.
    /// </summary>
    static PermitScreenController Shop => (PermitScreenController)MenuController.ui_manager.MenuScreens[(int)ScreenNames.permit];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row leaves a different obstacle: at level 50 with no funds the price is refused in its
    /// own currency, 9999 of both rules out the price for Class X1 at level 1, and level 50 with
    /// 9999 leaves the missing permits of Class F7.
    /// </summary>
    [Theory]
    [InlineData("Feature", "Cab Light", 50, 0, "You do not have enough credits.")]
    [InlineData("Loco", "Class D2", 50, 0, "You do not have enough gems.")]
    [InlineData("Loco", "Class X1", 1, 9999, "You do not have the driver level needed.")]
    [InlineData("Loco", "Class F7", 50, 9999, "Unlock all required permits first.")]
    public void A_refused_purchase_says_why_and_costs_nothing(string category, string permit, int level, int funds, string reason)
    {
        SetMeans(level, funds);
        Choose(category, permit);
        game.Tap("Unlock");

        Assert.Equal(reason, Toast.Message);
        Assert.False(Shop.currentPermit!.IsPurchased);
        Assert.Equal((funds, funds), (Player.availableCredits, Player.availableGems));
    }

    /// <summary>
    /// Cab Light is paid in credits and Tillow Bridge in gems, so 9999 credits with 1 gem leave the
    /// cart of Tillow Bridge grey, while 3 gems with no credits turn it green.
    /// </summary>
    [Theory]
    [InlineData("Feature", "Cab Light", 43, 0, false)]
    [InlineData("Feature", "Cab Light", 50, 0, true)]
    [InlineData("Location", "Tillow Bridge", 9999, 1, false)]
    [InlineData("Location", "Tillow Bridge", 0, 3, true)]
    public void The_cart_is_green_only_on_what_the_balance_buys_now(
        string category, string permit, int credits, int gems, bool isGreen)
    {
        (Player.driverLevel, Player.availableCredits, Player.availableGems) = (50, credits, gems);
        Choose(category, permit);
        // The first value is true in all rows: the cart is shown whether or not the balance covers
        // the price, and only its colour changes.
        Assert.Equal((true, isGreen), CartOf(permit));
    }

    [Fact]
    public void A_purchase_that_spends_the_balance_greys_the_carts_that_it_no_longer_covers()
    {
        SetMeans(level: 50, funds: 50);
        Choose("Feature", "Headlight");
        Assert.Equal((true, true), CartOf("Cab Light"));

        // Cab Light takes all 50 credits, so the cart of Headlight must be redrawn although
        // Headlight itself was not touched.
        game.Tap("Cab Light", "Unlock");
        Assert.Equal((true, false), CartOf("Headlight"));
    }

    /// <summary>Whether the cell shows the cart of a permit on sale, and whether the cart is green.</summary>
    static (bool, bool) CartOf(string permit)
    {
        var cell = Shop.permitButtons.Single(shown => shown.Name == permit);
        return (cell.status.Picture == Shop.statusStates[(int)PermitScreenController.Mark.Available],
            cell.status.Color == new Color(0, 1, 0, 1));
    }

    [Fact]
    public void A_permit_is_bought_downloaded_and_deleted_and_the_shop_holds_still_while_it_downloads()
    {
        SetMeans(level: 50, funds: 100);
        Choose("Loco", "Express Coaches");
        var permit = Shop.currentPermit!;
        game.Tap("Unlock");
        Assert.Equal(100 - permit.gems, Player.availableGems);
        Assert.Contains("DOWNLOAD", game.Texts);

        // Package starts the download, and the taps on Camera and Back that follow at once must be
        // ignored, leaving both page and tab as they were.
        game.Tap("Package", "Camera", "Back");
        Assert.Equal((ScreenNames.permit, PermitCategory.Loco), (game.Page, Shop.currentCategory));
        game.RunUntil(() => game.Texts.Contains("DELETE"));
        Assert.True(permit.getAssetsBundleAvailablility());

        // The same button now deletes, because the package is there; the permit itself stays
        // owned.
        game.Tap("Package");
        Assert.False(permit.getAssetsBundleAvailablility());
        game.Tap("Loco");
        Assert.Same(permit, Shop.temp_sample[0]);

        // The Back that was refused above must not keep the next purchase from showing.
        game.Tap("Class D2", "Unlock");
        Assert.False(game.CanTap("Unlock") || game.CanTap("Package"));
    }

    [Fact]
    public void Content_missing_beside_the_program_is_told_as_not_available_rather_than_as_no_connection()
    {
        SetMeans(level: 50, funds: 100);
        Choose("Loco", "Express Coaches");
        // The links are spoilt before the download starts, so it looks for files that do not
        // exist. DOWNLOAD must still be offered afterwards.
        foreach (var id in Shop.currentPermit!.assetBundleId)
            MainController.allAssetManager.GetAssetFromID(id)!.server_link += ".gone";
        game.Tap("Unlock", "Package");
        game.RunUntil(() => !Packages.IsInstalling);

        Assert.Equal("This download is not available.", Toast.Message);
        Assert.Contains("DOWNLOAD", game.Texts);
    }

    [Fact]
    public void A_station_beyond_an_unowned_one_is_locked_and_a_dependency_leads_to_its_own_tab()
    {
        // With level 50 and 9999 of each currency, only the unowned station before Brackenfold can
        // be what locks it.
        SetMeans(level: 50, funds: 9999);
        Choose("Location", "Brackenfold");
        Assert.Contains("LOCKED", game.Texts);
        Assert.False(game.CanTap("Unlock"));

        game.Tap("Payload", "Logs");
        game.Tap(Shop.psController.dependentPermitB[0]);
        Assert.Equal((PermitCategory.Loco, "Flat Wagons"), (Shop.currentCategory, Shop.currentPermit!.name));
    }

    [Fact]
    public void The_last_tab_and_cell_are_remembered_and_a_stale_one_falls_back_to_the_first()
    {
        Choose("Location", "Corrin Vale");
        game.Tap("Back", "Permit shop");
        Assert.Equal("Corrin Vale", Shop.currentPermit!.name);

        // An index of 500 lies beyond the cells of the tab, so reopening the shop must select cell
        // 0 instead of failing.
        Preferences.SetInt("lastClickedPermit4", 500);
        game.Tap("Back", "Permit shop");
        Assert.Equal(0, Shop.currentPermitButton);
    }

    static void SetMeans(int level, int funds) =>
        (Player.driverLevel, Player.availableCredits, Player.availableGems) = (level, funds, funds);

    /// <summary>
    /// The tab has to be open before its cells can be searched, and a cell far down the list is
    /// brought into view before it is tapped. Single fails if no cell, or more than one, bears the
    /// name.
    /// </summary>
    void Choose(string category, string permit)
    {
        game.Tap("Permit shop", category);
        CardList.Reveal(Shop.permitButtons.Single(cell => cell.Name == permit));
        game.Tap(permit);
    }
}
