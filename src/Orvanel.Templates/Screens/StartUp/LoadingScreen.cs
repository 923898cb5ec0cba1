using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The screen that covers start-up and every change of scene.</summary>
public static class LoadingScreen
{
    public static SceneObject Build()
    {
        var screen = new DynamicLoad();
        var progress = Column(gap: 20,
                Row(gap: 32,
                    screen.loadingDescription = Sentence(size: 28).Tinted(Theme.Paper).Tall(80).Growing(),
                    screen.progressPercent = Figure(56).Tinted(Theme.Accent).RightAligned().Wide(136)),
                ProgressBar(out screen.progressBar, Theme.Accent, track: Theme.Grey))
            .Wide(1280).Pinned(Anchor.Bottom, 0, 64);
        screen.container = DuskScene.Behind(Logo(200).Centred().Pinned(Anchor.Top, 0, 176), progress).Named("Loading screen");
        return Group(screen.container).Stretched().With(screen).Object;
    }
}
