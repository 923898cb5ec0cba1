namespace Orvanel.Core.Menus;

/// <summary>The chores of pages that build lists of cards from a sample.</summary>
public static class CardList
{
    /// <summary>Appends a copy of the sample to the list and hangs it under a parent.</summary>
    public static T AddCopy<T>(this List<T> cards, T sample, SceneObject parent) where T : Component
    {
        var copy = sample.Object.Instantiate(parent);
        copy.SetActive(true);
        cards.Add(copy.Get<T>());
        return cards[^1];
    }

    public static void DestroyAll<T>(this List<T> cards) where T : Component
    {
        foreach (var card in cards)
        {
            // Out of the layout at once: the cards that replace them are measured in this same step.
            card.Object.SetActive(false);
            card.Object.Destroy();
        }
        cards.Clear();
    }

    /// <summary>Makes each button call <paramref name="action"/> with its own index, and nothing else.</summary>
    public static void BindEach(IEnumerable<Button?> buttons, Action<int> action)
    {
        foreach (var (index, button) in buttons.Index()) button?.Bind(() => action(index));
    }

    /// <summary>A saved position can outlive the entry that it named; the first entry then takes its place.</summary>
    public static int SavedPosition(int position, int count) => position >= 0 && position < count ? position : 0;

    /// <summary>Scrolls the list that holds a card, if any, until the card is in view.</summary>
    public static void Reveal(Component card) => card.Object.GetInParents<ScrollView>()?.Reveal(card.Object);
}
