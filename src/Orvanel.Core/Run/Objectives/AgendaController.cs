/*
 * Fills the catalogue with objectives, giving accuracy and timeliness one entry for each of three
 * grades. The factories fix what each family shares, and the Agenda constructor draws the speed
 * and comfort targets as an entry is made. The station, accuracy and timeliness targets stay 0
 * until ThresholdAssignment is given a scenario.
 */
namespace Orvanel.Core.Run;

/// <summary>The catalogue from which career scenarios take their objectives.</summary>
public sealed class AgendaController : Component
{
    /// <summary>
    /// Agenda.Description replaces every "#" in the translated phrase, so a hex colour code here or
    /// in the reward would be corrupted.
    /// </summary>
    const string Target = "<size=20>#</size>";
    const string Reward = "<color=orange>5 credits.</color>";
    const int CabLightPermit = 202;
    const int HeadlightPermit = 203;

    public Agenda[] agendas = [];

    /// <summary>Indexed by <see cref="Agenda.icon"/>.</summary>
    public Picture[] icon = [];

    /// <summary>Builds the catalogue afresh, with newly drawn speed and comfort targets.</summary>
    public void Init() => agendas =
    [
        Accuracy(ScoreLevel.Perfect),
        Accuracy(ScoreLevel.Great),
        Accuracy(ScoreLevel.Good),
        Timing(ScoreLevel.Perfect),
        Timing(ScoreLevel.Great),
        Timing(ScoreLevel.Good),
        Once(AgendaType.Comfort, "COMFORT", $"Maintain the Driving Comfort score above {Target}  to earn {Reward}", icon: 2),
        Once(AgendaType.StationStop, "STATION STOPS", $"Stop at {Target} stations in this scenario to earn {Reward}", icon: 3),
        Once(AgendaType.PayloadSpeed, "MAX SPEED", $"Maintain train speed below {Target} and earn {Reward}", icon: 4,
            job: JobType.Goods),
        Once(AgendaType.Cabinlight, "CABIN LIGHT", $"Turn on the Cab light and earn {Reward}", icon: 6, CabLightPermit),
        Once(AgendaType.Headlight, "HEADLIGHT", $"The the Headlight on to get {Reward}", icon: 7, HeadlightPermit),
    ];

    /// <summary>
    /// The grade is both worded into the phrase and kept as the scoreData slot that
    /// TaskController.IsMet reads.
    /// </summary>
    static Agenda Accuracy(ScoreLevel grade) => new(AgendaType.Accuracy, $"Achieve {Target} {grade} Accuracy to earn {Reward}",
        permitId: 0, icon: 0, JobType.Mixed, Repeatable.yes, "STOPPING ACCURACY", grade);

    static Agenda Timing(ScoreLevel grade) => new(AgendaType.Timeliness, $"Achieve {Target} {grade} Timing to earn {Reward}",
        permitId: 0, icon: 1, JobType.Mixed, Repeatable.yes, "TIMELINESS", grade);

    /// <summary>
    /// The grade is Null because only accuracy and timeliness are tested by grade.
    /// </summary>
    static Agenda Once(AgendaType kind, string title, string phrase, int icon, int permitId = 0, JobType job = JobType.Mixed) =>
        new(kind, phrase, permitId, icon, job, Repeatable.no, title, ScoreLevel.Null);
}
