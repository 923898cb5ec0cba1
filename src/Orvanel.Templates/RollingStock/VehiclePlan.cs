namespace Orvanel.Templates.RollingStock;

/// <summary>
/// Everything that the model of one vehicle or load is made from. It holds no scene object, so workers can use it.
/// </summary>
sealed class VehiclePlan
{
    public const float CoachFloor = 1.15f;
    public const float DoorHead = 3.12f;
    public const float DoorHalfWidth = 0.45f;
    const float VestibuleHalfLength = 0.65f;

    public VehiclePlan(StockDescription stock, CarDescription? car = null)
    {
        (Stock, Car) = (stock, car);
        Palette = new Palette(stock.Palette);
        SideMarks = [.. Body.Side, .. car?.Side ?? []];
        Windows = [.. WindowsIn(SideMarks).OrderBy(window => window.Left)];
        Doorways = Body.Doors is { At: var at } ? [Doorway(-at), Doorway(at)] : [];
        Livery = new Livery(this);
    }

    public StockDescription Stock { get; }

    public CarDescription? Car { get; }

    public Palette Palette { get; }

    public Livery Livery { get; }

    public Mark[] SideMarks { get; }

    /// <summary>The side windows, from the nose back.</summary>
    public Area[] Windows { get; }

    public Area[] Doorways { get; }

    public BodyDescription Body => Stock.Body;

    /// <summary>The hull that holds the cab or the saloon.</summary>
    public Hull MainHull => Body.Hulls[0];

    public float HalfLength => Body.Length / 2;

    public bool IsCoach => Car is { Layout: not CarLayout.Freight };

    /// <summary>A coach's saloon reaches this far either way, to the vestibules.</summary>
    public float SaloonEnd => (Body.Doors?.At ?? 0) - VestibuleHalfLength;

    /// <summary>Beyond this, a coach's ends hold the luggage rack and the washroom.</summary>
    public float VestibuleEnd => (Body.Doors?.At ?? 0) + VestibuleHalfLength;

    /// <summary>The z of each table of a coach: one to a window.</summary>
    public float[] Bays => [.. Windows.Select(window => window.Middle).Where(z => MathF.Abs(z) < SaloonEnd)];

    public static IEnumerable<Area> WindowsIn(IEnumerable<Mark> marks) =>
        marks.Where(mark => mark.Kind == MarkKind.Window).SelectMany(mark => mark.Copies()).Select(Mark.Extent);

    static Area Doorway(float z) => new(z - DoorHalfWidth, CoachFloor, z + DoorHalfWidth, DoorHead);
}
