/*
 * Names the positions in the array that MessageTable.Build fills. MessageSystem indexes both its
 * table and its withdrawal counts by them, so each number must stay unique and below the table's
 * size of 51.
 */
namespace Orvanel.Core.Run;

/// <summary>The numbers of the in-run messages. A run's end reason is the number of the message that announces it.</summary>
public static class MessageIds
{
    /// <summary>
    /// Build assigns no entry here, so number 0 keeps the blank default message, as do the unnamed
    /// 7, 25 and 29.
    /// </summary>
    public const int Quit = 0;
    public const int SignalCaution = 1;
    public const int BrokeSignal = 2;
    public const int GoodGoing = 3;
    public const int NextStop = 4;
    /// <summary>
    /// CardText treats this number and the next apart from the rest: it appends a station name to
    /// their localized key.
    /// </summary>
    public const int Reached = 5;
    public const int Approaching = 6;
    public const int StationMissed = 8;
    public const int WaitForGreen = 9;
    public const int Overspeeding = 10;
    public const int SkippedStation = 11;
    public const int EmergencyBrake = 12;
    public const int BufferCrashEnd = 13;
    public const int AverageAccuracy = 14;
    public const int GoodAccuracy = 15;
    public const int ExcellentAccuracy = 16;
    public const int PerfectAccuracy = 17;
    public const int AverageTimeliness = 18;
    public const int GoodTimeliness = 19;
    public const int ExcellentTimeliness = 20;
    public const int PerfectTimeliness = 21;
    public const int Completed = 22;
    public const int PassengersBoarding = 23;
    public const int PassengersBoarded = 24;
    public const int RouteClear = 26;
    public const int TrackSwitch = 27;
    public const int GoodsLoading = 28;
    public const int GoodsLoaded = 30;
    public const int WanderedOffPath = 31;
    public const int CrashedBuffer = 32;
    public const int HardAcceleration = 33;
    public const int WaitingForSignal = 34;
    public const int SharpBraking = 35;
    public const int DoorClosedWhileBoarding = 36;
    public const int DepartedWithOpenDoors = 37;
    public const int OpenTheDoors = 38;
    public const int TrainsEnRoute = 39;
    /// <summary>
    /// The two poor grades lie outside the runs 14 to 17 and 18 to 21, so counting down from an
    /// average grade does not reach them.
    /// </summary>
    public const int PoorAccuracy = 40;
    public const int PoorTimeliness = 41;
}
