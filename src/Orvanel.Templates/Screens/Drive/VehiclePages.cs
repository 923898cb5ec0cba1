/*
 * Builds the locomotive and coach pages from one shared layout. Locomotives and Coaches each
 * create a controller with an empty large card and pass both to the generic Build, which fills the
 * fields the two have in common and returns the controller in its own type. Only the locomotive
 * page adds a figure, the top speed. A vehicle card and a payload picker are built for each page
 * as hidden samples.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The locomotive and coach pages: the chosen vehicle large, over a row of all of them.</summary>
public static class VehiclePages
{
    public static DriveTrainController Locomotives()
    {
        // The top speed figure is created with the controller, because the row below reads it from
        // there.
        var page = new DriveTrainController { engineCard = new DriveRoutePairCard(), topSpeed = Figure(52).Tinted(Theme.Chosen) };
        return Build(page, page.engineCard, Row(gap: 16, page.topSpeed, Caption("QLN_TopSpeedCaption")).Tall(88))
            .Named("Locomotive page");
    }

    public static DriveCoachController Coaches()
    {
        var page = new DriveCoachController { coach = new DriveRoutePairCard() };
        // The coach page has no figure; the lists of children accept null entries.
        return Build(page, page.coach, null).Named("Coach page");
    }

    static T Build<T>(T page, DriveRoutePairCard largeCard, SceneObject? figure) where T : DriveVehiclePage
    {
        // Keep the order lock, download, tick: the array tells its entries apart by position
        // alone.
        page.statusSymbol = [Icons.Locked, Icons.Named("download-simple", Theme.Chosen), Icons.Met];
        page.sampleCard = VehicleCard();
        page.samplePayloadCard = PayloadPicker();
        page.gridContent = Columns(gap: 24).Growing(4);

        var facts = Column(gap: 8,
                Row(gap: 16, largeCard.cityName = Heading(size: 88), DrivePages.Mark(largeCard)),
                page.kind = Sentence(size: 28).Tinted(Theme.Grey),
                figure,
                page.description = Caption())
            .Aligned(Align.Centre, Align.Stretch).Wide(480);
        // Add puts the large card's component on this row. That must come before the return, where
        // the card stands for the row as a child of the page's column.
        Columns(gap: 32, facts, largeCard.CountryImage = Photo().Growing()).Padded(48, 24).Growing(5).OnPlate().Add(largeCard);
        return Column(gap: 32, largeCard, page.gridContent, Samples(page.sampleCard, page.samplePayloadCard)).With(page);
    }

    static DriveTrainCard VehicleCard()
    {
        var card = new DriveTrainCard();
        card.payloadData = Row(gap: 8,
                Icon(Icons.Named("package"), 28), card.payloadName = Heading(size: 26), Icon(Icons.Named("caret-up"), 20))
            .Centred().Tall(44).OnPlate(Theme.Accent, Theme.Round, shadow: 0);
        card.train = Column(gap: 0,
                Patch(Theme.Page, radius: 10).Growing().Holding(
                    card.trainIcon = Photo().Stretched(12),
                    card.statusImage = Icon(null, 40).Pinned(Anchor.TopRight, 12, 12)),
                card.trainName = Heading(size: 34).Centred().Tall(64),
                card.payloadData)
            .Padded(8).Growing().AsButton("Vehicle");
        return card.train.With(card);
    }

    /// <summary>It covers the card that it belongs to until a payload is picked.</summary>
    static DrivePayloadCard PayloadPicker()
    {
        var slip = new DrivePayloadSlip();
        slip.button = Row(gap: 12,
                slip.icon = Photo(Icons.Named("prohibit", Theme.Grey)).Sized(72, 36), slip.name = Heading(size: 28).Growing())
            .Padded(8, 0).Growing().UpTo(72).OnPlate(radius: 10, shadow: 0).AsButton("Payload");

        // With attaches the slip to its button and returns the slip, so this must run before
        // Samples takes the slip as a child. The result is a sample within a sample.
        var picker = new DrivePayloadCard { payloadSample = slip.button.With(slip) };
        picker.Content = Column(gap: 6, Heading("QLN_ChoosePayload", 24).Centred().Tall(32), Samples(slip))
            .Named("Payload picker").Padded(10).Stretched().OnPlate(Theme.Ink);
        // The picker lies over a card that is itself a button, so its plate has to stop presses
        // that would otherwise reach the vehicle underneath.
        picker.Content.Get<Image>().BlocksPointer = true;
        return picker.Content.With(picker);
    }
}
