namespace Orvanel.Runtime.Scenes;

/// <summary>A named node of the scene or of a template, with a transform, components and children.</summary>
public sealed class SceneObject : SceneEntity
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    /// <summary>Set on the root of a tree that is not part of the scene.</summary>
    bool inert;
    bool dying;

    /// <summary>
    /// A layout of the interface has read this object. A change to it can then move, show or hide something on the screen,
    /// and is noted, so that the pointer is never tested against a layout that no longer holds.
    /// </summary>
    internal bool IsLaidOut;

    /// <summary>The number of the last layout that showed this object, and its place in that layout's list.</summary>
    internal int LaidOutIn, LaidOutAt;

    /// <summary>Where the object was last found, and the count of interface changes at which that held.</summary>
    internal Placement Resolved;
    internal long ResolvedAt = -1;

    /// <summary>The size for which the children were last arranged, and the count of changes at which that held.</summary>
    internal Vector2 ArrangedFor;
    internal long ArrangedAt = -1;

    public SceneObject(string name = "New object", SceneObject? parent = null) : this(name, parent, TemplateLibrary.IsBuilding)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool inert)
    {
        Name = name;
        Transform = new Transform(this);
        this.inert = inert && parent is null;
        Link(parent);
        if (parent is { IsLaidOut: true }) UiTree.Changed();
        IsActive = ShouldBeActive;
        if (this.inert) TemplateLibrary.NoteRoot(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public int ChildCount => children.Count;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under parents that all are, and in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsTemplate => Root.inert;

    public bool SurvivesSceneChange { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which is also the order in which the interface is drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteLayoutChange();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? (inert ? null : SceneDirector.RootList);

    bool ShouldBeActive => ActiveSelf && !dying && (Parent?.IsActive ?? !inert);

    /// <summary>The first active object of that name in the scene.</summary>
    public static SceneObject? Find(string name) => FindActive(SceneDirector.RootList, name);

    /// <summary>The first component of that kind on an active object of the scene.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var root in SceneDirector.RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, so that it wakes with them.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        NoteLayoutChange();
        component.Reconcile();
        return component;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that kind on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (TryGet<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every component of that kind on this object and below it, parents first.</summary>
    public T[] AllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This object and everything below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    public SceneObject Child(int index) => children[index];

    /// <summary>The direct child of that name, active or not; "a/b" looks further down.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetActive(bool active)
    {
        if (active != ActiveSelf) NoteLayoutChange();
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, by default staying where it is in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsUnder(this)) throw new InvalidOperationException($"{Path} can't hang under itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        if (IsLaidOut || Parent is { IsLaidOut: true } || parent is { IsLaidOut: true }) UiTree.Changed();
        var wasTemplate = IsTemplate;
        Siblings?.Remove(this);
        inert = wasTemplate && parent is null;
        Link(parent);
        Transform.Invalidate();
        if (keepWorldPlace) Transform.Restore(position, rotation, scale);
        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the object, with all below it, outlive scene changes while it is at the top level.</summary>
    public void KeepAcrossScenes() => SurvivesSceneChange = true;

    /// <summary>
    /// Makes a deep copy, named with "(Clone)", that keeps this object's local position under the given parent.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} was destroyed and can't be instantiated.");
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        if (parent is not null) copy.SetParent(parent, keepWorldPlace: false);
        else if (!TemplateLibrary.IsBuilding) copy.EnterScene();
        return copy;
    }

    public override void DestroyNow()
    {
        if (dying) return;
        var nodes = Tree();
        foreach (var node in nodes) node.dying = true;
        foreach (var component in nodes.SelectMany(node => node.components).ToList()) component.Retire();

        // A callback may have moved a child to safety.
        foreach (var node in nodes) node.dying = false;
        Siblings?.Remove(this);
        NoteLayoutChange();
        foreach (var node in Tree())
        {
            node.dying = node.IsDestroyed = true;
            node.IsActive = false;
            foreach (var component in node.components.ToList())
            {
                component.Retire();
                component.IsDestroyed = true;
            }
        }
    }

    public override string ToString() => Name;

    internal void EnterScene()
    {
        if (!inert || IsDestroyed) return;
        inert = false;
        Link(null);
        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        NoteLayoutChange();
    }

    internal void NoteLayoutChange()
    {
        if (IsLaidOut) UiTree.Changed();
    }

    internal void Adopt(Component copy) => components.Add(copy);

    void Link(SceneObject? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
    }

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;

        // The whole tree changes before any callback runs, so a component that wakes finds its neighbours active.
        var affected = new List<Component>();
        Propagate(affected);
        foreach (var component in affected) component.Reconcile();
    }

    void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children) child.Propagate(affected);
    }

    void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(nodes, includeInactive);
        }
    }

    static SceneObject? FindActive(List<SceneObject> nodes, string name)
    {
        foreach (var node in nodes)
        {
            if (node.IsActive && node.Name == name) return node;
        }

        foreach (var node in nodes)
        {
            if (node.IsActive && node.children.Count > 0 && FindActive(node.children, name) is { } found) return found;
        }

        return null;
    }
}
