namespace Orvanel.Core.Presentation;

/// <summary>The card on which one permit is offered.</summary>
public sealed class StoreSampleCard : Component
{
    /// <summary>The permit's name.</summary>
    public Text value = null!;
    public Text price = null!;
    public Text category = null!;
    public Image icon = null!;
    public Image currency = null!;
    public Button button = null!;
    public Permit? p;

    /// <summary>Hidden once the permit is bought.</summary>
    public SceneObject claim = null!;
}
