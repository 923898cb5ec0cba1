/*
 * Reads a route's scenery once and turns it into scene objects. The constructor builds the land,
 * the signs and the signals, and the other methods draw from those shared objects. AddLineside
 * lays the whole railway in one piece and BuildStationGroups supplies stations and land in levels
 * of detail, while AddStretch lays a piece of railway with its land at the finest level. Signal
 * models and station cameras are added one at a time to objects that the caller hands in.
 */
using Orvanel.Templates.Routes;
using Orvanel.Templates.Sounds;

namespace Orvanel.Templates.Scenery;

/// <summary>Builds all that is seen of a route from its scenery.json and the plan of its track.</summary>
public sealed class RouteScenery
{
    /// <summary>
    /// The MaxDistance of each station's Life, the same at every level of detail.
    /// </summary>
    const float LifeReach = 80;

    readonly Countryside land;
    readonly TrackPlan plan;
    readonly SignSheet signs;
    readonly Signals signals;

    public RouteScenery(PackageFiles files, Alignment alignment, TrackPlan plan)
    {
        this.plan = plan;
        // The land has to come first: the sign sheet needs its station descriptions and the
        // signals need its palette.
        land = new Countryside(files.Read<SceneryDescription>(SceneryDescription.FileName, ranges: SceneryDescription.Limits), alignment, plan);
        signs = new SignSheet(plan, land.Description.Stations);
        signals = new Signals(alignment, land.Palette);
    }

    Alignment Line => land.Line;

    /// <summary>What the whole route shares: the railway itself, the zones and the far hills.</summary>
    public void AddLineside(SceneObject common)
    {
        AddRailway(common, 0, Line.Length);
        Zones.Add(common, Line);
        common.Add(signs.UnitPrint());
    }

    /// <summary>
    /// A stretch of line with its land and nothing that needs a run, between two multiples of the chunk length.
    /// </summary>
    public void AddStretch(SceneObject parent, float from, float to)
    {
        AddRailway(parent, from, to);
        new LandChunks(land).Add(parent, from, to, level: 0);
    }

    public void AddSignalModel(SceneObject common, PlannedSignal signal, SceneObject item) =>
        signals.AddModel(common, signal, item);

    /// <summary>
    /// The platformItems object must already hang under a parent, which is what AddCameras is
    /// given. A station that the scenery does not describe throws in Style before anything is
    /// added.
    /// </summary>
    public void AddStationCameras(SceneObject platformItems, int stationId)
    {
        var islands = Island.Of(plan, stationId);
        platformItems.Add(new StationAngles
        {
            Angle = StationPlaces.AddCameras(platformItems.Parent!, Line, Line.StationDistance(stationId), islands,
                new StationModel(Style(stationId), islands, signs)),
        });
        platformItems.Add(new PlatformReach { beyondStop = Island.Overrun });
    }

    /// <summary>One group for each station, reaching half-way to its neighbours or to the end of the line.</summary>
    public StationDetails[] BuildStationGroups(SceneObject route)
    {
        var sites = Line.Stations;
        var groups = new StationDetails[sites.Length];
        for (var i = 0; i < groups.Length; i++)
        {
            var group = new SceneObject($"Station {sites[i].Id}", route);
            // Neighbouring groups work out their shared border from the same pair of sites, so one
            // ends exactly where the next begins. This relies on the sites being in order of
            // distance. A lone station gets the line from 0 to its end.
            var (from, to) = (i == 0 ? 0 : Border(sites[i - 1], sites[i]), i == groups.Length - 1
                ? Line.Length : Border(sites[i], sites[i + 1]));
            var chunks = new LandChunks(land);
            var site = sites[i];
            group.Add(new AssetDetail
            {
                assetTypeEnum = AssetTypeEnum.stations,
                assets =
                [
                    Levels(group, "Station", (parent, level) => AddStation(parent, site, level)),
                    Levels(group, "Land", (parent, level) => chunks.Add(parent, from, to, level)),
                ],
            });
            groups[i] = new StationDetails { stationAssetss = group, stationId = site.Id };
        }

        return groups;
    }

    /// <summary>
    /// Half-way between two stations, rounded to a whole number of chunks so that no chunk is split
    /// between groups. If chunks were 100 long, stations at 1000 and 2150 would meet at 1575, which
    /// rounds to 1600.
    /// </summary>
    static float Border(StationSite lower, StationSite upper) =>
        MathF.Round((lower.Distance + upper.Distance) / 2 / Countryside.ChunkLength) * Countryside.ChunkLength;

    /// <summary>
    /// The index in the details array is the level itself, from 0 up to Quality.Highest, so the
    /// order must not change. Each level gets its own child of the group, filled at once by the
    /// callback.
    /// </summary>
    static TrackSetDetail Levels(SceneObject group, string name, Action<SceneObject, int> add)
    {
        var details = new SceneObject[Quality.Highest + 1];
        for (var level = 0; level < details.Length; level++)
        {
            add(details[level] = new SceneObject($"{name} {level}", group), level);
        }

        return new TrackSetDetail { details = details };
    }

    /// <summary>
    /// Only the lineside is cut to the range. The skyline is drawn whole on each call, whatever
    /// stretch is asked for.
    /// </summary>
    void AddRailway(SceneObject parent, float from, float to)
    {
        new Lineside(land, signs, signals).Add(new SceneObject("Lineside", parent), from, to);
        parent.Show("Skyline", land.Palette.Sculpt(new Skyline(land.Description, land.Palette).Draw), Surfaces.Backdrop,
            castsShadows: false);
    }

    /// <summary>
    /// If an id is listed twice, the first entry wins.
    /// </summary>
    StationStyle Style(int stationId) => Array.Find(land.Description.Stations, station => station.Id == stationId)
        ?? throw new InvalidDataException($"The scenery does not describe station {stationId}.");

    /// <summary>
    /// Level 0 is the full station; higher levels keep only the Life of the two halves, drawn for
    /// that level. Parts under the centre object are modelled about the origin with z along the
    /// line, because that object carries the position and heading.
    /// </summary>
    void AddStation(SceneObject parent, StationSite site, int level)
    {
        var style = Style(site.Id);
        var islands = Island.Of(plan, site.Id);
        var model = new StationModel(style, islands, signs);
        var centre = new SceneObject(style.Name + " station", parent);
        centre.Transform.Position = Line.Point(site.Distance);
        centre.Transform.EulerAngles = new Vector3(0, Line.Heading(site.Distance), 0);

        foreach (var end in (int[])[-1, 1])
        {
            var half = Bounds.Around(new Vector3(0, 8, end * 80), new Vector3(36, 24, 160));
            if (level == 0) centre.Show("Platforms", land.Palette.Sculpt(s => model.DrawHalf(s, end), half), Surfaces.Painted);
            centre.Show("Life", land.Palette.Sculpt(s => model.DrawLife(s, end, level), half), Surfaces.Painted).MaxDistance =
                LifeReach;
            // Multiplying the whole vector by the end flips x as well as z, so the two signal
            // boxes stand on opposite sides of the line, half a turn apart about the station's
            // centre.
            var box =
                Bounds.Around(new Vector3(StationModel.SignalBoxOffset, 0, StationModel.SignalBoxAt) * end, new Vector3(20));
            if (level == 0)
            {
                centre.Show("Signal box", land.Palette.Sculpt(s => model.DrawSignalBox(s, end), box), Surfaces.Painted);
            }
        }

        // What follows spans both halves or exists once, and belongs to level 0 alone.
        if (level > 0) return;
        var whole = Bounds.Around(default, new Vector3(100, 80, 320));
        centre.Show("Paving", land.Palette.Sculpt(model.DrawPaving, whole), Surfaces.Slabs, castsShadows: false);
        centre.Show("Building", land.Palette.Sculpt(model.DrawCentre, whole), Surfaces.Painted);
        centre.Show("Signs", land.Palette.Sculpt(model.DrawSigns, whole), signs.Material, castsShadows: false);
        StationPlaces.AddWaitingAreas(parent, Line, islands);

        var speaker =
            centre.Add(new AudioSource { Clip = SoundBank.Chime, SpatialBlend = 1, MinDistance = 150, MaxDistance = 280 });
        centre.Add(new AmbientStationSound { anouncement = [speaker] });
    }
}
