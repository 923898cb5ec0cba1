namespace Orvanel.Templates.RollingStock;

/// <summary>A person aboard, made as simply as the figures of a model railway. It faces -z.</summary>
sealed record Figure(Finish Coat, Finish Skin, Finish Hair)
{
    public const float SeatedEyeHeight = 1.17f;

    static readonly uint[] Coats = [0xB5483A, 0x2F5D8A, 0xD9A441, 0x4F7A4A, 0x6B4E7D, 0xE4DED0, 0x3C4450, 0xD07A3A];
    static readonly uint[] Skins = [0xF0C8A4, 0xD9A47C, 0xB07850, 0x7C5236];
    static readonly uint[] Hairs = [0x2A211C, 0x5A3A22, 0xB88A44, 0xB8B8B4, 0x1C1C20];
    static readonly Finish Trousers = Finish.Hex(0x39424F);

    public static Figure Driver => new(Finish.Hex(0xE8892B), Finish.Hex(Skins[1]), Finish.Hex(0x1B2B44));

    public static Figure Any(Random chance) => new(Pick(Coats, chance), Pick(Skins, chance), Pick(Hairs, chance));

    /// <summary>With the floor at the origin, below the hips.</summary>
    public void AddSeated(Shape shape, bool isDetailed)
    {
        shape.At(new(0, 0.48f, 0), () => AddUpperBody(shape, isDetailed));
        if (!isDetailed) return;
        shape.BothSides(() =>
        {
            shape.Rod(Trousers, 0.075f, 6, new(0.09f, 0.53f, 0), new(0.1f, 0.53f, -0.4f));
            shape.Ball(Trousers, new(0.1f, 0.53f, -0.4f), new(0.075f), 6);
            shape.Rod(Trousers, 0.06f, 6, new(0.1f, 0.53f, -0.4f), new(0.1f, 0.02f, -0.42f));
        });
    }

    /// <summary>Head and shoulders in a peaked cap, which is all that shows above a driver's desk.</summary>
    public void AddAtControls(Shape shape)
    {
        var head = new Vector3(0, SeatedEyeHeight, 0);
        shape.Box(Coat, new(0, 0.76f, 0), new(0.44f, 0.58f, 0.24f), bevel: 0.1f);
        shape.Ball(Skin, head, new(0.095f, 0.125f, 0.1f), 8);
        shape.Lathe(Hair, head, Vector3.UnitY, 8, new(0.1f, 0.04f), new(0.115f, 0.11f), new(0, 0.135f));
        shape.Box(Hair, head + new Vector3(0, 0.05f, -0.11f), new(0.15f, 0.015f, 0.1f));
    }

    public void AddStanding(Shape shape, bool isDetailed)
    {
        shape.At(new(0, 0.9f, 0), () => AddUpperBody(shape, isDetailed));
        shape.BothSides(() => shape.Rod(Trousers, 0.08f, 5, new(0.09f, 0, 0), new(0.08f, 0.95f, 0)));
    }

    static Finish Pick(uint[] colours, Random chance) => Finish.Hex(colours[chance.Next(colours.Length)]);

    void AddUpperBody(Shape shape, bool isDetailed)
    {
        var head = new Vector3(0, 0.68f, -0.01f);
        if (!isDetailed)
        {
            shape.Lathe(Coat, default, Vector3.UnitY, 4, new(0.22f, 0.1f), new(0.25f, 0.48f), new(0, 0.58f));
            shape.Lathe(Skin, head, Vector3.UnitY, 5, new(0.04f, -0.13f), new(0.105f, -0.03f), new(0.105f, 0.04f));
            shape.Lathe(Hair, head, Vector3.UnitY, 5, new(0.115f, 0.03f), new(0, 0.14f));
            return;
        }

        shape.Box(Coat, new(0, 0.26f, 0), new(0.38f, 0.56f, 0.22f), bevel: 0.085f);
        shape.Rod(Skin, 0.042f, 6, new(0, 0.5f, 0), head);
        shape.Ball(Skin, head, new(0.088f, 0.11f, 0.095f), 12);
        shape.Ball(Hair, head + new Vector3(0, 0.035f, 0.022f), new(0.098f, 0.098f, 0.1f), 12);
        shape.BothSides(() =>
        {
            shape.Rod(Coat.Shaded(0.9f), 0.045f, 5, new(0.17f, 0.47f, 0), new(0.22f, 0.2f, -0.06f), new(0.11f, 0.16f, -0.27f));
            shape.Disc(Finish.Rubber, head + new Vector3(0.032f, 0.005f, -0.089f), new(0.3f, 0, -1), 0.009f, 6);
            shape.Ball(Skin, new(0.1f, 0.16f, -0.29f), new(0.042f), 4);
        });
    }
}
