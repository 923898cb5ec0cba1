namespace Orvanel.Core.Run;

/// <summary>One pooled card on which a message is shown.</summary>
public sealed class MessageCard : Component
{
    public Text messageText = null!;
    public Image messageSymbol = null!;
    public Message? message;

    /// <summary>The card shows a message that has not been withdrawn.</summary>
    public bool isAvailable;

    /// <summary>The card is taken from its pool.</summary>
    public bool isused;
}
