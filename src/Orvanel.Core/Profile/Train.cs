namespace Orvanel.Core.Profile;

/// <summary>How many runs the player has started with one locomotive.</summary>
public sealed class Train
{
    public int id;
    public int count;
}
