/*
 * Queues components to start and entities to destroy, and lists the components that override an
 * update. RunStarts empties the first queue, enlisting each component by creation order before its
 * Start; Update and LateUpdate then walk those lists. ResetStatics has to run first, as it creates
 * the queues and lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Runtime.Scenes;

/// <summary>Starts, updates and destroys components. One that overrides no update costs a step nothing.</summary>
internal static class Lifecycle
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();
    static readonly Comparer<Component> ByCreation = Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    static Queue<Component> starting = null!;
    static Queue<SceneEntity> doomed = null!;
    static List<Component> updating = null!;
    static List<Component> lateUpdating = null!;
    static long created;

    public static long NextOrder() => ++created;

    public static void StartSoon(Component component) => starting.Enqueue(component);

    public static void DestroyLater(SceneEntity entity) => doomed.Enqueue(entity);

    public static void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; Started drops the
            // second entry. One that isn't running is queued again when it next runs.
            if (component.Started || !component.IsRunning) continue;
            component.Started = true;
            var overrides = Overrides.GetOrAdd(component.GetType(), type => (Has(type, "Update"), Has(type, "LateUpdate")));
            if (overrides.Update) Enlist(updating, component);
            if (overrides.LateUpdate) Enlist(lateUpdating, component);
            component.Call(Component.Hook.Start);
        }
    }

    public static void Update() => CallAll(updating, Component.Hook.Update);

    public static void LateUpdate() => CallAll(lateUpdating, Component.Hook.LateUpdate);

    /// <summary>
    /// Entities that callbacks doom meanwhile go in the same pass.
    /// </summary>
    public static void RunDestruction()
    {
        while (doomed.TryDequeue(out var entity)) entity.DestroyNow();
    }

    static void CallAll(List<Component> components, Component.Hook hook)
    {
        var anyDestroyed = false;
        foreach (var component in components)
        {
            if (component.IsRunning) component.Call(hook);
            else anyDestroyed |= component.IsDestroyed;
        }

        // Removal waits for the loop's end, since changing a list inside its foreach throws.
        // Disabled components stay listed.
        if (anyDestroyed) components.RemoveAll(component => component.IsDestroyed);
    }

    /// <summary>
    /// Orders are unique, so the search misses and returns the insertion index complemented: adding
    /// 7 to 2, 5, 9 gives ~2, hence index 2.
    /// </summary>
    static void Enlist(List<Component> components, Component component) =>
        components.Insert(~components.BinarySearch(component, ByCreation), component);

    static bool Has(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    static void ResetStatics()
    {
        starting = new();
        doomed = new();
        updating = [];
        lateUpdating = [];
    }
}
