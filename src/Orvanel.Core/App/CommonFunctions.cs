using System.Reflection;

namespace Orvanel.Core.App;

/// <summary>Small helpers of the run set-up and the traffic trains.</summary>
public static class CommonFunctions
{
    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Draws the elements into a new list in random order, which leaves the given list empty.</summary>
    public static List<T> Randomize<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var drawn = Rng.Range(0, list.Count);
            shuffled.Add(list[drawn]);
            list.RemoveAt(drawn);
        }
        return shuffled;
    }

    /// <summary>
    /// Gives another object a component of the same class whose public fields hold the same values and references.
    /// </summary>
    public static T CopyComponent<T>(T original, SceneObject destination) where T : Component
    {
        var copy = (T)Activator.CreateInstance(original.GetType())!;
        foreach (var field in original.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(copy, field.GetValue(original));
        return destination.Add(copy);
    }
}
