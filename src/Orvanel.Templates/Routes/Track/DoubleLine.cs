namespace Orvanel.Templates.Routes;

/// <summary>
/// Two through lines and a row of standard stations. Each station has a platform on both lines, a platform loop outside
/// each, and a pair of crossovers at either end.
/// </summary>
public sealed class DoubleLine
{
    const float LineOffset = 2.5f;
    const float LoopOffset = 11.8f;

    // From a station's centre, alike on both sides.
    const float PlatformPoint = 140;
    const float PlatformBoard = 175;
    const float StartingSignal = 190;
    const float LoopPoints = 215;
    const float BufferStop = 250;
    const float LoopJunction = 285;
    const float InnerCrossoverStart = 310;
    const float InnerCrossoverEnd = 380;
    const float OuterCrossoverStart = 400;
    const float OuterCrossoverEnd = 470;
    const float HomeSignal = 510;
    const float StationBoard = 530;

    /// <summary>Where a route's track ends beyond a station from which the railway goes on.</summary>
    const float RouteEnd = 690;

    const string UpLine = "up line";
    const string DownLine = "down line";

    /// <summary>In the order of the route.</summary>
    public Station[] Stations { get; init; } = [];

    /// <summary>The open line between each station and the next.</summary>
    public Section[] Sections { get; init; } = [];

    /// <summary>
    /// Trains keep left. A route is reserved from platform to platform, so a train that meets another head-on waits out its
    /// whole run, and such waits add up. Every train asks for a passenger platform: closing the wrong-way points to those,
    /// except at the route's ends, gives each line one direction.
    /// </summary>
    public bool KeepLeft { get; init; }

    /// <summary>One limit holds for the whole station, as a driver cannot know beforehand which platform it will be.</summary>
    public sealed record Station(int Id, int Limit, bool Terminus = false);

    /// <summary><paramref name="Limit"/> holds from the lower station to the first change.</summary>
    public sealed record Section(float[] Signals, int Limit, LimitChange[]? Changes = null);

    public sealed record LimitChange(float At, int Limit);

    public void AddTo(TrackDescription layout, Alignment alignment)
    {
        if (Stations.Length < 2 || Sections.Length != Stations.Length - 1)
            throw new InvalidDataException("A line needs two stations or more, and one section between each and the next.");

        float[] centres = [.. Stations.Select(station => alignment.StationDistance(station.Id))];
        float from = centres[0] - (Stations[0].Terminus ? BufferStop : RouteEnd);
        float to = centres[^1] + (Stations[^1].Terminus ? BufferStop : RouteEnd);
        MainTrackDescription[] lines = [new(UpLine, -LineOffset, from, to), new(DownLine, LineOffset, from, to)];
        layout.Tracks.AddRange(lines);

        for (int i = 0; i < Stations.Length; i++) AddStation(layout, i, centres[i]);
        foreach (var line in lines)
        {
            for (int i = 0; i < Sections.Length; i++) AddSection(line, i, centres[i], centres[i + 1]);
        }
    }

    void AddStation(TrackDescription layout, int index, float centre)
    {
        var station = Stations[index];
        var (upLine, downLine) = (layout.Track(UpLine), layout.Track(DownLine));
        var upLoop = new MainTrackDescription($"up loop {station.Id}", -LoopOffset, centre - BufferStop, centre + BufferStop);
        var downLoop = new MainTrackDescription($"down loop {station.Id}", LoopOffset, upLoop.From, upLoop.To);
        layout.Tracks.AddRange([upLoop, downLoop]);

        MainTrackDescription[] tracks = [upLoop, upLine, downLine, downLoop];
        for (int i = 0; i < tracks.Length; i++) AddPlatform(tracks[i], index, number: i + 1, centre);

        foreach (int side in (int[])[-1, 1])
        {
            if (station.Terminus && index == (side < 0 ? 0 : Stations.Length - 1)) continue;

            foreach (var track in tracks) track.Signals.Add(centre + side * StartingSignal);
            upLine.Signals.Add(centre + side * HomeSignal);
            downLine.Signals.Add(centre + side * HomeSignal);

            Connect(upLoop, LoopPoints, upLine, LoopJunction);
            Connect(downLoop, LoopPoints, downLine, LoopJunction);
            Connect(upLine, InnerCrossoverStart, downLine, InnerCrossoverEnd);
            Connect(downLine, OuterCrossoverStart, upLine, OuterCrossoverEnd);

            void Connect(MainTrackDescription inner, float start, MainTrackDescription outer, float end) =>
                layout.Connections.Add(side > 0
                    ? new ConnectionDescription(inner.Name, centre + start, outer.Name, centre + end)
                    : new ConnectionDescription(outer.Name, centre - end, inner.Name, centre - start));
        }
    }

    /// <summary>Platforms are numbered from the left, and each pair shares an island.</summary>
    void AddPlatform(MainTrackDescription track, int index, int number, float centre)
    {
        var station = Stations[index];
        var side = number % 2 == 1 ? PlatFormPosition.right : PlatFormPosition.left;
        bool isOnUpSide = track.Offset < 0;
        track.Platforms.Add(new PlatformDescription(station.Id, number, centre - PlatformPoint, centre + PlatformPoint, side)
        {
            Up = Admits(isOnUpSide || index == Stations.Length - 1),
            Down = Admits(!isOnUpSide || index == 0),
        });
        track.Boards.Add(new BoardDescription(centre - PlatformBoard, station.Limit, station.Limit));
        track.Boards.Add(new BoardDescription(centre + PlatformBoard, station.Limit, station.Limit));
    }

    PlatformType Admits(bool isRightWay) => isRightWay || !KeepLeft ? PlatformType.both : PlatformType.goods;

    void AddSection(MainTrackDescription line, int index, float lowerCentre, float upperCentre)
    {
        var section = Sections[index];
        line.Signals.AddRange(section.Signals);

        int limit = Stations[index].Limit;
        LimitChange[] changes =
        [
            new(lowerCentre + StationBoard, section.Limit),
            .. section.Changes ?? [],
            new(upperCentre - StationBoard, Stations[index + 1].Limit),
        ];
        foreach (var change in changes)
        {
            line.Boards.Add(new BoardDescription(change.At, limit, change.Limit));
            limit = change.Limit;
        }
    }
}
