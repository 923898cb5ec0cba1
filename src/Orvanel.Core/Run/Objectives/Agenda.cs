using System.Globalization;

namespace Orvanel.Core.Run;

public enum AgendaType
{
    StationStop, Pantograph, Comfort, Accuracy, Timeliness, Headlight, Cabinlight, Wiper, Door, PayloadSpeed,
}

public enum AgendaStatus { complete, incomplete }

public enum Repeatable { yes, no }

/// <summary>One objective of a career scenario.</summary>
public sealed class Agenda : SerializationVeltmark
{
    public AgendaType agendaName;
    public AgendaStatus agendaStatus = AgendaStatus.incomplete;

    /// <summary>The job of the locomotives that it suits; Mixed suits all.</summary>
    public JobType agendaAvalibility;
    public Repeatable _agendaMultiple;

    /// <summary>The grade that counts towards an accuracy or timeliness objective.</summary>
    public ScoreLevel _agendaCategoryScoreType;
    public int _permitId;
    public float numbericalTarget;
    public string title;

    /// <summary>The description, in which "#" stands for the target.</summary>
    public string phrase;
    public int icon;

    public Agenda(AgendaType kind, string phrase, int permitId, int icon, JobType job, Repeatable repeatable, string title,
        ScoreLevel grade)
    {
        agendaName = kind;
        this.phrase = phrase;
        _permitId = permitId;
        this.icon = icon;
        agendaAvalibility = job;
        _agendaMultiple = repeatable;
        this.title = title;
        _agendaCategoryScoreType = grade;
        ThresholdAssignment(null);
    }

    /// <summary>The phrase as the player reads it, with the target filled in.</summary>
    public string Description => LocalizationManager.Translate(phrase).Replace("#",
        agendaName == AgendaType.PayloadSpeed ? SpeedTarget() : numbericalTarget.ToString(CultureInfo.InvariantCulture));

    public Agenda Copy() => (Agenda)MemberwiseClone();

    /// <summary>Sets the target: from the scenario's length where one is given, otherwise by a draw.</summary>
    public void ThresholdAssignment(SimulationData? scenario)
    {
        numbericalTarget = (agendaName, scenario) switch
        {
            (AgendaType.StationStop, not null) => scenario.stationIDs.Count - 1,
            (AgendaType.Accuracy or AgendaType.Timeliness, not null) => DrawGradedStops(scenario.stationIDs.Count),
            (AgendaType.PayloadSpeed, null) => DrawSpeed(),
            (AgendaType.Comfort, null) => DrawComfort(),
            _ => numbericalTarget,
        };
    }

    /// <summary>Rounded down, so that it never asks for the origin, where no stop is scored.</summary>
    int DrawGradedStops(int stations)
    {
        int percent = _agendaCategoryScoreType switch
        {
            ScoreLevel.Perfect => Rng.Range(60, 100),
            ScoreLevel.Great => Rng.Range(40, 80),
            _ => Rng.Range(25, 50),
        };
        return Math.Max(stations * percent / 100, 1);
    }

    static int DrawSpeed()
    {
        int speed = Rng.Range(50, 131);
        int step = Rng.Range(0, 2) == 1 ? 10 : 5;
        return speed + step - speed % step;
    }

    static int DrawComfort() => MainController.playerdata.driverLevel switch
    {
        < 4 => Rng.Range(25, 60),
        < 8 => Rng.Range(40, 80),
        _ => Rng.Range(60, 95),
    };

    string SpeedTarget() => MainController.optionData.UsesMiles
        ? $"{(int)(numbericalTarget * PlayerTrainManager.MilesPerKilometre)} {LocalizationManager.Translate("mph")}"
        : $"{(int)numbericalTarget} {LocalizationManager.Translate("km/h")}";
}
