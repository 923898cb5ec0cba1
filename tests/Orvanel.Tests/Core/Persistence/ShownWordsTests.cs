using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvanel.Tests.Core;

/// <summary>
/// A player who reads Indonesian meets no word that is not in the Indonesian file. A text on show passes when it has no
/// letters (figures, times, signs), when it is a text of the file, when it is a text of the file whose gaps hold what
/// passes in turn, or when it is such pieces put one after another or joined by punctuation. Names of stations and
/// locomotives are in the file under their own names, so they pass as texts of the file. Beside the file may show only the
/// game's own name, each language's own name, a figure with a sign of measure that no language changes, the names of
/// content that came from the maker's server after the game shipped, and the words of the maker's own announcement.
/// </summary>
public sealed partial class ShownWordsTests
{
    const int Indonesian = 1;

    [Fact]
    public void Every_page_and_panel_shows_only_words_of_the_indonesian_file()
    {
        // The file is read where the game reads it, once a game is running.
        var language = new Lazy<ShownLanguage>(() => Language("localizedText_indo.json"));
        var faults = new SortedSet<string>();
        void Look(string sight)
        {
            language.Value.Admit(MainController.allAssetManager.Entries.Select(entry => entry.Name));
            if (SceneObject.FindComponent<ComingSoonFeature>() is { } feed)
                language.Value.Admit(feed.details.SelectMany(record => record.Split('|')).Select(item => item.Split(':', 2)[^1]));
            foreach (var text in Shown())
                if (!language.Value.Passes(text)) faults.Add($"\"{text}\" ({sight})");
        }

        MenuLeg.Walk(new GameSetup(), page =>
        {
            if (page.StartsWith("id-", StringComparison.Ordinal)) Look(page);
        });

        // The words leg goes through both languages by itself.
        Tour.Walk(new GameSetup { Language = Indonesian }, sight =>
        {
            if (!sight.Contains("-en-", StringComparison.Ordinal)) Look(sight);
        }, "panels", "career", "services", "update", "words");

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("Stasiun berikutnya", true)]
    [InlineData("12 : 40", true)]
    [InlineData("MIL/JAM", true)]
    [InlineData("3 hari", true)]
    [InlineData("Memori Grafis Perangkat: 2048 MB", true)]
    [InlineData("0.01MB", true)]
    [InlineData("3 s", true)]
    [InlineData("MPH", false)]
    [InlineData("3 ms", false)]
    [InlineData("TBD", false)]
    [InlineData("Nil", false)]
    [InlineData("3 days", false)]
    [InlineData("Memori Grafis Perangkat: unknown", false)]
    [InlineData("Tiba di Harrow Quay pukul 10:08", true)]
    [InlineData("Harrow Quay\nAlderwick", true)]
    [InlineData("Tiba di Harrow Quay at 10:08", false)]
    [InlineData("Alderwick berangkat pukul 09:00", true)]
    [InlineData("Alderwick berangkat at 09:00", false)]
    public void The_rule_lets_figures_and_filled_texts_through_and_stops_english(string shown, bool passes)
    {
        var language = new ShownLanguage(
            ["Stasiun berikutnya", "MIL/JAM", "{0}<size=10> hari</size>", "Memori Grafis Perangkat", "MB", "Tiba di",
                "pukul", "Harrow Quay", "Alderwick", "{0} berangkat pukul {1:D2}:00"]);
        Assert.Equal(passes, language.Passes(shown));
    }

    static IEnumerable<string> Shown() =>
        UiSystem.VisibleObjects().Select(shown => shown.TryGet<Text>())
            .Where(text => text is { Enabled: true, Value.Length: > 0 }).Select(text => text!.Value);

    static readonly string[] Unchanging = ["Orvanel", "English", "Bahasa Indonesia"];

    static ShownLanguage Language(string file) => new(
        JsonNode.Parse(File.ReadAllText(Path.Combine(Folders.Streaming, file)))!["items"]!.AsArray()
            .Select(item => (string)item!["value"]!).Concat(Unchanging));

    /// <summary>What a language file lets a page show.</summary>
    sealed partial class ShownLanguage
    {
        const int DeepestGap = 3;

        readonly HashSet<string> texts = new(StringComparer.OrdinalIgnoreCase);
        readonly List<Regex> templates = [];

        public ShownLanguage(IEnumerable<string> values)
        {
            foreach (var value in values.Select(Plain))
            {
                if (Gap().IsMatch(value))
                {
                    var pattern = string.Join("(.+?)", Gap().Split(value).Select(Regex.Escape));
                    templates.Add(new Regex($"^{pattern}$", RegexOptions.IgnoreCase | RegexOptions.Singleline));
                }
                else
                {
                    texts.Add(value);
                }
            }
        }

        public bool Passes(string shown) => Passes(Plain(shown), DeepestGap);

        public void Admit(IEnumerable<string> names) => texts.UnionWith(names.Select(Plain));

        bool Passes(string text, int depth) =>
            !text.Any(char.IsLetter)
            || Measure().IsMatch(text)
            || texts.Contains(text)
            || (depth > 0 && (FillsTemplate(text, depth) || JoinsPieces(text, depth) || FollowsOn(text, depth)));

        bool FillsTemplate(string text, int depth) => templates.Exists(template =>
            template.Match(text) is { Success: true } match
            && match.Groups.Values.Skip(1).All(gap => Passes(gap.Value.Trim(), depth - 1)));

        bool JoinsPieces(string text, int depth)
        {
            var pieces = Joint().Split(text).Select(piece => piece.Trim()).Where(piece => piece.Length > 0).ToList();
            return pieces.Count > 1 && pieces.All(piece => Passes(piece, depth - 1));
        }

        /// <summary>Whether the words can be cut into runs of words that each pass, as a title is put together.</summary>
        bool FollowsOn(string text, int depth)
        {
            var words = text.Split(' ');
            if (words.Length < 2) return false;

            // reachable[i]: the first i words are cut into runs that pass.
            var reachable = new bool[words.Length + 1];
            reachable[0] = true;
            for (var end = 1; end <= words.Length; end++)
            {
                for (var start = end - 1; start >= 0 && !reachable[end]; start--)
                {
                    var isWhole = start == 0 && end == words.Length;
                    reachable[end] = reachable[start] && !isWhole && Passes(string.Join(' ', words[start..end]), depth - 1);
                }
            }
            return reachable[^1];
        }

        /// <summary>The words as a player reads them: without markup, and with blanks as they come out.</summary>
        static string Plain(string text) => Blanks().Replace(Markup().Replace(text, ""), " ").Trim();

        [GeneratedRegex(@"\{\d+(?::[^}]*)?\}|#")]
        private static partial Regex Gap();

        [GeneratedRegex(@"[:·•|/()\n—–-]+|\s-\s")]
        private static partial Regex Joint();

        /// <summary>Metres, seconds and megabytes, which read the same in every language the game has.</summary>
        [GeneratedRegex(@"^([\d.,]+ ?)?(m|s|MB)$")]
        private static partial Regex Measure();

        [GeneratedRegex("<.*?>")]
        private static partial Regex Markup();

        [GeneratedRegex(@"[^\S\n]+")]
        private static partial Regex Blanks();
    }
}
