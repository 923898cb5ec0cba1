using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The screen that covers start-up and every change of scene.</summary>
public static class LoadingScreen
{
    public static SceneObject Build()
    {
        var screen = new DynamicLoad();
        var progress = Column(gap: 8,
                Row(gap: 32,
                    screen.loadingDescription = Sentence(size: 28).Tinted(Theme.Paper).Tall(80).Growing(),
                    screen.progressPercent = Figure(56).Tinted(Theme.Accent).RightAligned().Wide(136)),
                ProgressBar(out screen.progressBar, Theme.Accent, track: Theme.Grey))
            .Wide(1280);

        // A wide window crops the picture's dark foreground, so the words bring a ground of their own.
        var band = Row(0, progress).Centred().Padded(new Insets(0, 0, 0, 40)).Docked(Anchor.Bottom, 176)
            .OnGround(Theme.Ink);
        screen.container = DuskScene.Behind(Logo(200).Centred().Pinned(Anchor.Top, 0, 176), band).Named("Loading screen");
        return Group(screen.container).Stretched().With(screen).Object;
    }
}
