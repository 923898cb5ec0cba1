/*
 * Answers ray queries and tells triggers what has entered them, using the sets of active colliders
 * and bodies. StepTriggers gathers the touching pairs, compares them with those of the step before
 * and calls the trigger's components for new pairs only. ResetStatics must run before anything
 * else, as it creates the sets.
 */
namespace Orvanel.Runtime.Space;

/// <summary>Rays against colliders, and bodies against triggers.</summary>
public static class Physics
{
    static HashSet<(BoxCollider Trigger, BoxCollider Visitor)> touching = null!;
    static HashSet<(BoxCollider Trigger, BoxCollider Visitor)> touchedBefore = null!;

    internal static ActiveSet<BoxCollider> Colliders { get; private set; } = null!;

    internal static ActiveSet<RigidBody> Bodies { get; private set; } = null!;

    /// <summary>Finds the nearest collider that the ray enters.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        foreach (var collider in Colliders.Items)
        {
            if (collider.Intersect(ray) is not { } distance || distance > maxDistance) continue;
            hit = new RayHit(collider, ray.At(distance), distance);
            // Shrinking the limit to each hit leaves the nearest one at the end.
            maxDistance = distance;
        }

        return hit.Collider is not null;
    }

    internal static void StepTriggers()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this set holds the pairs from two steps ago.
        touching.Clear();
        foreach (var body in Bodies.Items)
        {
            if (body.TryGet<BoxCollider>() is not { IsRunning: true } mover) continue;
            var bounds = mover.Bounds;
            foreach (var other in Colliders.Items)
            {
                // Bounds lie along the world's axes, so a turned box can count as touching before
                // its sides meet.
                if (other == mover || !(other.IsTrigger || mover.IsTrigger) || !other.Bounds.Overlaps(bounds)) continue;
                if (other.IsTrigger) touching.Add((other, mover));
                if (mover.IsTrigger) touching.Add((mover, other));
            }
        }

        foreach (var pair in touching)
        {
            if (touchedBefore.Contains(pair)) continue;
            // Loops over a snapshot, so a handler may add or remove components.
            foreach (var component in pair.Trigger.Object.Components.ToArray())
                component.Call(Component.Hook.TriggerEnter, pair.Visitor);
        }
    }

    static void ResetStatics()
    {
        touching = [];
        touchedBefore = [];
        Colliders = new();
        Bodies = new();
    }
}
