/*
 * Builds the permit shop screen and a floating offer as scene trees, and returns the controllers
 * whose fields point into them. Build makes the screen controller first, then the detail panel
 * that refers back to it, lays both out in a page and attaches the controller last. The helpers
 * share one pattern: create a data object, assign its fields while the widgets are being built,
 * then attach it with With, which hands that same object back. The grid cell and the dependency
 * entry are made as single samples, kept apart from the empty containers meant for such entries.
 */
using Orvanel.Templates.Sounds;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The permit shop: category tabs over a grid, and the detail panel beside them.</summary>
public static class ShopPage
{
    const float PanelWidth = 544;
    const float CellAspect = 1.25f;

    /// <summary>Room inside the grid's view for the cells' shadows and the scroll bar.</summary>
    const float GridInset = 16;

    static readonly Color CareerGround = Color.Hex(0xEFE3BF);

    /// <summary>
    /// Indexed by the integer value of PermitCategory in CategoryTab, so the order must follow that
    /// enum. The six names cover the values 0 to 5; a category with the value 6 would throw an
    /// index error while the page is being built.
    /// </summary>
    static readonly string[] CategoryIcons =
        ["sliders-horizontal", "cloud-sun", "train", "shipping-container", "map-pin", "video-camera"];

    public static PermitScreenController Build()
    {
        // The tabs, the sample cell and the content area are created here and placed in the layout
        // further down, so the page and the controller share the same objects.
        var shop = new PermitScreenController
        {
            permitGrey = Theme.Paper,
            statusStates =
            [
                Icons.Lock, Icons.Named("shopping-cart-simple"), Icons.Download, Icons.Named("check-circle"), Icons.Met,
                Icons.Locked,
            ],
            permitCategories = [.. Enum.GetValues<PermitCategory>().Select(CategoryTab)],
            careerCategoryButtons = CareerPage.Tabs(),
            sample = Cell(),
            contentArea = Grid(columns: 4, gap: 20, cellHeight: 0).Shaped(CellAspect).Padded(GridInset, GridInset / 2),
            whiteBG = Patch(Theme.Page).Stretched().Object,
        };
        // Cannot move into the initializer above, because the panel needs a reference to the
        // finished shop variable.
        shop.psController = Details(shop);
        // Takes the career buttons created above. With IgnoreLayout off, the bar claims its own
        // place in the page's columns beside the body.
        shop.yellowBG = SideBar(shop.careerCategoryButtons).Set(bar => bar.Rect().IgnoreLayout = false);

        // The negative insets push the scroll view 16 and 8 units past its group, and the same
        // amounts of padding on the content area bring the cells back in line with the group's
        // edges. Change the two together, or the grid no longer lines up with the tabs above it.
        var grid = Group(Scroll(shop.contentArea).Stretched(new Insets(-GridInset, -GridInset / 2))).Growing();
        var body = PageBody(Heading("QLN_ChoosePermit"),
            Row(gap: 16, shop.permitCategories),
            Columns(gap: 32, grid, shop.psController).Growing());
        // The sample cell goes in through Samples and not into the grid, which starts out empty.
        var page = Page("Shop page",
            shop.whiteBG, Columns(0, shop.yellowBG, Group(body.Stretched()).Growing()).Stretched(), Samples(shop.sample));
        // Colours the page's own image, which lies under the stretched whiteBG, so this ground
        // comes into view when whiteBG is hidden.
        page.Get<Image>().Color = CareerGround;
        return page.With(shop);
    }

    /// <summary>
    /// Builds the offer dialog and fills its controller as the arguments are evaluated. Just the
    /// window is hidden; the surrounding group that carries the controller stays active, so showing
    /// the offer means showing the window.
    /// </summary>
    public static PermitFloat FloatingOffer()
    {
        var offer = new PermitFloat();
        offer.window = Dialog(640,
            offer.permitName = Heading().Centred(),
            offer.category = Sentence().Centred(),
            Row(gap: 16, offer.creditRing = Icon(Icons.Met).Object, Icon(Icons.Credits), offer.price = Figure()).Centred(),
            offer.close = PrimaryButton("QLN_Back").Named("Close offer")).Hidden();
        return Group(offer.window).Stretched().With(offer);
    }

    /// <summary>
    /// The enum value's name serves as both the heading and the button's name, so renaming a
    /// category changes both.
    /// </summary>
    static Button CategoryTab(PermitCategory category) =>
        Row(gap: 12, Icon(Icons.Named(CategoryIcons[(int)category]), 36), Heading(category.ToString(), 32))
            .Centred().Padded(16, 0).Tall(72).Growing().AsButton(category.ToString());

    /// <summary>
    /// Makes the sample for the grid. The name has no key and the status icon no picture, so both
    /// stay blank until the fields of this data object are set. The status icon sits inside a round
    /// patch pinned 16 units in from the top right corner.
    /// </summary>
    static PermitButtonData Cell()
    {
        var cell = new PermitButtonData();
        cell.button = Column(gap: 4,
                cell.icon = Tile(radius: 10).Growing(),
                cell.name = Heading(size: 28).Wrapping().Centred().Tall(60),
                Patch(Theme.Ink, Theme.Round).Sized(52, 52).Pinned(Anchor.TopRight, 16, 16).Holding(cell.status = Icon(null, 32)))
            .Padded(new Insets(8, 8, 8, 4)).AsButton("Permit");
        return cell.button.With(cell);
    }

    /// <summary>
    /// Builds the detail panel for the given shop. Parts that wrap other parts are made after the
    /// initializer, since they need its fields to be set already.
    /// </summary>
    static PermitSquareController Details(PermitScreenController shop)
    {
        var panel = new PermitSquareController
        {
            cpsController = shop,
            buttonSymbol =
            [
                Icons.Named("coins"), Icons.Named("diamond"), Icons.Download, Icons.Named("trash"), Icons.Permit,
                Icons.Met, Icons.NotMet, Icons.Lock,
            ],
            sample = Dependency(),
            sequenceCard = OwnedCard(),
            driver_Level = Cards.Requirement("QLN_DriverLevelNeeded", Icons.Level).Growing(),
            creditRequired = Cards.Requirement("QLN_PriceCredits", Icons.Credits).Growing(),
            gemRequired = Cards.Requirement("QLN_PriceGems", Icons.Gems).Growing(),
            unlock = ActionButton("Unlock", "QLN_Unlock", Theme.Accent),
            next = ActionButton("Package", null, Theme.Chosen),
            contentAreaDependency = Row(gap: 8).Padded(new Insets(0, 0, 0, 12)),
        };
        // Wraps contentAreaDependency, so it must come after the initializer that creates it. The
        // height of 68 is a dependency entry's 56 plus the row's 12 of padding; a taller entry
        // needs a larger figure here.
        panel.dependencies = Column(gap: 4,
            Heading("QLN_NeedsFirst", 22).Tinted(Theme.Grey), Scroll(panel.contentAreaDependency, horizontal: true).Tall(68));

        // Once the permit is owned, its card covers the requirements that no longer matter.
        var requirements = Row(gap: 12,
            panel.driver_Level, panel.creditRequired, panel.gemRequired, panel.sequenceCard.container.Stretched());
        // Arguments are evaluated in order, so the panel's remaining fields are filled while the
        // card is put together. Progress also writes to the panel: it sets the download texts and
        // the bar as well as returning the block.
        return Card(gap: 12,
                panel.permitImage = Tile().Growing(100).UpTo(400),
                panel.permitName = Heading(size: 44),
                panel.permitDescription = Caption(),
                Spacer(),
                panel.dependencies,
                requirements,
                panel.unlock,
                panel.next,
                panel.stateDownloading = Progress(panel),
                Samples(panel.sample).Pinned(Anchor.Centre))
            .Named("Permit details").Padded(24).Wide(PanelWidth).With(panel);
    }

    /// <summary>
    /// The name identifies the object and is not shown; the label comes from the key. A null key,
    /// as for "Package", leaves the label without a text until its field is set.
    /// </summary>
    static PermitButtonData ActionButton(string name, string? key, Color color)
    {
        var action = new PermitButtonData();
        action.button = Row(gap: 12,
                action.name = Heading(key, 38).Growing(), action.icon = Icon(null, 36), action.value = Figure(38))
            .Padded(32, 0).Tall(Theme.ButtonHeight).OnPlate(color).AsButton(name);
        return action.button.With(action);
    }

    /// <summary>
    /// Makes the sample entry for the row of permits needed first; its picture, name and status
    /// start blank.
    /// </summary>
    static PermitButtonData Dependency()
    {
        var entry = new PermitButtonData();
        entry.button = Row(gap: 8,
                entry.icon = Tile(radius: 8).Sized(44, 44), entry.name = Heading(size: 24), entry.status = Icon(null, 24))
            .Padded(new Insets(6, 0, 12, 0)).Tall(56).OnPlate(Theme.Page, radius: 12, shadow: 0).AsButton("Dependency");
        return entry.button.With(entry);
    }

    /// <summary>
    /// Returns the card component, while its container is what Details stretches over the
    /// requirements row.
    /// </summary>
    static SequenceCard OwnedCard()
    {
        var card = new SequenceCard();
        card.container = Row(gap: 16,
                card.icon = Tile(radius: 8).Sized(64, 64),
                Column(gap: 0, card.Category = Heading(size: 22).Tinted(Theme.Mist), card.Name = Heading(size: 30)).Growing(),
                Heading("QLN_Owned", 28).Tinted(Theme.LightGood),
                Icon(Icons.Named("seal-check"), 40, Theme.LightGood))
            .Padded(new Insets(12, 0, 20, 0)).OnPlate(Theme.Ink, Theme.CornerRadius - 2, shadow: 0);

        // The chime sounds before the card appears, so it cannot sit on the card itself.
        card._audio = new SceneObject("Purchase sound").Add(new AudioSource { Clip = SoundBank.Purchase });
        return card.container.With(card);
    }

    /// <summary>
    /// Fills four download fields of the panel as it builds, so the panel must exist before the
    /// call. It has the height of an action button, which lets it stand in the same place without
    /// changing the card's proportions.
    /// </summary>
    static SceneObject Progress(PermitSquareController panel) => Column(gap: 8,
            Row(gap: 16,
                panel.downloadassetCount = Heading(size: 28).Growing(),
                panel.downloadSize = Caption(),
                panel.downloadPercent = Figure(28)),
            ProgressBar(out panel.downloadProgressBar, Theme.Chosen))
        .Aligned(Align.Centre, Align.Stretch).Tall(Theme.ButtonHeight);
}
