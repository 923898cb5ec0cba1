namespace Orvanel.Runtime.Scenes;

/// <summary>A piece of behaviour or data on a scene object.</summary>
public abstract class Component : SceneEntity
{
    bool enabled = true;
    bool awoken;
    List<Routine>? routines;

    internal long Order;
    internal bool Started;

    /// <summary>Where the component stands in the <see cref="ActiveSet{T}"/> of its kind.</summary>
    internal int PlaceInSet;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>A disabled component gets no updates; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value) Object?.NoteLayoutChange();
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public T Get<T>() where T : class => Object.Get<T>();

    public T? TryGet<T>() where T : class => Object.TryGet<T>();

    /// <summary>Runs the routine up to its first wait. It ends when this is destroyed or its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Warning($"A routine can't start on the inactive object {Name}.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 }) routines[^1].Stop();
    }

    public override void DestroyNow()
    {
        if (IsDestroyed) return;
        Retire();
        IsDestroyed = true;
        Object.Remove(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Called once, when the component first finds itself on an active object.</summary>
    protected virtual void Awake() { }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called when another collider enters a trigger on this object.</summary>
    protected virtual void OnTriggerEnter(BoxCollider other) { }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        Order = Lifecycle.NextOrder();
    }

    /// <summary>A field-for-field copy that has not woken yet.</summary>
    internal Component CopyOnto(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.awoken = copy.Started = copy.IsRunning = copy.IsDestroyed = false;
        copy.routines = null;
        copy.Attach(owner);
        return copy;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    /// <summary>Brings the component in line with its own switch and its object's activity.</summary>
    internal void Reconcile()
    {
        if (IsDestroyed || Object is null) return;
        if (!Object.IsActive) StopAllRoutines();
        else if (!awoken)
        {
            awoken = true;
            Call(Hook.Awake);
        }

        SetRunning(enabled && Object.IsActive && !IsDestroyed);
    }

    /// <summary>The last callbacks, made while the component and its object still exist.</summary>
    internal void Retire()
    {
        SetRunning(false);
        if (awoken)
        {
            awoken = false;
            Call(Hook.Destroy);
        }

        StopAllRoutines();
    }

    internal void Call(Hook hook, BoxCollider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Awake: Awake(); break;
                case Hook.Start: Start(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.TriggerEnter: OnTriggerEnter(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} of {this}: {exception}");
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        Call(running ? Hook.Enable : Hook.Disable);
        if (running && !Started) Lifecycle.StartSoon(this);
    }

    internal enum Hook { Awake, Start, Update, LateUpdate, Enable, Disable, Destroy, TriggerEnter }
}
