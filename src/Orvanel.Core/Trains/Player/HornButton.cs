namespace Orvanel.Core.Trains;

/// <summary>Sounds the horn for as long as it is held.</summary>
public sealed class HornButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown() => Game.playerTrainManager.soundManager.soundHorn();

    public void OnPointerUp() => Game.playerTrainManager.soundManager.stopHorn();
}
