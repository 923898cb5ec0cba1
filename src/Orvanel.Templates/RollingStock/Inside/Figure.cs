/*
 * Builds a person from simple solids, coloured by the record's finishes, in one of three poses.
 * AddSeated and AddStanding set the same upper body at different hip heights and add legs, while
 * AddAtControls builds its own simpler bust. The upper body is measured from the hips, and the
 * face and hair from the centre of the head, so that a glance turns them together. Paired parts
 * are described once, for the +x side, and mirrored by BothSides. Without detail the body shrinks
 * to three coarse turned shapes, with no arms or face, and Looks and Glance have no effect.
 */
namespace Orvanel.Templates.RollingStock;

/// <summary>A person aboard, in the manner of a model railway's figures. It faces -z.</summary>
/// <param name="Glance">How far the head is turned, in degrees.</param>
sealed record Figure(Finish Coat, Finish Skin, Finish Hair, Figure.Look Looks = Figure.Look.Short, float Glance = 0)
{
    /// <summary>
    /// Any casts a random number from 0 up to the count of names to this type, so the values must
    /// stay consecutive from zero.
    /// </summary>
    public enum Look { Short, Long, Bun, Spectacles }

    /// <summary>
    /// Agrees with AddSeated: hips at 0.48, head 0.68 above them and eyes 0.006 higher make 1.166.
    /// </summary>
    public const float SeatedEyeHeight = 1.17f;
    const float WidestGlance = 35;

    static readonly uint[] Coats = [0xB5483A, 0x2F5D8A, 0xD9A441, 0x4F7A4A, 0x6B4E7D, 0xE4DED0, 0x3C4450, 0xD07A3A];
    static readonly uint[] Skins = [0xF0C8A4, 0xD9A47C, 0xB07850, 0x7C5236];
    static readonly uint[] Hairs = [0x2A211C, 0x5A3A22, 0x8A4424, 0xB8B8B4, 0x1C1C20];
    static readonly Finish Trousers = Finish.Hex(0x39424F);
    static readonly Finish Shirt = Finish.Hex(0xF4F1E8);
    static readonly Vector3 Head = new(0, 0.68f, -0.015f);

    /// <summary>A chest is this much shallower than it is wide.</summary>
    static readonly Matrix4x4 Chest = Matrix4x4.CreateScale(1, 1, 0.62f);

    public static Figure Driver => new(Finish.Hex(0xE8892B), Finish.Hex(Skins[1]), Finish.Hex(0x1B2B44));

    /// <summary>
    /// Draws five numbers in a fixed order: coat, skin, hair, look, glance. Reordering them, or
    /// changing a palette's length, gives other people for the same seed. A last draw of 0.75 turns
    /// the head 17.5 degrees.
    /// </summary>
    public static Figure Any(Random chance) => new(Pick(Coats, chance), Pick(Skins, chance), Pick(Hairs, chance),
        (Look)chance.Next(Enum.GetValues<Look>().Length), Maths.Lerp(-WidestGlance, WidestGlance, chance.NextSingle()));

    /// <summary>With the floor at the origin, below the hips.</summary>
    public void AddSeated(Shape shape, bool isDetailed)
    {
        shape.At(new(0, 0.48f, 0), () => AddUpperBody(shape, isDetailed));
        // From afar a seated figure is only its upper body, whereas a standing one keeps its legs.
        if (!isDetailed) return;
        shape.BothSides(() =>
        {
            shape.Rod(Trousers, 0.068f, 8, new(0.085f, 0.53f, 0.02f), new(0.095f, 0.54f, -0.35f),
                new(0.095f, 0.47f, -0.42f), new(0.095f, 0.06f, -0.41f));
            shape.Ball(Finish.Rubber, new(0.095f, 0.04f, -0.46f), new(0.055f, 0.045f, 0.125f), 6);
        });
    }

    /// <summary>Head and shoulders in a peaked cap, which is all that shows above a driver's desk.</summary>
    public void AddAtControls(Shape shape)
    {
        var head = new Vector3(0, SeatedEyeHeight, 0);
        shape.Box(Coat, new(0, 0.76f, 0), new(0.44f, 0.58f, 0.24f), bevel: 0.1f);
        shape.Ball(Skin, head, new(0.095f, 0.125f, 0.1f), 8);
        // The cap and its peak take the Hair finish. Looks and Glance play no part in this pose.
        shape.Lathe(Hair, head, Vector3.UnitY, 8, new(0.1f, 0.04f), new(0.115f, 0.11f), new(0, 0.135f));
        shape.Box(Hair, head + new Vector3(0, 0.05f, -0.11f), new(0.15f, 0.015f, 0.1f));
    }

    public void AddStanding(Shape shape, bool isDetailed)
    {
        shape.At(new(0, 0.9f, 0), () => AddUpperBody(shape, isDetailed));
        shape.BothSides(() => shape.Rod(Trousers, 0.08f, 5, new(0.09f, 0, 0), new(0.08f, 0.95f, 0)));
    }

    /// <summary>
    /// The palette must not be empty, as there would be no element at index 0 to read.
    /// </summary>
    static Finish Pick(uint[] colors, Random chance) => Finish.Hex(colors[chance.Next(colors.Length)]);

    void AddUpperBody(Shape shape, bool isDetailed)
    {
        if (!isDetailed)
        {
            shape.Lathe(Coat, default, Vector3.UnitY, 4, new(0.22f, 0.1f), new(0.25f, 0.48f), new(0, 0.58f));
            shape.Lathe(Skin, Head, Vector3.UnitY, 6, new(0.05f, -0.13f), new(0.1f, -0.05f), new(0.1f, 0.04f));
            shape.Lathe(Hair, Head, Vector3.UnitY, 6, new(0.11f, 0.03f), new(0.08f, 0.11f), new(0, 0.13f));
            return;
        }

        // Turned as a round body, then flattened front to back: the widest radius of 0.182 becomes
        // about 0.113 deep.
        shape.Within(Chest, () => shape.Lathe(Coat, default, Vector3.UnitY, 14, new(0.18f, -0.02f), new(0.16f, 0.2f),
            new(0.182f, 0.38f), new(0.18f, 0.46f), new(0.14f, 0.52f), new(0.06f, 0.555f)));
        shape.Rod(Skin.Shaded(0.85f), 0.04f, 8, new(0, 0.5f, 0), Head);
        shape.Lathe(Shirt, new(0, 0, -0.004f), Vector3.UnitY, 10, new(0.066f, 0.53f), new(0.046f, 0.575f));
        // The coat's front seam. Its depths follow the flattened chest, such as 0.18 × 0.62 =
        // 0.112 at height 0.46, so a change to the chest's outline or scale must be carried over
        // here, or the seam sinks in or floats.
        shape.Rod(Coat.Shaded(0.6f), 0.005f, 4, new(0, 0.54f, -0.066f), new(0, 0.52f, -0.088f),
            new(0, 0.46f, -0.112f), new(0, 0.38f, -0.113f), new(0, 0.2f, -0.1f), new(0, 0, -0.11f));
        shape.BothSides(() => AddArm(shape));
        shape.At(Head, new(0, Glance, 0), () =>
        {
            AddFace(shape);
            AddHair(shape);
        });
    }

    void AddArm(Shape shape)
    {
        // The wrist lies further in than the shoulder and well forward, so the mirrored hands come
        // together over the lap.
        var (shoulder, wrist) = (new Vector3(0.165f, 0.455f, 0), new Vector3(0.1f, 0.16f, -0.25f));
        shape.Ball(Coat, shoulder, new(0.056f), 8);
        shape.Rod(Coat.Shaded(0.92f), 0.047f, 8, shoulder, new(0.205f, 0.24f, -0.02f), new(0.19f, 0.18f, -0.08f), wrist);
        shape.Ball(Shirt, wrist, new(0.046f, 0.046f, 0.03f), 6);
        shape.Ball(Skin, wrist + new Vector3(-0.02f, -0.005f, -0.05f), new(0.04f, 0.026f, 0.058f), 6);
    }

    void AddFace(Shape shape)
    {
        shape.Ball(Skin, default, new(0.083f, 0.108f, 0.092f), 14);
        shape.Ball(Skin.Shaded(0.92f), new(0, -0.018f, -0.088f), new(0.013f, 0.022f, 0.016f), 6);
        shape.BothSides(() =>
        {
            // Just beneath the skull's surface, which is about 0.085 deep here, so only the front
            // few millimetres of the eye show.
            var eye = new Vector3(0.031f, 0.006f, -0.083f);
            shape.Ball(Finish.Rubber, eye, new(0.007f, 0.009f, 0.005f), 6);
            shape.Ball(Skin.Shaded(0.9f), new(0.082f, -0.008f, 0), new(0.009f, 0.022f, 0.014f), 6);
            shape.Rod(Hair, 0.003f, 4, new(0.017f, 0.028f, -0.087f), new(0.046f, 0.027f, -0.075f));
            // Starts at x = 0 so that the mirrored halves join into one mouth. The outer end is 5
            // mm higher, which makes a slight smile.
            shape.Rod(Skin.Shaded(0.6f), 0.003f, 4, new(0, -0.056f, -0.078f), new(0.021f, -0.051f, -0.077f));
            if (Looks != Look.Spectacles) return;
            // Two radii at the same height make a flat ring, held in front of the eye. The rod
            // then runs back from its outer edge to the ear.
            shape.Lathe(Finish.Rubber, eye with { Z = -0.097f }, -Vector3.UnitZ, 10, new(0.026f, 0), new(0.021f, 0));
            shape.Rod(Finish.Rubber, 0.0025f, 4, new(0.055f, 0.01f, -0.097f), new(0.086f, 0.012f, -0.02f));
        });
    }

    /// <summary>Tipped back, so that it clears the brow and covers the nape.</summary>
    void AddHair(Shape shape)
    {
        shape.At(new(0, 0.035f, 0.016f), new(28, 0, 0), () => shape.Ball(Hair, default, new(0.091f, 0.08f, 0.11f), 14));
        // Long hair and a bun are added to the same cap of hair, and the other looks have the cap
        // alone.
        if (Looks == Look.Long) shape.Ball(Hair, new(0, -0.035f, 0.035f), new(0.104f, 0.135f, 0.085f), 12);
        if (Looks == Look.Bun) shape.Ball(Hair, new(0, 0.095f, 0.08f), new(0.048f), 8);
    }
}
