/*
 * Carries a permit's state and novelty between the live registry and the saved list in
 * StoredPermitData.
 */
namespace Orvanel.Core.Permits;

/// <summary>What the save file remembers of one permit.</summary>
public sealed class PermitSaveData
{
    public int permit_id;
    /// <summary>
    /// On restore, none leaves the permit's current state as it is.
    /// </summary>
    public PermitState state;
    public int novelty;

    public PermitSaveData()
    {
    }

    public PermitSaveData(int permitId, PermitState savedState)
    {
        permit_id = permitId;
        state = savedState;
        // Looked up by id in the registry; an unregistered id gives 0.
        novelty = MainController.permitController.GetPermit(permitId)?.novelty ?? 0;
    }
}
