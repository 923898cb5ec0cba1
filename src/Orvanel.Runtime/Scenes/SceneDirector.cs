namespace Orvanel.Runtime.Scenes;

/// <summary>Holds the scene's top-level objects and replaces them when another scene is asked for.</summary>
public static class SceneDirector
{
    const int NoScene = -1;

    static Dictionary<int, Action> builders = null!;
    static int? asked;

    /// <summary>The index of the open scene.</summary>
    public static int Current { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; private set; } = null!;

    /// <summary>
    /// Every object that the builder leaves at the top level enters the scene when the builder has finished.
    /// Templates that the scene only refers to are made with <see cref="TemplateLibrary.Build"/>.
    /// </summary>
    public static void Register(int index, Action builder) => builders[index] = builder;

    /// <summary>Opens a scene at the end of this step.</summary>
    public static void Load(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
        asked = index;
    }

    internal static void ChangeIfAsked()
    {
        if (asked is not { } index) return;
        asked = null;
        foreach (var root in RootList.Where(root => !root.SurvivesSceneChange).ToList()) root.DestroyNow();

        Current = index;
        try
        {
            foreach (var root in TemplateLibrary.BuildRoots(builders[index])) root.EnterScene();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static void ResetStatics()
    {
        builders = [];
        RootList = [];
        Current = NoScene;
    }
}
