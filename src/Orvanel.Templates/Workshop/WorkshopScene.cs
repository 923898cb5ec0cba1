using Orvanel.Templates.Screens;
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Workshop;

/// <summary>The developers' scene. It carries the tools that the game itself never uses, one bench at a time.</summary>
public static class WorkshopScene
{
    public const int Index = 4;

    /// <summary>A bench sets its things out in the yard and returns its controls.</summary>
    static readonly (string Name, string Icon, Func<Camera, SceneObject> Build)[] Benches =
    [
        ("Packages", "package", YardBenches.Packages),
        ("Test train", "train", YardBenches.TestTrain),
        ("Track laying", "ruler", YardBenches.TrackLaying),
        ("Preview", "video-camera", YardBenches.Preview),
        ("Scripts", "code", _ => ScriptsBench.Build()),
    ];

    static int chosenBench;

    public static void Register()
    {
        SceneDirector.Register(Index, Build);
        TemplateLibrary.Register(TrainSpawnning.TestTrainTemplate, YardBenches.BuildTestTrain);
    }

    /// <summary>The tools need the permits and the catalogue, which are ready once the menus have opened.</summary>
    public static void OpenAfterStartUp()
    {
        var doorman = new SceneObject("Workshop door").Add<Doorman>();
        doorman.Object.KeepAcrossScenes();
    }

    static void Build()
    {
        var bench = Benches[chosenBench];
        var log = new LogView { Lines = Sentence(size: 22).Tinted(Theme.Paper).Growing() };
        var back = PlainButton("QLN_Back", Icons.Back);
        back.Bind(() => MainController.dynamicLoad.OpenScene(DynamicLoad.MenuScene));

        Layer("Workshop",
            SideBar(Benches.Select((_, index) => Tab(index)))
                .Holding(Heading(size: 48).Saying("Workshop").Tinted(Theme.Accent).Pinned(Anchor.TopLeft, 40, 48)),
            BottomBar(Row(gap: 64, back, log.Lines).Padded(Theme.PageMargin, 0).Stretched()).With(log),
            bench.Build(Yard.Build()).Pinned(Anchor.TopLeft, Theme.SideBarWidth + 32, 32));
    }

    static Button Tab(int index)
    {
        var (name, icon, _) = Benches[index];
        var tab = Row(gap: 16, Icon(Icons.Named(icon)), Heading(size: 32).Saying(name).Growing())
            .Padded(20, 0).Tall(88).OnPlate(index == chosenBench ? Theme.Chosen : Theme.Ink, shadow: 0).AsButton(name);
        tab.Bind(() =>
        {
            chosenBench = index;
            SceneDirector.Load(Index);
        });
        return tab;
    }

    internal static Button Tool(string label) =>
        QuietButton(null).Named(label).Tall(64).Set(button => button.Label().Saying(label).Size = 30);

    /// <summary>A button that presses a tool's key, so the tool can be tried without the debug keys.</summary>
    internal static Button KeyTool(string label, Key key) => Tool($"{label} ({key})").Named(label).Set(button => button.Bind(() =>
    {
        InputQueue.PressKey(key);
    }));

    sealed class Doorman : Component
    {
        protected override void Update()
        {
            if (!UIManager.isFirst) return;
            SceneDirector.Load(Index);
            Object.Destroy();
        }
    }

    /// <summary>Most of the tools only write to the log, so its last lines are on show.</summary>
    sealed class LogView : Component
    {
        const int LinesShown = 3;

        public Text Lines = null!;

        protected override void Awake() => Log.Written += Append;

        protected override void OnDestroy() => Log.Written -= Append;

        void Append(LogLevel level, string message) =>
            Lines.Value =
                string.Join('\n', $"{Lines.Value}\n{message}".Replace('\t', ' ').Trim().Split('\n').TakeLast(LinesShown));
    }
}
