using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The cards that several screens share, each with its component wired up.</summary>
public static class Cards
{
    const float TimeWidth = 120;

    /// <summary>Keeps the rows of a list, and the headings over them, clear of its scroll bar.</summary>
    public static readonly Insets ScrollBarRoom = new(0, 0, 24, 0);

    /// <summary>The offer of one permit, with the button that buys it. It needs about 360 by 440.</summary>
    public static StoreSampleCard Offer()
    {
        var card = new StoreSampleCard();
        card.button = Row(gap: 12, Heading("QLN_Unlock", 36), card.currency = Icon(Icons.Credits, 36), card.price = Figure(38))
            .Centred().Padded(16, 0).Tall(Theme.ButtonHeight).OnPlate(Theme.Ink).AsButton("Buy");
        card.claim = card.button.Object;
        return Card(gap: 8,
                card.icon = Tile().Growing(),
                card.value = Heading(size: 40).Centred().Tall(56),
                card.category = Caption().Centred().Tall(40),
                card.button)
            .Named("Offer").Padded(24).With(card);
    }

    /// <summary>What takes the place of an offer's button once the permit is bought.</summary>
    public static SceneObject OwnedNote() =>
        Row(gap: 12, Icon(Icons.Met), Heading("QLN_Owned", 36).Tinted(Theme.Good)).Centred();

    /// <summary>A small card that names one choice of a run beside its picture.</summary>
    public static DriveRoutePairCard Summary(string captionKey)
    {
        var card = new DriveRoutePairCard();
        return Row(gap: 12,
                card.CountryImage = Tile(radius: 8).Sized(64, 64),
                Column(gap: 0, Heading(captionKey, 22).Tinted(Theme.Chosen), card.cityName = Heading(size: 28)).Growing())
            .Named("Summary").Padded(new Insets(12, 12, 20, 12)).OnPlate().With(card);
    }

    /// <summary>A figure that must be reached, with its mark.</summary>
    public static PermitCardInfo Requirement(string captionKey, Picture icon)
    {
        var card = new PermitCardInfo();
        return Row(gap: 12,
                Icon(icon, 44),
                Column(gap: 0, Heading(captionKey, 22).Tinted(Theme.Grey), card.value = Figure(38)).Growing(),
                card.tick = Icon(Icons.Met, 36))
            .Named("Requirement").Padded(16, 0).Tall(88).OnPlate(Theme.Page, shadow: 0).With(card);
    }

    /// <summary>The column headings over a list of <see cref="Stop"/> rows.</summary>
    public static SceneObject TimetableHeading() => Row(gap: 16,
        CardHeading("QLN_Timetable").Growing(),
        Heading("QLN_Arrives", 24).Tinted(Theme.Grey).RightAligned().Wide(TimeWidth),
        Heading("QLN_Departs", 24).Tinted(Theme.Grey).RightAligned().Wide(TimeWidth)).Padded(ScrollBarRoom);

    /// <summary>One station of a timetable; its toggle starts on.</summary>
    public static DriverConformationCard Stop()
    {
        // The player cannot leave a stop out, so the toggle is a mark and not a switch.
        var mark = Sentence("QLN_StopsHere", 22).Object;
        var card = new DriverConformationCard { selection = Row(0, mark).With(new Toggle { OnMark = mark, IsOn = true }) };
        return Row(gap: 16,
                Icon(Icons.Place, 32, Theme.Chosen),
                card.stationName = Heading(size: 34).Growing(),
                card.Info = Caption(),
                card.selection,
                card.arrivalTime = Figure(36).RightAligned().Wide(TimeWidth),
                card.depatureTime = Figure(36).RightAligned().Wide(TimeWidth),
                Rule().Docked(Anchor.Top, 2))
            .Named("Stop").Padded(ScrollBarRoom).Tall(64).With(card);
    }
}
