/*
 * Chooses a picture by the kind of permit and hands features, driving conditions, stations and
 * camera views to their own classes. Vehicles and payloads are composed here: OnTheLine paints a
 * backdrop, then stamps the side view on the rail. The two engine permits get a scene built from
 * Postcard's small trains.
 */
using Orvanel.Templates.RollingStock;

namespace Orvanel.Templates.Illustrations;

/// <summary>Finds the picture that fits a permit.</summary>
public static class PermitPictures
{
    /// <summary>From the rail to the wire. A vehicle at this size shows its front half, and can be told from afar.</summary>
    const float VehicleHeight = 196;
    /// <summary>
    /// The gap between the left edge of the postcard and the front of the vehicle.
    /// </summary>
    const float NoseMargin = 44;

    /// <summary><paramref name="asset"/> is the vehicle or payload of a permit that has one.</summary>
    public static Picture Of(Permit permit, string asset) => permit switch
    {
        FeaturePermit { permitId: CareerGeneration.LoneEnginePermit } => Heading(engines: 1),
        FeaturePermit { permitId: CareerGeneration.DoubleHeadingPermit } => Heading(engines: 2),
        FeaturePermit feature => FeaturePictures.Of(feature.type),
        DrivingPermit { type: DrivingPermitType.StopLimit } limit => ConditionPictures.StopLimit((int)limit.range),
        DrivingPermit condition => ConditionPictures.Of(condition.type),
        LocationPermit station => StationPictures.Of(station.cityId),
        CameraPermit view => ViewPictures.Of(view.type),
        PayloadPermit => OnTheLine(VehiclePictures.Side(asset), GoodsYard),
        _ => OnTheLine(VehiclePictures.Side(asset), Postcard.Countryside),
    };

    static Picture OnTheLine(Picture side, Action<Sketch> backdrop) => Postcard.Paint(sketch =>
    {
        backdrop(sketch);
        // Keeps the proportions of the side view. One of 800 by 200 becomes 784 long and runs from
        // 44 to 828, so the postcard cuts it off at 480.
        var length = VehicleHeight * side.Width / side.Height;
        sketch.Stamp(side, NoseMargin + length / 2, Postcard.Rail, length);
    });

    static void GoodsYard(Sketch sketch)
    {
        sketch.Sky(0x8FB0C8, 0xF6DDAE);
        sketch.Fill(0xB9B2A2, "M0 262V150L60 120V150L120 120V150L180 120V150H260V176H480V262Z");
        sketch.Stroke(HouseColors.Amber, 9, "M30 262V44H470M450 44V262");
        sketch.Rect(HouseColors.Slate, 226, 34, 48, 24, 4);
        sketch.Stroke(HouseColors.Ink, 4, "M250 58V92a9 9 0 1 1-9 9");
        sketch.Railway(0x9A9A94);
    }

    /// <summary>
    /// One engine at scale 3 is 270 long, so x = 105 centres it. Otherwise the first engine ends at
    /// 24 + 189 = 213 and the train at 218 supplies the second, with its coach running off the
    /// right edge.
    /// </summary>
    static Picture Heading(int engines) => Postcard.Paint(sketch =>
    {
        sketch.Countryside();
        if (engines == 1)
        {
            sketch.LittleEngine(105, 3);
            return;
        }
        sketch.LittleEngine(24, 2.1f);
        sketch.LittleTrain(218, 2.1f);
    });
}
