namespace Orvanel.Runtime.Scenes;

/// <summary>Inert object trees, found by path and built when first asked for.</summary>
public static class TemplateLibrary
{
    static Dictionary<string, Func<SceneObject>> builders = null!;
    static Dictionary<string, SceneObject> built = null!;
    static List<SceneObject>? newRoots;

    /// <summary>While a builder runs, new objects are inert: nothing wakes before it has been wired up.</summary>
    public static bool IsBuilding => newRoots is not null;

    public static void Register(string path, Func<SceneObject> builder)
    {
        builders[path] = builder;
        built.Remove(path);
    }

    public static bool Has(string path) => builders.ContainsKey(path);

    /// <summary>The template at that path, or null when there is none.</summary>
    public static SceneObject? Load(string path)
    {
        if (built.TryGetValue(path, out var template) && template.Exists()) return template;
        return builders.TryGetValue(path, out var builder) ? built[path] = Build(builder) : null;
    }

    public static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        (Load(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Instantiate(parent);

    /// <summary>Runs a builder so that all it makes is inert.</summary>
    public static SceneObject Build(Func<SceneObject> builder)
    {
        SceneObject template = null!;
        BuildRoots(() => template = builder());
        return template;
    }

    internal static List<SceneObject> BuildRoots(Action builder)
    {
        var outer = newRoots;
        var roots = newRoots = [];
        try
        {
            builder();
            return roots;
        }
        finally
        {
            newRoots = outer;
        }
    }

    internal static void NoteRoot(SceneObject root) => newRoots?.Add(root);

    static void ResetStatics()
    {
        builders = [];
        built = [];
    }
}
