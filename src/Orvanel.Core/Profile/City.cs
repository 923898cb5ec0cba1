namespace Orvanel.Core.Profile;

/// <summary>How often one station was a stop of a run that the player started.</summary>
public sealed class City
{
    public int id;
    public int count;
}
