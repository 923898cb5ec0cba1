namespace Orvanel.Runtime.Ui;

/// <summary>A component on an interface object that wants to hear of presses on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}

/// <summary>Hears of the end of every press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp();
}

/// <summary>Hears of each move of a press that began on its object, in window pixels.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 delta);
}
