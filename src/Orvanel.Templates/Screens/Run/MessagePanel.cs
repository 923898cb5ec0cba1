using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The task banner at the top of the screen, and the message cards under it.</summary>
static class MessagePanel
{
    const float BannerHeight = 68;
    const float CardsTop = RunScreen.Margin + BannerHeight + RunScreen.Gap;
    const float CardHeight = 64;
    const float SmallCardWidth = 520;
    const float LargeCardWidth = 696;

    /// <summary>A burst of messages can put up two more than the usual three.</summary>
    const int CardsPerPool = 5;

    /// <summary>In the order of <see cref="categories"/>.</summary>
    static readonly string[] Symbols =
        ["graduation-cap", "speedometer", "traffic-signal", "map-pin", "git-fork", "path", "trophy", "x-circle"];

    /// <summary>The symbols, in a shade that deepens the messages' bright tints, which would be lost on paper.</summary>
    static readonly Picture[] Shaded = [.. Symbols.Select(name => Icons.Painted(name, Color.Hex(0xE8B0D0)))];

    public static MessageSystem Build()
    {
        var messages = new MessageSystem
        {
            cardSmall = Pool(SmallCardWidth),
            cardLarge = Pool(LargeCardWidth),
            categorySymbols = Shaded,
            newTaskColor = Theme.Accent,
            taskCurrent = Sentence(size: 26).Centred().Set(text => text.Wrap = false),
            taskIcon = Group().Stretched().Add(new Image { Color = Theme.Accent, Fill = FillMethod.Round, Outline = 4 }),
            completedTick = Icon(Icons.Named("check-circle"), 52, Theme.LightGood).Object,
        };

        var stopwatch = Group(Icon(Icons.Named("timer"), 32, Theme.Accent), messages.taskIcon)
            .Sized(52, 52).Pinned(Anchor.Left, 10);
        // The tick that marks a task done stands at the far end, clear of the words of the next one.
        messages.completedTick.Pinned(Anchor.Right, 10);
        var words = new Insets(72, 0, 72, 0);
        messages.taskContainer = Group(stopwatch, messages.taskCurrent.Stretched(words), messages.completedTick)
            .Named("Task banner").Sized(832, BannerHeight).Pinned(Anchor.Top, 0, RunScreen.Margin)
            .OnPlate(Theme.Ink, Theme.Round).Hidden();
        messages.ScrollContent = Column(gap: 8, [.. messages.cardSmall, .. messages.cardLarge]).Named("Cards")
            .Aligned(Align.Start, Align.Centre).Sized(LargeCardWidth, 640).Pinned(Anchor.Top, 0, CardsTop);
        return Layer("Messages", messages.taskContainer, messages.ScrollContent).With(messages);
    }

    internal static SceneObject AtNewestCard(SceneObject widget) =>
        widget.Sized(SmallCardWidth, CardHeight).Pinned(Anchor.Top, 0, CardsTop);

    static MessageCard[] Pool(float width) => [.. Enumerable.Range(0, CardsPerPool).Select(_ => NewCard(width))];

    static MessageCard NewCard(float width)
    {
        // The card's timer moves the symbol 30 to the right of where it hangs.
        var card = new MessageCard
        {
            messageSymbol = Icon(null, 36).Pinned(Anchor.Left, -10),
            messageText = Sentence(size: 25).Set(text => text.Wrap = false).Stretched(new Insets(72, 0, 16, 0)),
        };
        return Group(card.messageSymbol, card.messageText).Named("Message")
            .Sized(width, CardHeight).OnPlate().Hidden().With(card);
    }
}
