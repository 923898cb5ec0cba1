namespace Orvanel.Templates.Screens;

/// <summary>Marks a view's button for as long as the view's permit is missing.</summary>
sealed class ViewLock : Component
{
    public AngleButton view = null!;
    public SceneObject badge = null!;

    int permitId;
    Permit? permit;

    protected override void LateUpdate()
    {
        if (view.permitId != permitId)
        {
            permitId = view.permitId;
            permit = MainController.permitController.GetPermit(permitId);
        }
        badge.SetActive(permit is { IsPurchased: false });
    }
}
