using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orvanel.Core.Persistence;

/// <summary>The texts of the chosen language, by key.</summary>
public sealed class LocalizationManager : Component
{
    public const string missingTextString = "Localized text not found";

    const string ShippedEnglishName = "English.json";

    /// <summary>Far more than the texts of any language take. A bigger file is not a language file.</summary>
    const int MostBytes = 4 << 20;

    public static LocalizationManager instance = null!;

    /// <summary>The file that was asked for last.</summary>
    public static string? previousLanguage;

    /// <summary>The language files, indexed by the options' language.</summary>
    public string[] languageName = ["localizedText_en.json", "localizedText_indo.json"];

    public bool isReady;

    const string DecimalMarkKey = "QLN_DecimalMark";

    readonly HashSet<string> phrases = [];
    Dictionary<string, string> _data = [];
    NumberFormatInfo numbers = NumberFormatInfo.InvariantInfo;

    /// <summary>Raised one frame after a language has been loaded.</summary>
    public static event Action? LangChanged;

    public static string Get(string key) => instance.GetLocalizedValue(key);

    /// <summary>Figures as the language writes them, with its own decimal mark (a comma in Indonesian).</summary>
    public static NumberFormatInfo Numbers => instance.numbers;

    /// <summary>The text of a key with its gaps filled, figures written as the language writes them.</summary>
    public static string Format(string key, params object?[] values) => string.Format(Numbers, Get(key), values);

    /// <summary>For an English phrase that is its own key: its translation if the language has one, else the phrase.</summary>
    public static string Translate(string phrase) => instance._data.GetValueOrDefault(phrase, phrase);

    protected override void Awake()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }

    public string GetLocalizedValue(string key) =>
        _data.GetValueOrDefault(key) ?? (phrases.Contains(key) ? key : missingTextString);

    /// <summary>Lets a key stand for itself in every language that has no text for it.</summary>
    public void AddPhrase(string phrase) => phrases.Add(phrase);

    public bool GetIsReady() => isReady;

    public bool HasLanguage(int index) => index >= 0 && index < languageName.Length;

    public void LoadChosenLanguage()
    {
        var options = MainController.optionData;
        if (!HasLanguage(options.language)) options.language = 0;
        StartRoutine(LoadLocalizedText(languageName[options.language]));
    }

    /// <summary>The load is this service's own routine, so it finishes even if the page that asked for it closes.</summary>
    public IEnumerator LoadLocalizedText(string fileName)
    {
        StartRoutine(Load(fileName));
        yield return null;
    }

    IEnumerator Load(string fileName)
    {
        if (fileName != previousLanguage)
        {
            previousLanguage = fileName;
            _data = [];
            var path = Path.Combine(Folders.Streaming, fileName);
            string? failure;
            if (path.Contains("://"))
            {
                using var request = WebRequest.Get(path);
                yield return request.UntilDone();
                failure = request.Error ?? Fill(() => request.Text);
            }
            // A pipe or a device in its place would hang the launch, and a huge file fill the memory.
            else failure = Fill(() => Encoding.UTF8.GetString(RegularFile.Read(path, MostBytes)));

            // Without a table every label would read "Localized text not found", which tells the player nothing.
            if (failure is not null)
            {
                Log.Warning($"The language file {fileName} cannot be read, and the shipped English is used: {failure}");
                _data = [];
                if (Fill(ShippedEnglish) is { } lost) Log.Error($"The shipped English cannot be read either: {lost}");
            }
        }
        yield return null;
        fireTranslateEvent();
    }

    static string ShippedEnglish()
    {
        using var stream = typeof(LocalizationManager).Assembly.GetManifestResourceStream(ShippedEnglishName)
            ?? throw new FileNotFoundException("The program carries no English.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A text is filled in with as many values as the program's English asks for. One that asks for more, or whose braces do
    /// not pair, would stop the page that shows it, so the English is shown in its place.
    /// </summary>
    void KeepPlaceholdersWithinArguments()
    {
        Dictionary<string, string>? english = null;
        List<(string Key, string Text)>? mended = null;
        foreach (var (key, text) in _data)
        {
            if (!text.Contains('{') && !text.Contains('}')) continue;
            english ??= CarriedEnglish();
            if (!english.TryGetValue(key, out var own) || ArgumentsOf(own) is not (> 0 and var given)) continue;
            if (ArgumentsOf(text) is { } asked && asked <= given) continue;
            Log.Warning($"The text {key} asks for more values than it is given, and the program's English is shown: {text}");
            (mended ??= []).Add((key, own));
        }
        foreach (var (key, own) in mended ?? []) _data[key] = own;
    }

    /// <summary>How many values a text is filled in with at least; null when it is no text that can be filled in.</summary>
    static int? ArgumentsOf(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static Dictionary<string, string> CarriedEnglish()
    {
        var items = JsonSerializer.Deserialize<LocalizationData>(ShippedEnglish().TrimStart('\uFEFF'))?.items ?? [];
        var english = new Dictionary<string, string>();
        foreach (var item in items)
            if (item is { key: not null, value: not null }) english.TryAdd(item.key, item.value);
        return english;
    }

    /// <summary>Null when the table has been filled; otherwise why not.</summary>
    string? Fill(Func<string> read)
    {
        try
        {
            var file = JsonSerializer.Deserialize<LocalizationData>(read().TrimStart('\uFEFF'));
            var items = file?.items ?? throw new JsonException("It has no items.");
            if (!items.Any(item => item is { key: not null, value: not null })) throw new JsonException("It has no texts.");

            // Of two entries with one key, the first holds.
            foreach (var item in items)
                if (item is { key: not null, value: not null }) _data.TryAdd(item.key, item.value);
            KeepPlaceholdersWithinArguments();
            numbers = NumbersOf(_data.GetValueOrDefault(DecimalMarkKey));
            isReady = true;
            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || AtomicFile.IsFileFailure(failure))
        {
            return failure.Message;
        }
    }

    static NumberFormatInfo NumbersOf(string? decimalMark)
    {
        if (decimalMark is not { Length: > 0 } || decimalMark == NumberFormatInfo.InvariantInfo.NumberDecimalSeparator)
            return NumberFormatInfo.InvariantInfo;

        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        numbers.NumberDecimalSeparator = decimalMark;
        return NumberFormatInfo.ReadOnly(numbers);
    }

    public void fireTranslateEvent() => LangChanged?.Invoke();

    sealed record LocalizationData(LocalizationItem?[]? items);

    sealed record LocalizationItem(string? key, string? value);
}
