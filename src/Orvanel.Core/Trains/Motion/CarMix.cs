namespace Orvanel.Core.Trains;

/// <summary>Shares the places of a train among the kinds of car in a set.</summary>
public static class CarMix
{
    /// <summary>The percentage that stands for "exactly one", as for a restaurant car.</summary>
    const int ExactlyOne = 1;

    /// <summary>The vehicle templates of a train of <paramref name="cars"/> from this set, in train order.</summary>
    public static List<SceneObject> Of(SceneObject carSet, int cars)
    {
        var percentages = carSet.Get<TrainConfigurationData>().percentage.Take(carSet.Children.Count).ToArray();
        return [.. Counts(percentages, cars).SelectMany((count, kind) => Enumerable.Repeat(carSet.Child(kind), count))];
    }

    public static int[] Counts(int[] percentages, int cars)
    {
        if (percentages.Length == 0) return [];

        var shared = cars - percentages.Count(share => share == ExactlyOne);
        var counts = Array.ConvertAll(percentages, share => share == ExactlyOne ? 1 : Math.Max(1, share * shared / 100));
        var commonest = Array.IndexOf(percentages, percentages.Max());
        counts[commonest] = Math.Max(0, counts[commonest] + cars - counts.Sum());
        return counts;
    }
}
