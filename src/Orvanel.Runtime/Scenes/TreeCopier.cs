/*
 * Copies an object tree in two passes that share one map from originals to copies. CopyNode first
 * builds the objects, transforms and components and records each pair. Relink then goes through
 * the fields of each new component and swaps what they hold for what CopyValue returns. The second
 * pass must wait for the whole tree, since a component may refer to an object that is copied after
 * it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvanel.Runtime.Scenes;

/// <summary>
/// Deep-copies an object tree. References into the tree point into the copy; collections and plain records are copied;
/// shared assets and references to the outside are shared.
/// </summary>
internal sealed class TreeCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsToFollow = new();

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; it copies field by field and
    /// runs no constructor.
    /// </summary>
    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, not equality: two equal records stay two, and one object referred to
    /// twice gets one copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> newComponents = [];

    /// <summary>The copy is inert until the caller puts it in the scene.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var root = copier.CopyNode(original, null);
        foreach (var component in copier.newComponents) copier.Relink(component);
        return root;
    }

    SceneObject CopyNode(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, inert: true);
        copy.SetActive(original.ActiveSelf);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = component.CopyOnto(copy);
            copies[component] = twin;
            copy.Adopt(twin);
            newComponents.Add(twin);
        }

        foreach (var child in original.Children) CopyNode(child, copy);
        return copy;
    }

    /// <summary>
    /// Takes and returns an object so that structs work too: SetValue changes the boxed copy, and
    /// the caller needs that same box back.
    /// </summary>
    object Relink(object copy)
    {
        foreach (var field in FieldsToFollow.GetOrAdd(copy.GetType(), FindFields))
        {
            if (field.GetValue(copy) is { } value) field.SetValue(copy, CopyValue(value));
        }

        return copy;
    }

    object? CopyValue(object? value)
    {
        if (value is null or string or ISharedAsset) return value;
        // Must come before the cases below, where a Transform inside the tree would be taken for
        // an outside one and left pointing at the original.
        if (copies.TryGetValue(value, out var known)) return known;

        var type = value.GetType();
        // The first match wins, so the order matters. A class instance is entered in the map
        // before its fields are followed, so a record that refers to itself finds its copy instead
        // of recursing for ever.
        return value switch
        {
            SceneEntity or Transform => value,
            Routine => null,
            Delegate callback => CopyDelegate(callback),
            Array array => CopyArray(array),
            _ when type.IsValueType => Relink(ShallowCopy(value)),
            _ when !IsLibraryType(type) => Relink(copies[value] = ShallowCopy(value)),
            IDictionary dictionary => CopyDictionary(dictionary),
            IEnumerable items when IsCollection(type) => CopyCollection(items),
            _ => value,
        };
    }

    Array CopyArray(Array original)
    {
        var copy = (Array)(copies[original] = original.Clone());
        // The clone already suffices for elements such as numbers and strings; arrays of more than
        // one dimension keep their original elements.
        if (original.Rank == 1 && MayHoldReferences(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(copy.GetValue(i)), i);
        }

        return copy;
    }

    object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        var values = original.Cast<object?>().ToArray();
        // The array needs the exact element type, as the collection's constructor is chosen by
        // matching it to IEnumerable of that type.
        var items = Array.CreateInstance(type.GetGenericArguments()[0], values.Length);
        for (var i = 0; i < values.Length; i++) items.SetValue(CopyValue(values[i]), i);
        return copies[original] = Activator.CreateInstance(type, [items])!;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)(copies[original] = Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>
    /// Handlers are rebound one by one because a delegate may mix targets: those on copied objects
    /// move to the twin, while static and outside ones stay, in the same order.
    /// </summary>
    Delegate? CopyDelegate(Delegate original) => Delegate.Combine([.. original.GetInvocationList().Select(handler =>
        handler.Target is SceneEntity target && copies.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(handler.GetType(), twin, handler.Method)
            : handler)]);

    static bool IsCollection(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var kind
        && (kind == typeof(List<>) || kind == typeof(HashSet<>) || kind == typeof(Queue<>));

    static bool IsLibraryType(Type type) => type.Namespace?.StartsWith(nameof(Orvanel), StringComparison.Ordinal) != true;

    /// <summary>
    /// A struct counts only if one of its fields does: a Vector3 holds just floats, so it is
    /// skipped. Primitives are ruled out first, since a float's own field is a float and the search
    /// would not end.
    /// </summary>
    static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FindFields(type).Length > 0
        : type != typeof(string) && !type.IsPointer && !type.IsAssignableTo(typeof(ISharedAsset));

    static FieldInfo[] FindFields(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = new List<FieldInfo>();
        // Goes up level by level because reflection on a derived type leaves out the private
        // fields of its bases. Component's own fields are not followed.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            fields.AddRange(level.GetFields(Declared).Where(field => MayHoldReferences(field.FieldType)));
        }

        return [.. fields];
    }
}
