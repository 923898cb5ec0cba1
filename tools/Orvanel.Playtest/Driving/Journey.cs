using static Orvanel.Playtest.ContentIds;

namespace Orvanel.Playtest;

/// <summary>A Drive run, chosen without going through the Drive pages. The defaults are what a new player can drive.</summary>
public sealed record Journey(int From = 1, int To = 2)
{
    public int Engine { get; init; } = ClassE4;

    public int Coach { get; init; } = RegionalCoaches;

    public int Payload { get; init; }

    /// <summary>0 is a lone locomotive.</summary>
    public int Cars { get; init; } = 4;

    public bool DoubleHeaded { get; init; }

    /// <summary>The stations on the way at which the train does not stop.</summary>
    public int[] Passes { get; init; } = [];

    public float Hour { get; init; } = 10;

    public Weather Weather { get; init; }

    public bool ManualBrake { get; init; }

    public bool Traffic { get; init; }

    public bool Miles { get; init; }

    public GamePlayDifficulty Difficulty { get; init; }

    /// <summary>The graphics level; without one the settings are left as they are.</summary>
    public int? Graphics { get; init; }

    /// <summary>Lets the first-time help tips show.</summary>
    public bool Tips { get; init; }

    /// <summary>Changes the profile or the run record at the last moment before the run opens.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Makes the coming run a career run with these entries of the objective catalogue and their targets.</summary>
    public static void SetObjectives(params (int Slot, float Target)[] objectives)
    {
        var catalogue = new AgendaController();
        catalogue.Init();
        foreach (var (slot, target) in objectives) catalogue.agendas[slot].numbericalTarget = target;
        Game.gamemode = GameMode.career_mode;
        Game.gameData.activeAgendas = [.. objectives.Select(objective => catalogue.agendas[objective.Slot])];
    }

    /// <summary>Takes these permits away from the player.</summary>
    public static void Lock(params int[] permitIds)
    {
        foreach (var id in permitIds) MainController.permitController.GetPermit(id)!.state = PermitState.unlocked;
    }

    /// <summary>With <paramref name="through"/>, the same journey without a stop on the way, but where the route changes.</summary>
    public Journey WithPasses(bool through) => through
        ? this with { Passes = [.. Enumerable.Range(Math.Min(From, To) + 1, Math.Abs(To - From) - 1).Except(ShippedLine.Junctions)] }
        : this;

    /// <summary>The same journey in the slowest goods train.</summary>
    public Journey AsGoods() => this with { Engine = ClassD2, Coach = FlatWagons, Payload = Logs, Cars = 7 };

    /// <summary>Leaves the options and the run record as the menus would, ready for the gameplay scene to open.</summary>
    public void HandOver()
    {
        SetOptions(MainController.optionData);
        var run = Game.gameData;
        Game.gamemode = GameMode.custom_mode;
        (run.engine_id, run.coach_id, run.payloadId) = (Engine, Coach, Payload);
        (run.is_OnlyEngine, run.is_DoubleEngine) = (Cars == 0, DoubleHeaded);
        if (Cars > 0) run.number_of_cars = run.driveCars = Cars;
        (run.time, run.weather) = (Hour, (int)Weather);
        run.activeAgendas = [];
        SetStops(run);
        run.ClearData();
        Prepare?.Invoke();
    }

    void SetOptions(OptionsData options)
    {
        options.gamePlayData =
        [
            new() { gamePlayButton = (int)Difficulty },
            new() { gamePlayToggle = !ManualBrake },
            new() { gamePlayToggle = Traffic },
            new() { gamePlayToggle = Miles },
        ];
        if (Graphics is { } level)
        {
            options.graphicsData = [new() { graphicsButton = level }, new() { graphicsToggle = true }];
            Quality.Level = level;
        }

        if (Tips) return;

        foreach (var tip in Enum.GetValues<HelpType>()) Preferences.SetInt($"HelpDisplayed{(int)tip}", 0);
    }

    void SetStops(GameData run)
    {
        var catalogue = MainController.allAssetManager;
        (run.starting_station, run.ending_station, run.number_of_stations) = (From, To, Math.Abs(To - From));
        run.stationid = [.. Enumerable.Range(0, run.number_of_stations + 1).Select(stop => From + stop * Math.Sign(To - From))];
        run.StationList = run.stationid.ConvertAll(id => catalogue.GetCityClassFromID(id)!);
        run.StationList.ForEach(station => station.isSkipped = !Passes.Contains(station.stationid));
        run.stationid.RemoveAll(Passes.Contains);
        run.route_id = run.StationList[0].route_id.Last(run.StationList[1].route_id.Contains);

        catalogue.TraverseTimeTravelCity();
        var departure = 0f;
        for (var stop = 0; stop < run.timerData.Count; stop++)
        {
            run.timerData[stop].WaitingTime = Timetable.DrawDwell();
            departure = Timetable.TimeRow(stop, departure);
        }
    }
}
