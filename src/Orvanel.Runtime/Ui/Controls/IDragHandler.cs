namespace Orvanel.Runtime.Ui;

/// <summary>Hears of each move of a press that began on its object, in window pixels.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}
