namespace Orvanel.Core.Permits;

/// <summary>The saved permit states. Entries of permits that have left the catalogue are kept, in case they return.</summary>
public sealed class StoredPermitData : SerializationVeltmark
{
    public List<PermitSaveData> allPermitState = [];

    public override string? FieldOutOfRange() => new FieldCheck()
        .That(FieldCheck.IsList(allPermitState, entry => Enum.IsDefined(entry.state)
            && entry.novelty is >= -FieldCheck.MostCount and <= FieldCheck.MostCount))
        .Fault;

    /// <summary>Gives every permit without an entry one, and grants those that need no purchase.</summary>
    public void GetPermitState()
    {
        foreach (var permit in MainController.permitController.permits.Where(permit => !permit.IsSerialized))
        {
            if (permit.minimumDriverLevel == 0)
            {
                permit.state = PermitState.purchased;
                MainController.playerHistory.PermitCompleted();
            }
            allPermitState.Add(new PermitSaveData(permit.permitId, permit.state));
            permit.IsSerialized = true;
        }
    }

    public void ChangeState(int permitId, PermitState state)
    {
        foreach (var entry in EntriesOf(permitId)) entry.state = state;
        SetAllPermitStateFromSaveData();
    }

    public void SetAllPermitStateFromSaveData()
    {
        foreach (var entry in allPermitState)
        {
            if (MainController.permitController.GetPermit(entry.permit_id) is not { } permit) continue;
            permit.IsSerialized = true;
            permit.setState(entry);
        }
    }

    /// <summary>Copies a permit's novelty into its entry; the next save writes it.</summary>
    public void UpdateNovelty(int permitId)
    {
        if (MainController.permitController.GetPermit(permitId) is not { } permit) return;
        foreach (var entry in EntriesOf(permitId)) entry.novelty = permit.novelty;
    }

    IEnumerable<PermitSaveData> EntriesOf(int permitId) => allPermitState.Where(entry => entry.permit_id == permitId);
}
