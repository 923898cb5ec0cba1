namespace Orvanel.Templates.RollingStock;

/// <summary>How a surface looks: its colour and gloss, and how much light it gives off, always and after dark.</summary>
readonly record struct Finish(Color Color, float Gloss = 0, float Glow = 0, float NightGlow = 0)
{
    public static readonly Finish Paintwork = new(Color.White, Gloss: 0.45f);
    public static readonly Finish Underframe = Hex(0x484C52);
    public static readonly Finish Iron = Hex(0x5A5F66, gloss: 0.15f);
    public static readonly Finish Steel = Hex(0xAEB4BA, gloss: 0.6f);
    public static readonly Finish Rubber = Hex(0x1F2226);
    public static readonly Finish Warning = Hex(HouseColors.Amber, gloss: 0.3f);
    public static readonly Finish SignalRed = Hex(HouseColors.Red, gloss: 0.3f);

    public static Finish Hex(uint rgb, float gloss = 0) => new(Color.Hex(rgb), gloss);

    public static Finish Lamp(uint rgb) => new(Color.Hex(rgb), Glow: 1);

    /// <summary>No shade falls on a lamp.</summary>
    public Finish Shaded(float light) => Glow >= 1 ? this : this with { Color = Color * light };

    public Finish WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
