/*
 * Reads an XML list of packages, then fetches, stores, reopens and deletes single packages, each
 * named by its index in asset_bundles_temp. Start settles the saved list, and
 * downloadWhatsRequired reads the online one and sets isInitialized. LoadAsset and
 * LoadAssetFromLocal are routines that report through Announce, which raises downloadResultEvent
 * on success and on failure, and an opened package is released only after that. The steps share
 * status, while percentage, flag and assetBundle describe the latest LoadAsset.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Orvanel.Core.Content;

/// <summary>A content pipeline driven by an XML version list. Only the workshop uses it; the game uses the catalogue.</summary>
public sealed class AssetsManager : Component
{
    public const string VersionListPath = "/OnlineAssets/OnlineAssetProject/Android/AssetVersions.txt";

    const string LocalListKey = "XMLString";

    public string online_XML_URL = "";

    /// <summary>The packages that the test screen works on.</summary>
    public List<AssetTypeMono> asset_bundles_temp = [];

    public AssetType[] current_asset_bundles = [];
    public AssetType[] online_asset_bundles = [];
    public string localXML = "";

    /// <summary>The online list has been read.</summary>
    public bool isInitialized;

    /// <summary>The package that was downloaded last.</summary>
    public Package? assetBundle;

    /// <summary>A running account of the pipeline's steps.</summary>
    public string status = "";

    /// <summary>A download has finished.</summary>
    public bool flag;

    public float percentage;

    public event Action<DownloadResultData>? downloadResultEvent;

    protected override void Start()
    {
        syncLocalXML(false);
        current_asset_bundles = Deserialize<AssetType[]>(localXML);
    }

    /// <summary>
    /// With store set, localXML replaces the saved text. Otherwise the saved text wins, and
    /// localXML is saved only when there is none yet.
    /// </summary>
    public void syncLocalXML(bool store)
    {
        if (store || !Preferences.HasKey(LocalListKey)) Preferences.SetString(LocalListKey, localXML);
        else localXML = Preferences.GetString(LocalListKey);
    }

    public static string Serialize(object value)
    {
        var text = new StringWriter();
        new XmlSerializer(value.GetType()).Serialize(text, value);
        return text.ToString();
    }

    /// <summary>The list comes from the network, so it may not define entities or pull in other files.</summary>
    public static T Deserialize<T>(string text)
    {
        // A DOCTYPE in the text makes the reader throw, and the serializer wraps that in the
        // InvalidOperationException that downloadWhatsRequired catches.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        return (T)(new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new InvalidOperationException("The list is empty."));
    }

    public IEnumerator downloadWhatsRequired()
    {
        using var request = WebRequest.Get(online_XML_URL);
        yield return request.UntilDone();
        if (request.Error is not null) status += "\nError Downloading XML";
        try
        {
            online_asset_bundles = Deserialize<AssetType[]>(request.Text);
            // Reached only after a successful parse; a malformed list leaves online_asset_bundles
            // and this flag as they were. WrapperClass enables its buttons by it.
            isInitialized = true;
        }
        catch (InvalidOperationException failure)
        {
            status += $"\nSerialize  error{failure.StackTrace}";
        }
        status += $"\nSerialized{online_asset_bundles.FirstOrDefault()?.label}";
        yield return null;
    }

    public IEnumerator LoadAsset(int index)
    {
        var entry = asset_bundles_temp[index];
        status += $"\nload:{entry.link}";
        using var request = WebRequest.Get(entry.link);
        while (!request.IsDone)
        {
            percentage = request.Progress * 100;
            yield return null;
        }

        if (request.Error is not null)
        {
            status += "\nAsset loading Error";
            Log.Warning($"WWW download had an error:{request.Error}");
            // A failure is announced too, because WrapperClass unsubscribes only when a result
            // arrives.
            Announce(index, null);
            yield break;
        }

        percentage = 100;
        status += $"\ndownload complete{request.IsDone}\nloaded from web";
        assetBundle = Package.Inspect(request.Bytes);
        var template = assetBundle?.LoadAsset(entry.label);
        // The template is looked up before saving, so a package without one named like its label
        // is not stored. A failed save also makes the load fail.
        flag = template is not null && SaveDownloadedAsset(request, entry.label);
        status += flag ? $"\nAsset loaded{entry.label}" : "\nAsset loading Error";
        Announce(index, flag ? template : null);
        // Comes after Announce, so that a listener can copy the template while the package is
        // still open.
        assetBundle?.Release(withLoadedObjects: false);
    }

    public IEnumerator LoadAssetFromLocal(int index)
    {
        yield return null;
        var package = PathOf(index) is { } path ? Package.OpenFile(path) : null;
        Announce(index, package?.LoadAsset(asset_bundles_temp[index].label));
        package?.Release(withLoadedObjects: false);
    }

    public bool SaveDownloadedAsset(WebRequest download, string name)
    {
        status += "\nEntered save";
        if (!Directory.Exists(PackageStore.Folder)) status += "\ncreate new folder";
        status += "\n before write";
        var isSaved = PackageStore.Save(PackageStore.PathOf("", name), download.Bytes);
        status += isSaved ? "\n after write" : $"\nCouldn't save file: \n{name}";
        if (isSaved) Log.Info("Saved to local");
        return isSaved;
    }

    public bool checkIfExists(int index)
    {
        Log.Info($"Path:{PathOf(index)}");
        // File.Exists is false for a null path, so a label that leads out of the folder counts as
        // not stored.
        return File.Exists(PathOf(index));
    }

    /// <summary>
    /// True also when there was no file to delete.
    /// </summary>
    public bool deleteLocalData(int index) => PackageStore.Delete(PathOf(index));

    string? PathOf(int index) => PackageStore.PathOf("", asset_bundles_temp[index].label);

    /// <summary>
    /// Success follows from the template alone, so a successful result has an asset, which
    /// WrapperClass relies on.
    /// </summary>
    void Announce(int index, SceneObject? template) =>
        downloadResultEvent?.Invoke(new DownloadResultData { id = index, asset = template, success = template is not null });
}
