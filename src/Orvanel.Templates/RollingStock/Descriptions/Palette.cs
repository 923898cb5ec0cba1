/*
 * Resolves paint names to finishes, looking in the description's own colours before the shared
 * stock.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>A description's own paints, and those that every workshop has.</summary>
sealed class Palette(Dictionary<string, string> own)
{
    const float PaintGloss = 0.25f;

    static readonly Dictionary<string, Finish> Stock = new()
    {
        ["underframe"] = Finish.Underframe,
        ["iron"] = Finish.Iron,
        ["steel"] = Finish.Steel,
        ["rubber"] = Finish.Rubber,
        ["warning"] = Finish.Warning,
        ["red"] = Finish.SignalRed,
        ["white"] = Finish.Hex(HouseColors.Paper, PaintGloss),
    };

    public Finish this[string name] => own.TryGetValue(name, out var hex) ? new(Color.Hex(hex), PaintGloss) : Stock[name];

    /// <summary>
    /// An own paint with an unreadable colour fails even if its name is in stock, because the
    /// indexer would pick the own one too.
    /// </summary>
    public bool Has(string name) => own.TryGetValue(name, out var hex) ? Color.TryParse(hex, out _) : Stock.ContainsKey(name);
}
