/*
 * Builds the array of messages that MessageSystem.init stores as its table and then indexes by
 * message number. Build first fills each slot with a blank message, then replaces the named ones,
 * and last attaches conditions to those that describe a state of the run. MessageSystem polls
 * these conditions through holdsWhile, and they read the live door and train objects through the
 * two properties at the end. An entry's category and color serve as indexes into the symbols and
 * colours of MessageSystem, while its duration feeds the card's timer.
 */
using static Orvanel.Core.Run.color;
using static Orvanel.Core.Run.MessageIds;
using static Orvanel.Core.Run.polarities;
using static Orvanel.Core.Run.priorities;

namespace Orvanel.Core.Run;

/// <summary>Everything that a run can tell the driver on a card.</summary>
public static class MessageTable
{
    /// <summary>
    /// Valid numbers run from 0 to 50. The highest one named in MessageIds is 41, so 42 to 50 stay
    /// blank, and a number of 51 would fail on the array bounds. The withdrawal counts in
    /// MessageSystem take their length from this table too.
    /// </summary>
    const int Size = 51;

    /// <summary>The duration of a card that normally stays up until its cause is gone.</summary>
    const int UntilWithdrawn = 100;

    /// <summary>Every run gets a table of its own, since each stop rewrites the arrival message.</summary>
    /// <remarks>The reasons a run has failed show at every difficulty: a driver who is not told why cannot learn.</remarks>
    public static Message[] Build()
    {
        var table = new Message[Size];
        // No slot may stay null, because MessageSystem reads the phrase, content and holdsWhile of
        // an entry without a null test.
        for (int id = 0; id < Size; id++) table[id] = new Message();

        // An entry that names no content gets skip from the constructor, so showMessage drops it
        // at any difficulty but Low. One that must show at the others has to pass
        // content.essential, as GoodGoing does.
        table[SignalCaution] = new("Caution - red signal ahead", "MS_SignalCaution",
            3, categories.signal, neutral, yellow, medium, helpType: 2);
        // Priority does not move a message forward: MessageSystem takes its queue in order of
        // arrival, even for ultimate.
        table[BrokeSignal] = new("Broke Signal", "MS_BrokeSignal", UntilWithdrawn, categories.signal, negative, red, ultimate);
        table[GoodGoing] = new("Good going", "MS_GoodGoing",
            3, categories.signal, positive, green, high, content.essential, helpType: 11);
        table[NextStop] = new("Next Stop", "MS_NextStop", 3, categories.station, neutral, blue, low, helpType: 11);
        // The card's words come from the key plus the station name, but the phrase still matters:
        // its length picks the card's size, and messageQueue compares it to refuse a message that
        // is already up. At 7 characters this one takes a small card, however long the station's
        // name.
        table[Reached] = new("Reached", "MS_Reached", 3, categories.station, positive, blue, medium, helpType: 3);
        table[Approaching] = new("Approaching", "MS_Approaching", 7, categories.station, neutral, blue, medium, helpType: 6);
        table[StationMissed] = new("Station missed", "MS_StationMissed",
            UntilWithdrawn, categories.station, negative, grey, ultimate, helpType: 12);
        // This entry has no condition. RenderCamEventFired withdraws it when the waiting view
        // closes; failing that, its timer ends it after 100 seconds.
        table[WaitForGreen] = new("Wait for Green Signal", "MS_WaitSignal",
            UntilWithdrawn, categories.signal, neutral, yellow, ultimate);
        // Held while the speed reads above the limit, as long as the red figure, so that the two never disagree.
        table[Overspeeding] = new("Overspeeding", "MS_Overspeeding",
            UntilWithdrawn, categories.speed, neutral, orange, task, helpType: 8);
        // Phrases shorter than 36 characters go on a small card. This one has 34 and gets a small
        // card, while "Wandered off path: End of Simulation" has exactly 36 and gets a large one.
        table[SkippedStation] = new("Skipped station: End of Simulation", "MS_SkippedStation",
            6, categories.lose, neutral, red, high, content.essential);
        table[EmergencyBrake] = new("Emergency brake applied", "MS_EmergencyBrake", 2, categories.speed, negative, red, low);
        table[BufferCrashEnd] = new("Crashed into buffer: End of Simulation", "MS_BufferCrash",
            5, categories.lose, neutral, red, high, content.essential);
        table[PoorAccuracy] = new("Poor Accuracy", "MS_PoorAccuracy", 3, categories.station, negative, red, high);
        table[AverageAccuracy] = new("Average Accuracy", "MS_AverageAccuracy", 3, categories.station, neutral, green, high);
        table[GoodAccuracy] = new("Good Accuracy", "MS_GoodAccuracy", 3, categories.station, positive, green, high);
        table[ExcellentAccuracy] = new("Excellent Accuracy", "MS_ExcellentAccuracy",
            3, categories.station, negative, green, high);
        table[PerfectAccuracy] = new("Perfect Accuracy", "MS_PerfectAccuracy", 3, categories.station, negative, green, high);
        table[PoorTimeliness] = new("Poor Timeliness", "MS_PoorTimeliness", 3, categories.station, negative, red, high);
        table[AverageTimeliness] = new("Average Timeliness", "MS_AverageTimeliness",
            3, categories.station, neutral, green, high);
        table[GoodTimeliness] = new("Good Timeliness", "MS_GoodTimeliness", 3, categories.station, positive, green, high);
        table[ExcellentTimeliness] = new("Excellent Timeliness", "MS_ExcellentTimeliness",
            3, categories.station, negative, green, high);
        table[PerfectTimeliness] = new("Perfect Timeliness", "MS_PerfectTimeliness",
            3, categories.station, negative, green, high);
        table[Completed] = new("Simulation completed", "MS_SimCompleted", 2, categories.win, neutral, greener, high);
        table[PassengersBoarding] = new("Passengers are boarding the train", "MS_PassengersBoarding",
            3, categories.station, neutral, blue, medium);
        table[PassengersBoarded] = new("Passengers have boarded", "MS_PassengersBoarded",
            3, categories.route, neutral, lightBlue, low);
        table[RouteClear] = new("Your route is clear, you may now proceed", "MS_RouteClearProceed",
            3, categories.route, positive, lightBlue, low);
        table[TrackSwitch] = new("Track switch ahead", "MS_TrackSwitch",
            3, categories.trackChange, neutral, maroon, low, helpType: 4);
        table[GoodsLoading] = new("Goods are being loaded onto the train", "MS_GoodsLoading",
            UntilWithdrawn, categories.station, neutral, blue, ultimate);
        table[GoodsLoaded] = new("Goods have been loaded; you may proceed", "MS_GoodsLoaded",
            3, categories.route, neutral, lightBlue, low);
        table[WanderedOffPath] = new("Wandered off path: End of Simulation", "MS_TrainWandered",
            7, categories.lose, neutral, red, high, content.essential);
        // Its phrase differs from that of BufferCrashEnd, so the check for duplicates in
        // messageQueue lets both cards be up together.
        table[CrashedBuffer] = new("Crashed into buffer", "MS_CrashedBuffer", 3, categories.station, neutral, red, high);
        table[HardAcceleration] = new("Hard Acceleration", "MS_HardAcceleration",
            5, categories.speed, negative, red, medium, helpType: 1);
        table[WaitingForSignal] = new("Waiting for signal to proceed", "MS_WaitingSignal",
            UntilWithdrawn, categories.signal, neutral, red, ultimate, helpType: 10);
        table[SharpBraking] = new("Sharp braking", "MS_SharpBraking", 5, categories.speed, negative, red, medium, helpType: 7);
        table[DoorClosedWhileBoarding] = new("Door closed while passengers were boarding", "MS_DoorClosedWhileBoarding",
            5, categories.station, negative, red, medium, helpType: 0);
        table[DepartedWithOpenDoors] = new("Departed without closing doors", "MS_DoorsOpen",
            5, categories.station, negative, red, medium);
        table[OpenTheDoors] = new("Open the doors", "MS_DoorStillClosed",
            UntilWithdrawn, categories.station, negative, red, ultimate, helpType: 5);
        // Queued together with WaitForGreen, but with 5 seconds against 100, so this explanation
        // leaves first and the instruction stays.
        table[TrainsEnRoute] = new("Waiting view shows trains occupying your route", "MS_TrainsEnRoute",
            5, categories.route, neutral, lightBlue, ultimate);

        // A card that tells the driver how things stand is untrue once they stand otherwise.
        table[OpenTheDoors].holdsWhile = static () => Doors is { MainDoorState: DoorState.close, DoorTaskHandled: false };
        // Conditions are attached only now because they belong to the message object, which a
        // later assignment to the slot would replace. Update calls them each frame for cards that
        // are up, so they must be cheap and change nothing. They can only shorten a card's life:
        // if the overshoot lasts 130 seconds, the timer still takes the card down at 100.
        table[StationMissed].holdsWhile = static () => Driver.rangeOvershot;
        table[BrokeSignal].holdsWhile = static () => Driver.IsPastBrokenSignal;
        table[Overspeeding].holdsWhile = static () => Driver.overspeeding;
        // The exact opposite of the condition above, so praise still on screen is taken down at
        // the next Update once the train is overspeeding, even if its 3 seconds are not over.
        table[GoodGoing].holdsWhile = static () => !Driver.overspeeding;
        return table;
    }

    /// <summary>
    /// Looked up afresh at each check. The pattern in the OpenTheDoors condition also tests for
    /// null, so without a door script that message simply does not hold.
    /// </summary>
    static DoorScript Doors => Game.inputController.doorScript;

    /// <summary>
    /// The four conditions that use this make no null test, so the train manager must be set
    /// whenever one of their messages is waiting or up.
    /// </summary>
    static PlayerTrainManager Driver => Game.playerTrainManager;
}
