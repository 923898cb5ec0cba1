/*
 * Runs the visible life of one card. MessageSystem adds it to a card it has just switched on and
 * starts CardPlacement, which brings the symbol to rest, writes the text and hands over to
 * WaitAndDestroy. That waits out the message's duration and calls TakeDown, which destroys this
 * component again.
 */
namespace Orvanel.Core.Run;

/// <summary>Writes a card's text and takes the card down when its time is up. It lives as long as the card shows.</summary>
public sealed class MessageDestruct : Component
{
    const float SymbolRestX = 30;
    const float SlideEndX = 55;
    const float SlideSpeed = 1500;

    public MessageCard card = null!;
    public Routine? cardPlacement;

    PauseMenuManager pauseMenu = null!;

    static MessageSystem Messages => Game.inputController.messageSystem;

    protected override void Awake()
    {
        card = Object.Get<MessageCard>();
        pauseMenu = Game.inputController.pauseMenuManager;
        pauseMenu.pauseEvent += PauseEventFired;
    }

    protected override void OnDestroy() => pauseMenu.pauseEvent -= PauseEventFired;

    public IEnumerator CardPlacement(int id, Message message)
    {
        var symbol = card.messageSymbol.Transform;
        // MessageSystem puts the symbol at X = 0 before it starts this routine. That is already
        // below SlideEndX, so the loop ends without a yield and the text is written at once.
        while (card.isAvailable && symbol.LocalPosition.X > SlideEndX)
        {
            symbol.LocalPosition -= Vector3.UnitX * SlideSpeed * Time.Delta;
            yield return null;
        }
        if (!card.isAvailable)
        {
            Destroy();
            yield break;
        }

        symbol.LocalPosition = symbol.LocalPosition with { X = SymbolRestX };
        card.messageText.Value = Messages.CardText(id, message);
        StartRoutine(WaitAndDestroy());
    }

    public IEnumerator WaitAndDestroy()
    {
        yield return Wait.Seconds(card.message!.duration);
        Messages.TakeDown(card);
    }

    public void PauseEventFired(bool isPause)
    {
        if (!isPause && card.isAvailable) StartRoutine(WaitAndDestroy());
    }
}
