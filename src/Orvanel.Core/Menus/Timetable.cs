namespace Orvanel.Core.Menus;

/// <summary>Turns the travel times of a run into arrivals and departures, for the Drive and career confirmations alike.</summary>
public static class Timetable
{
    const float DwellPerMinute = 3;
    const float MinutesPerHour = 60;

    static readonly int[] Dwells = [24, 30, 36];

    static GameData Setup => Game.gameData;

    public static float DrawDwell() => Dwells[Rng.Range(0, Dwells.Length)];

    /// <summary>Names a card and marks its station as a stop. The player cannot leave a stop out.</summary>
    public static void NameStop(DriverConformationCard card, CityClass station)
    {
        var isOrigin = station.stationid == Setup.starting_station;
        var isEnd = isOrigin || station.stationid == Setup.ending_station;
        card.stationName.Value = LocalizationManager.Get(station.Object.Name);
        card.Info.Value = LocalizationManager.Translate(isOrigin ? "Origin" : "Destination");
        card.Info.Object.SetActive(isEnd);
        card.selection.Object.SetActive(!isEnd);
        card.selection.Interactable = false;
        station.isSkipped = isEnd || card.selection.IsOn;
    }

    /// <summary>
    /// Times one stop from the departure before it and returns its own, both in hours after the start. A station's dwell
    /// counts in its own departure and once more in the run to the next, which leaves some slack.
    /// </summary>
    public static float TimeStop(int index, DriverConformationCard card, CityClass station, float previousDeparture)
    {
        card.arrivalTime.Value = card.depatureTime.Value = DriverConformationCard.NoTime;
        if (index >= Setup.timerData.Count) return previousDeparture;

        var row = Setup.timerData[index];
        var departure = TimeRow(index, previousDeparture);

        if (!card.selection.IsOn) return departure;
        if (station.stationid != Setup.starting_station) card.arrivalTime.Value = TimeData.Format(row.arrivalData);
        if (station.stationid != Setup.ending_station) card.depatureTime.Value = TimeData.Format(row.depatureData);
        return departure;
    }

    /// <summary>The arithmetic of <see cref="TimeStop"/>, without a card to write on.</summary>
    public static float TimeRow(int index, float previousDeparture)
    {
        var row = Setup.timerData[index];
        var previousDwell = index > 0 ? Setup.timerData[index - 1].WaitingTime : 0;
        var arrival = previousDeparture + (previousDwell / DwellPerMinute + row.timerData) / MinutesPerHour;
        var departure = arrival + row.WaitingTime / DwellPerMinute / MinutesPerHour;
        row.arrivalData = Setup.time + arrival;
        row.depatureData = Setup.time + departure;
        return departure;
    }
}
