namespace Orvanel.Runtime.Ui;

/// <summary>A component on an interface object that wants to hear of presses on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}
