/*
 * Turns the texts and lamp on the game's display into figures, read afresh at each access. Figure
 * parses a slot's text, InKilometres undoes the miles setting, and IsUp keeps the upcoming limit
 * and signal null while their containers are inactive.
 */
using System.Globalization;

namespace Orvanel.Playtest;

/// <summary>The head-up display as a driver reads it, in km/h and metres. Null is a readout that shows no figure.</summary>
public sealed class Dashboard(TextController readouts)
{
    public bool IsShown => readouts.container.Enabled;

    /// <summary>
    /// A text that is no whole number reads as 0 here, the same as standing still.
    /// </summary>
    public float Speed => InKilometres(Figure(TextTypes.trainSpeed)) ?? 0;

    public float? Limit => InKilometres(Figure(TextTypes.speedLimit));

    public float? NextLimit => IsUp(TextTypes.upcomingLimit) ? InKilometres(Figure(TextTypes.upcomingLimitValue)) : null;

    public float? ToNextLimit => IsUp(TextTypes.upcomingLimit) ? Figure(TextTypes.upcomingLimit) : null;

    public float? ToStation => Figure(TextTypes.upcomingStation);

    public float? ToSignal => IsUp(TextTypes.upcomingSignal) ? Figure(TextTypes.upcomingSignal) : null;

    public SignalState? Lamp => !IsUp(TextTypes.upcomingSignal) ? null
        : LampColour == Color.Red ? SignalState.Red
        : LampColour == Color.Green ? SignalState.Green
        : SignalState.Yellow;

    Color LampColour => readouts.SignalLight.Get<Image>().Color;

    bool IsUp(TextTypes slot) => readouts[slot].container.ActiveSelf;

    float? Figure(TextTypes slot) =>
        int.TryParse(readouts[slot].value.Value, CultureInfo.InvariantCulture, out var figure) ? figure : null;

    /// <summary>
    /// With miles shown, 50 comes back as about 80; null stays null.
    /// </summary>
    float? InKilometres(float? figure) =>
        MainController.optionData.UsesMiles ? figure / PlayerTrainManager.MilesPerKilometre : figure;
}
