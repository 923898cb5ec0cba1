using System.Runtime.InteropServices;

namespace Orvanel.Runtime.Scenes;

/// <summary>The running components of one kind, in no particular order; adding and removing take constant time.</summary>
internal sealed class ActiveSet<T> where T : Component
{
    readonly List<T> items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    public void Add(T item)
    {
        item.PlaceInSet = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        var last = items[^1];
        items[last.PlaceInSet = item.PlaceInSet] = last;
        items.RemoveAt(items.Count - 1);
    }
}
