namespace Orvanel.Runtime.Ui;

/// <summary>Hears of the end of every press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp();
}
