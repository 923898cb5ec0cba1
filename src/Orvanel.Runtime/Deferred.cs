namespace Orvanel.Runtime;

/// <summary>
/// Data that is costly to make and that a headless game never needs. It is made on first use, or on a worker thread when
/// asked for ahead of time, so the recipe must touch no scene object.
/// </summary>
public abstract class Deferred<T> : ISharedAsset where T : class
{
    readonly Lock gate = new();
    readonly Func<T>? recipe;
    volatile T? content;
    volatile bool ordered;

    protected Deferred(T content) => this.content = content;

    protected Deferred(Func<T> recipe) => this.recipe = recipe;

    public string Name { get; init; } = "";

    public bool IsReady => content is not null;

    /// <summary>What to make do with when the recipe fails.</summary>
    protected abstract T Fallback { get; }

    /// <summary>Makes the data now if need be.</summary>
    protected T Content
    {
        get
        {
            if (content is { } ready) return ready;
            lock (gate) return content ??= Make();
        }
    }

    /// <summary>Has a worker make the data; true once it is there.</summary>
    public bool Prepare()
    {
        if (IsReady) return true;
        if (!ordered)
        {
            ordered = true;
            Workers.Run(() => _ = Content);
        }

        return false;
    }

    /// <summary>Lets go of data that the recipe can make again.</summary>
    public void Discard()
    {
        if (recipe is null || !IsReady) return;
        content = null;
        ordered = false;
    }

    T Make()
    {
        try
        {
            return recipe!();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Fallback;
        }
    }
}
