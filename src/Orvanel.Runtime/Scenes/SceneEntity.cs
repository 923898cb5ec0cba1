using System.Diagnostics.CodeAnalysis;

namespace Orvanel.Runtime.Scenes;

/// <summary>An object or a component. Once destroyed it keeps its fields readable but no longer exists.</summary>
public abstract class SceneEntity
{
    internal bool IsDestroyed;

    /// <summary>Destroys this at the end of the step.</summary>
    public void Destroy()
    {
        if (!IsDestroyed) Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys this at once.</summary>
    public abstract void DestroyNow();
}

public static class SceneEntityExtensions
{
    /// <summary>Whether the reference is set and what it points to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneEntity? entity) => entity is { IsDestroyed: false };
}
