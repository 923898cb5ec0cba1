namespace Orvanel.Runtime.Animation;

/// <summary>Straight lines between keys in rising order of time; level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : ISharedAsset
{
    public float Evaluate(float time)
    {
        if (keys.Length < 2) return keys.Length == 0 ? 0 : keys[0].Value;
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
