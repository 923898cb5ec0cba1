/*
 * Checks that TrackRules refuses a layout for the right reason. A sound double line is built and
 * passes the check, then one entry of Breaches changes it and the check must throw with the words
 * of the entry's key. The key is thus both the name of the test case and the expected part of the
 * message.
 */
using Orvanel.Templates.Routes;

namespace Orvanel.Tests.Templates;

public sealed class TrackRulesTests
{
    const string UpLine = "up line";
    const string Loop = "up loop 1";

    /// <summary>Each breach is made on a sound line with stations at 700 and 3100, and named by words of its rule.</summary>
    static readonly Dictionary<string, Action<TrackDescription>> Breaches = new()
    {
        ["its own name"] = layout => layout.Tracks.Add(new(UpLine, 20, 0, 100)),
        ["no track named"] = layout => layout.Connections.Add(new(UpLine, 1400, "siding", 1500)),
        ["longer than the longest vehicle"] = layout => layout.Connections.Add(new(UpLine, 1180, "down line", 1200)),
        ["between the buffer stops"] = layout => layout.Track(Loop).Signals.Add(2000),
        ["longest train must fit"] = layout => layout.Track(Loop).Platforms[0] = new(1, 1, 600, 840, PlatFormPosition.left),
        ["Nothing may lie between"] = layout => layout.Track(Loop).Boards.Add(new(700, 80, 80)),
        ["stopping window"] = layout => layout.Track(Loop).Signals.Add(865),
        ["start with a signal"] = layout => layout.Track(Loop).Signals.Remove(890),
        ["hold a speed board"] = layout => layout.Track(Loop).Boards.Clear(),
        ["change nothing"] = layout => layout.Track(Loop).Boards.Add(new(860, 40, 80)),
        ["a whole block apart"] = layout => layout.Track(UpLine).Signals.Add(1600),
        ["before every group of switches"] = layout => layout.Track(UpLine).Signals.Remove(1210),
        ["reach both neighbouring stations"] = layout => layout.Connections.RemoveAll(c => c.FromTrack == Loop),
        ["more platforms than"] = layout => layout.Tracks.AddRange([Halt(8, at: -900), Halt(9, at: -400)]),
    };

    /// <summary>
    /// Taken from the dictionary, so a new breach becomes a test case without being listed again.
    /// </summary>
    public static TheoryData<string> Rules => [.. Breaches.Keys];

    /// <summary>
    /// A separate track of 400 with one platform starting 60 in. The two halts run from -900 to
    /// -500 and from -400 to 0, so they do not overlap.
    /// </summary>
    static MainTrackDescription Halt(int station, float at) =>
        new($"halt {station}", 0, at, at + 400) { Platforms = [TestRailway.Platform(station, 1, at + 60)] };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_layout_that_breaks_a_rule_is_refused_with_that_rule(string rule)
    {
        var alignment = new Alignment(new AlignmentDescription { Length = 3800, Stations = [new(1, 700), new(2, 3100)] });
        // Built anew for each case, because the breach changes the layout in place.
        var layout = new TrackDescription();
        new DoubleLine { Stations = [new(1, 80), new(2, 80)], Sections = [new([1900], 120)] }.AddTo(layout, alignment);
        // Passing here proves that the later refusal comes from the breach. A breach that alters
        // nothing, such as removing a signal that is not there, then fails the test.
        TrackRules.Check(layout);

        Breaches[rule](layout);

        Assert.Contains(rule, Assert.Throws<InvalidDataException>(() => TrackRules.Check(layout)).Message);
    }
}
