namespace Orvanel.Core.Content;

/// <summary>One package of the XML version list.</summary>
public sealed class AssetType
{
    public string link = "";
    public int version;
    public string changes = "";

    /// <summary>The name of the package's file and of the template in it.</summary>
    public string label = "";
}
