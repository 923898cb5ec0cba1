/*
 * Builds the download list inside the common service panel, along with the pattern for one
 * package's row. Build creates the DownloadList first, since its column, button and empty-list
 * note are then placed in the panel. PackageRow attaches no component that keeps the row's parts,
 * so they are told apart by their object names.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The look of the download-all list.</summary>
static class DownloadPanel
{
    const float ListHeight = 560;

    public static DownloadList Build()
    {
        var list = new DownloadList
        {
            sampleButton = TemplateLibrary.Build(PackageRow),
            buttonParent = Column(gap: 16).Padded(Cards.ScrollBarRoom),
            download = PrimaryButton("QLN_DownloadAll", Icons.Download).Pinned(Anchor.Right),
            nothingMissing = Column(gap: 24, Icon(Icons.Met, 120), Sentence("QLN_NothingToDownload", 30).Centred()).Centred()
                .Stretched(),
        };
        // The scrolling list and the note share one area 560 tall, one over the other, so the
        // panel keeps its height whichever of them is on show.
        return ServicePanel.Build(list, "Downloads", "QLN_Downloads", Icons.Download, 1280,
            Group(Scroll(list.buttonParent).Stretched(), list.nothingMissing).Tall(ListHeight),
            Row(0, Caption("QLN_DownloadsHint").Wide(720), list.download).Tall(Theme.ButtonHeight));
    }

    static SceneObject PackageRow()
    {
        var bar = ProgressBar(out var fill, Theme.Chosen);
        fill.Named("Progress");
        // Fixed at 320, so that the growing column of names, and not the progress, takes up any
        // change in the row's width.
        var progress = Column(gap: 8,
            Row(0, Caption().Named("value Size").Growing(), Figure(32).Named("ProgressPercentage")), bar).Named("Progress Bar")
                .Wide(320);
        return Row(gap: 28,
                Photo().Named("Thumbnail").Sized(280, 88),
                Column(gap: 0,
                    Heading(size: 40).Named("Model_Name"),
                    Row(gap: 16,
                        Heading(size: 28).Tinted(Theme.Chosen).Named("Category_Name"),
                        Figure(28).Tinted(Theme.Grey).Named("Asset_Size")))
                    .Growing(),
                Heading(size: 36).Tinted(Theme.Good).Named("Model_Status0"),
                progress)
            .Padded(28, 0).Tall(112).OnPlate(Theme.Page, shadow: 0);
    }
}
