namespace Orvanel.Core.Content;

/// <summary>An entry of the version list as a component, so that a scene can carry it.</summary>
public sealed class AssetTypeMono : Component
{
    public string link = "";
    public int version;
    public string changes = "";
    public string label = "";

    public void setValues(AssetType entry) =>
        (link, version, changes, label) = (entry.link, entry.version, entry.changes, entry.label);

    public AssetType getValue() => new() { link = link, version = version, changes = changes, label = label };
}
