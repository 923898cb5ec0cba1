namespace Orvanel.Core.Permits;

/// <summary>The ascending order of the shop and of career generation, which both rely on how it breaks ties.</summary>
public static class ExchangeOrder
{
    /// <summary>Sorts the list in place and returns it.</summary>
    public static List<T> Sort<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 0; i < items.Count; i++)
        {
            for (var j = 0; j < items.Count; j++)
            {
                if (key(items[i]) < key(items[j])) (items[i], items[j]) = (items[j], items[i]);
            }
        }
        return items;
    }
}
