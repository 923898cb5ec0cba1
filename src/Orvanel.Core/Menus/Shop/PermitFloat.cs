using System.Globalization;

namespace Orvanel.Core.Menus;

/// <summary>A debugging aid: the D key floats an offer for a random permit over the menus.</summary>
public sealed class PermitFloat : Component
{
    const int Candidates = 30;

    public SceneObject window = null!;
    public Text permitName = null!, category = null!, price = null!;

    /// <summary>Shown when the player has more credits than the price.</summary>
    public SceneObject creditRing = null!;

    public Button close = null!;

    protected override void Start() => close.Bind(() => window.SetActive(false));

    protected override void Update()
    {
        if (!Keys.WentDown(Key.D) || !UIManager.isFirst) return;

        var registry = MainController.permitController;
        var permit = registry.permits[Rng.Range(0, Math.Min(Candidates, registry.permits.Count))];
        var credits = registry.BaseCreditsDataCredits(permit.baseCreditValue);
        permitName.Value = LocalizationManager.Get(permit.name);
        category.Value = $"{LocalizationManager.Get(permit.permitCategory.ToString())} {LocalizationManager.Get("Permit")}";
        price.Value = credits.ToString(CultureInfo.InvariantCulture);
        creditRing.SetActive(MainController.playerdata.availableCredits > credits);
        window.SetActive(true);
    }
}
