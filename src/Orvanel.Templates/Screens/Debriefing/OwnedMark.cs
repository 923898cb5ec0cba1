namespace Orvanel.Templates.Screens;

/// <summary>Shows a mark in the place of an offer's buy button once that has gone.</summary>
public sealed class OwnedMark : Component
{
    public SceneObject mark = null!;

    protected override void Update() => mark.SetActive(!Get<StoreSampleCard>().claim.ActiveSelf);
}
