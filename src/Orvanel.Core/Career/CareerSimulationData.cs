namespace Orvanel.Core.Career;

/// <summary>The career scenarios on offer. They are never saved: every launch makes new ones.</summary>
public sealed class CareerSimulationData : SerializationVeltmark
{
    public List<SimulationData> simulations = [];

    /// <summary>How many scenarios have been made since the launch; their level numbers come from it.</summary>
    public int simulationCountOverAll;
}
