using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Tests.Runtime;

/// <summary>
/// A hit test is answered from the last layout while nothing has changed since. Each change here comes in the same step as
/// the question before it, with no picture between, so a layout kept too long would answer with what was there before.
/// </summary>
public sealed class HitTestTests : IDisposable
{
    static readonly Vector2 Middle = new(960, 540);

    readonly HeadlessGame game = HeadlessGame.InScene();

    public void Dispose() => game.Dispose();

    /// <summary>A button in the middle of a low canvas, covered by one in a row on a higher canvas.</summary>
    sealed class Scene
    {
        public readonly Button Under = Group().Sized(200, 100).AsButton("Under");
        public readonly Button Cover = Group().Sized(200, 100).AsButton("Cover");
        public readonly Text Words = Heading().Saying("");
        public readonly SceneObject Top;

        public Scene()
        {
            Overlay("Screen", 0, Under);
            Top = Overlay("Top", 5, Row(0, Words, Cover));
        }
    }

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    static readonly Dictionary<string, Func<Scene, Button>> ChangesByName = new()
    {
        ["moved away"] = scene => After(() => scene.Cover.Transform.LocalPosition = new Vector3(400, 0, 0), scene.Under),
        ["anchored elsewhere"] = scene => After(() => scene.Top.Child(0).Rect().AnchoredPosition = new Vector2(0, 300), scene.Under),
        ["scaled to zero"] = scene => After(() => scene.Cover.Transform.LocalScale = Vector3.Zero, scene.Under),
        ["switched off"] = scene => After(() => scene.Cover.Object.SetActive(false), scene.Under),
        ["its canvas disabled"] = scene => After(() => scene.Top.Get<Canvas>().Enabled = false, scene.Under),
        ["its canvas put below"] = scene => After(() => scene.Top.Get<Canvas>().SortingOrder = -1, scene.Under),
        ["faded out"] = scene => After(() => scene.Cover.Rect().Opacity = 0, scene.Under),
        ["pushed aside by longer words"] = scene => After(() => scene.Words.Value = "Orvanel Central", scene.Under),
        ["destroyed"] = scene => After(() => scene.Cover.Object.DestroyNow(), scene.Under),
        ["moved behind"] = scene => After(
            () =>
            {
                scene.Cover.Object.SetParent(scene.Under.Object.Parent, keepWorldPlace: false);
                scene.Cover.Object.SiblingIndex = 0;
            },
            scene.Under),
        ["covered by a new button"] = scene =>
        {
            var newcomer = Group().Sized(200, 100).AsButton("Newcomer");
            scene.Top.Holding(newcomer);
            return newcomer;
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_hit_test_right_after_a_change_finds_what_is_there_now(string change)
    {
        var scene = new Scene();
        Assert.Same(scene.Cover.Object, UiSystem.HitTest(Middle));

        var expected = ChangesByName[change](scene);

        Assert.Same(expected.Object, UiSystem.HitTest(Middle));
    }

    [Fact]
    public void A_rectangle_asked_for_right_after_a_move_is_where_the_move_put_it_even_on_a_hidden_page()
    {
        var scene = new Scene();
        var tab = Group().Sized(100, 50).Pinned(Anchor.BottomLeft);
        scene.Top.Holding(Group().Sized(300, 300).Hidden().Holding(tab));
        var cover = scene.Cover.Rect().ScreenRect;
        Assert.Same(scene.Cover.Object, UiSystem.HitTest(Middle));

        scene.Cover.Transform.LocalPosition = new Vector3(400, 0, 0);
        Assert.Equal(cover.Min + new Vector2(400, 0) * Canvas.Scale, scene.Cover.Rect().ScreenRect.Min);

        // No layout shows the tab, so only having been asked about marks it as something whose moves matter.
        var onPage = tab.Rect().ScreenRect;
        tab.Transform.LocalPosition = new Vector3(20, 0, 0);
        Assert.Equal(onPage.Min + new Vector2(20, 0) * Canvas.Scale, tab.Rect().ScreenRect.Min);
    }

    static Button After(Action change, Button expected)
    {
        change();
        return expected;
    }
}
