/*
 * Shuffles the caller's own list in place and returns it, swapping each item with one drawn from
 * its position onwards.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Shuffles scene objects.</summary>
public static class Randomize
{
    public static List<SceneObject> Fisher_Yates_CardDeck_Shuffle(List<SceneObject> aList)
    {
        for (var i = 0; i < aList.Count; i++)
        {
            var j = Rng.Range(i, aList.Count);
            (aList[i], aList[j]) = (aList[j], aList[i]);
        }

        return aList;
    }
}
