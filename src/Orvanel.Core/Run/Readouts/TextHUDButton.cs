namespace Orvanel.Core.Run;

/// <summary>Shows a readout's title card while the readout is pressed.</summary>
public sealed class TextHUDButton : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The <see cref="TextTypes"/> slot that it belongs to.</summary>
    public int buttonCount;

    public void OnPointerDown() => Game.inputController.textController.buttonDown(buttonCount);

    public void OnPointerUp() => Game.inputController.textController.buttonUp(buttonCount);
}
