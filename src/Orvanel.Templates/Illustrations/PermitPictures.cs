using Orvanel.Templates.RollingStock;

namespace Orvanel.Templates.Illustrations;

/// <summary>Finds the picture that fits a permit.</summary>
public static class PermitPictures
{
    /// <summary>From the rail to the wire. A vehicle at this size shows its front half, and can be told from afar.</summary>
    const float VehicleHeight = 196;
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
        _ => OnTheLine(VehiclePictures.Side(asset)),
    };

    static Picture OnTheLine(Picture side) => Postcard.Paint(sketch =>
    {
        sketch.Countryside();
        var length = VehicleHeight * side.Width / side.Height;
        sketch.Stamp(side, NoseMargin + length / 2, Postcard.Rail, length);
    });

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
