/*
 * Show copies one objective into the row's widgets, translating its title and description at that
 * moment.
 */
namespace Orvanel.Core.Run;

/// <summary>One row of a list of objectives.</summary>
public sealed class ObjectiveClass : Component
{
    /// <summary>The tick of a met objective.</summary>
    public SceneObject status = null!;
    public Image icon = null!;
    public Text objectiveName = null!;
    public Text objectiveDescription = null!;
    public AgendaType agendaType;

    /// <summary>
    /// The tick is a snapshot: when the objective is met later, TaskController.CompletedTask has to
    /// light it itself.
    /// </summary>
    public void Show(Agenda agenda, Picture picture)
    {
        icon.Picture = picture;
        agendaType = agenda.agendaName;
        objectiveName.Value = LocalizationManager.Translate(agenda.title);
        objectiveDescription.Value = agenda.Description;
        status.SetActive(agenda.agendaStatus == AgendaStatus.complete);
    }
}
