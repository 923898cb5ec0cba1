/*
 * Checks the shipped data against the rules and numbers that the code relies on. The tests read
 * the live catalogue, permits, stations and labels of a game at its main menu, and load or measure
 * the packages themselves. The text test also scans the C# sources for keys, so it has to run
 * inside a checkout of the repository. It takes the first language file as the reference for the
 * others.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvanel.Tests.Core;

public sealed partial class ShippedDataTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtMainMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_shipped_catalogue_passes_the_check_that_an_update_must_pass() =>
        Assert.Empty(CatalogueCheck.Faults(Catalogue.Infos, Permits));

    [Fact]
    public void Every_package_builds_and_weighs_what_the_catalogue_says()
    {
        // Condition entries are passed over. A built-in entry is loaded from the template library
        // by its link and leaves the loop before the size check, as it has no package bytes to
        // weigh.
        foreach (var entry in Catalogue.Entries.Where(entry => entry.assetType != AssetBundleType.condition))
        {
            if (entry.IsBuiltIn)
            {
                Assert.NotNull(TemplateLibrary.Load(entry.local_link));
                continue;
            }
            var bytes = Packages.Shipped(entry.id);
            Assert.True(Package.Open(bytes)?.LoadAsset(entry.asset_name) is not null, game.LogLines.LastOrDefault());
            // Sizes are in units of 1 << 20 bytes, and the catalogue may overstate a package by up
            // to 0.01 but not understate it. A package of 524288 bytes weighs 0.5, so an entry
            // from 0.50 to 0.51 passes, which leaves room for rounding up to two decimals.
            Assert.InRange(entry.file_size - bytes.Length / (float)(1 << 20), 0, 0.01f);
        }
    }

    [Fact]
    public void The_permits_that_the_code_knows_by_number_and_the_region_of_every_station_are_as_it_expects()
    {
        var registry = MainController.permitController;
        // Gives null both for an id without a permit and for a permit of another class, so either
        // mistake fails the checks below.
        FeaturePermitType? Feature(int id) => (registry.GetPermit(id) as FeaturePermit)?.type;

        Assert.Equal((FeaturePermitType.Cablight, FeaturePermitType.Headlight), (Feature(202), Feature(203)));
        Assert.All([CareerGeneration.LoneEnginePermit, CareerGeneration.DoubleHeadingPermit], id => Assert.NotNull(Feature(id)));
        Assert.All(MainController.routeInfo.Nodes, station => Assert.Equal(Countries.London, station.countries));
    }

    [Fact]
    public void Every_text_key_of_the_code_and_the_data_is_in_every_language()
    {
        var english = Language(MainController.localizationManager.languageName[0]);
        var inCode = Directory.GetFiles(Path.Combine(RepositoryRoot(), "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyInCode().Matches(File.ReadAllText(file))).Select(match => match.Groups["key"].Value);
        // Message cards are looked up by their phrase, apart from the two left out here, whose
        // keys the source scan picks up instead.
        var inData = Permits.SelectMany(permit => (string[])[permit.name, permit.description, permit.permitCategory.ToString()])
            .Concat(Catalogue.Entries.Select(entry => entry.Name))
            .Concat(MainController.routeInfo.Nodes.Select(station => station.Name))
            .Concat(MessageTable.Build().Where(message => message.key is not ("MS_Reached" or "MS_Approaching"))
                .Select(message => message.phrase));
        // Labels on inactive objects are included, since a screen that is closed now can still be
        // opened by the player.
        var onLabels = SceneDirector.Roots.SelectMany(root => root.AllInChildren<LocalizedText>(includeInactive: true))
            .Select(label => label.key);

        // Comparing a joined string with "" makes a failure print the missing keys themselves. The
        // empty key is taken out because a label or data field may have no text.
        Assert.Equal("", string.Join(", ", inCode.Concat(inData).Concat(onLabels).Except(english.Keys).Except([""])));
        foreach (var other in MainController.localizationManager.languageName.Skip(1).Select(Language))
        {
            // Both sides are sorted, so the order in the file is free, but a key that is missing
            // or one that is extra fails.
            Assert.Equal(english.Keys.Order(), other.Keys.Order());
            Assert.All(english, text => Assert.Equal(Placeholders(text.Value), Placeholders(other[text.Key])));
            Assert.All(other.Values, ReadsCleanly);
            // Units written out in a translation are rejected; the reference language is not held
            // to this rule.
            Assert.All(other.Values, text => Assert.DoesNotMatch(@"\b(mph|km/h|kms|miles)\b", text));
        }
        Assert.All(english.Values, ReadsCleanly);

        // Only the brace and first digit are compared, so "{0}" and "{0:F1}" count as the same
        // placeholder. Sorting lets a translation put them in another order, but not drop or
        // repeat one.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();

        // A player reads the text without its markup, where a doubled word or blank shows, and so does a capital inside a
        // word or a sentence run on into the next.
        static void ReadsCleanly(string text) =>
            Assert.DoesNotMatch(@"(?i)\b(\w+) \1\b|\S  +\S|(?-i)\p{Ll}\p{Lu}|\p{L}\.\p{Lu}", Regex.Replace(text, "<.*?>", ""));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so a language file that holds a key twice fails the
    /// test as well.
    /// </summary>
    static Dictionary<string, string> Language(string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Streaming, file)))!["items"]!.AsArray()
            .ToDictionary(item => (string)item!["key"]!, item => (string)item!["value"]!);

    static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries until the solution file is found. Above the
        // root the folder becomes null and Path.Combine throws, so the loop can't run for ever.
        var folder = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(folder, "Orvanel.slnx"))) folder = Path.GetDirectoryName(folder)!;
        return folder;
    }

    /// <summary>
    /// A whole literal with a key's prefix, or any literal that is looked up. Only two message cards use their key.
    /// </summary>
    [GeneratedRegex("""["](?<key>QLN_[\w ]+|MS_Reached|MS_Approaching)"|"""
        + """(LocalizationManager\.(Get|Translate)|GetLocalizedValue)\("(?<key>[^"]+)"\)""")]
    private static partial Regex KeyInCode();
}
