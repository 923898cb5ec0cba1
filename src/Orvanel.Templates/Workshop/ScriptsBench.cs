/*
 * Sets out the small scripts that answer a key and builds the grid of cards on which they are
 * tried. Build adds the scripts to one scene object first, because the cards hold the texts and
 * the bar that those scripts write to. Each card's button puts the script's key into the input
 * queue, so a click is answered by the same code as the keyboard. SuggestionsView watches one
 * script's list and turns its permit ids into names.
 */
using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;
using static Orvanel.Templates.Workshop.WorkshopScene;

namespace Orvanel.Templates.Workshop;

/// <summary>The workshop's bench for the small scripts that answer a key.</summary>
static class ScriptsBench
{
    public static SceneObject Build()
    {
        var scripts = new SceneObject("Scripts");
        scripts.Add<SubscribedClass>();
        scripts.Add<SubscribingClass>();
        scripts.Add<GameDataController>();
        var suggestions = scripts.Add(new SuggestionsView { Source = scripts.Add<Testing>(), Names = Caption().Tall(96) });
        Overlay("Offer", sortingOrder: 1, ShopPage.FloatingOffer());

        // The meter gets its texts here but its bar only below, through the out argument, while
        // the grid is being built.
        var meter = scripts.Add(new XPMeterRange { driverLevelText = Figure(36), text = Figure(36) });
        return Grid(columns: 2, gap: 24, cellHeight: 320,
                Bench("Permit suggestions", suggestions.Names, KeyTool("Suggest", Key.S)),
                Bench("Experience meter",
                    Column(gap: 12, Row(0, meter.driverLevelText.Growing(), meter.text),
                        ProgressBar(out meter.bar, Theme.Accent)),
                    KeyTool("Gain", Key.M)),
                Bench("Offer window", Caption().Saying("Floats an offer for a random permit."), KeyTool("Offer", Key.D)),
                Bench("Events and keys",
                    Caption().Saying(
                        "An event fires three seconds after this bench opens. Both it and the key write to the log below."),
                    KeyTool("Insert", Key.A)))
            .Wide(1200);
    }

    static SceneObject Bench(string title, SceneEntity content, Button tool) =>
        Card(gap: 16, CardHeading().Saying(title), content, Spacer(), tool);

    sealed class SuggestionsView : Component
    {
        public Testing Source = null!;
        public Text Names = null!;

        int shown;

        protected override void LateUpdate()
        {
            // The count stands for the content of the list, so names are looked up only in a frame
            // in which it has changed. An empty list equals the initial 0 and leaves the caption
            // alone.
            if (shown == Source.unusedPermit.Count) return;
            shown = Source.unusedPermit.Count;
            Names.Value =
                string.Join(", ", Source.unusedPermit.Select(id => MainController.permitController.GetPermit(id)!.name));
        }
    }
}
