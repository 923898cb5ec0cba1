namespace Orvanel.Core.Career;

public enum SimulationType { Normal = 0, Incentivised = 1, WithoutPermit = 2 }

/// <summary>One career scenario: a train, a journey, its conditions and its objectives.</summary>
public sealed class SimulationData
{
    public SimulationType type;

    /// <summary>The content id of the locomotive.</summary>
    public int trainID;

    /// <summary>The content id of the coaches or wagons.</summary>
    public int coachID;

    /// <summary>The content id of the load that the wagons carry; 0 when the train runs empty.</summary>
    public int payloadId;

    /// <summary>The number of coaches or wagons behind the locomotive.</summary>
    public int number_of_cars = 4;
    public int routeID;

    /// <summary>A permit that must be bought before the scenario can be played; -1 for none.</summary>
    public int permitId = -1;

    /// <summary>The stations in travel order.</summary>
    public List<int> stationIDs = [];

    /// <summary>The content id of the weather.</summary>
    public int weather;

    /// <summary>The content id of the span of the day.</summary>
    public int time;

    /// <summary>The start hour.</summary>
    public float time_Data;
    public TimeCalculation careerTimeCalculation = new();

    /// <summary>The player has completed it, so the next pass replaces it.</summary>
    public bool IsSucess;
    public List<Agenda> activeAgendas = [];
    public int no_of_Level;
    public bool isonlyEngine;
    public bool isdoubleEngine;

    public SimulationData()
    {
    }

    /// <summary>The same run as a fresh offer: without the other's result, number, expiry or heading. Lists are shared.</summary>
    public SimulationData(SimulationData other)
    {
        type = other.type;
        trainID = other.trainID;
        coachID = other.coachID;
        payloadId = other.payloadId;
        number_of_cars = other.number_of_cars;
        routeID = other.routeID;
        permitId = other.permitId;
        stationIDs = other.stationIDs;
        weather = other.weather;
        time = other.time;
        time_Data = other.time_Data;
        activeAgendas = other.activeAgendas;
    }
}
