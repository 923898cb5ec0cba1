using System.Globalization;

namespace Orvanel.Templates.Screens;

/// <summary>
/// Marks each lever's travel with what it does at the train's present speed, says what is in force under it, lights a grip
/// under the pointer and darkens the one in hand, and gears the drags so that a handle stays under the pointer in any window.
/// </summary>
sealed class LeverDials : Component
{
    /// <summary>
    /// The band of a lever: the part of the throttle that brakes in full, four shades of a lessening brake, and four of a
    /// growing pull.
    /// </summary>
    public const int BandParts = 1 + 2 * Shades;

    const int Shades = 4;
    const float GripInHand = 1.12f;
    const float FaintestShade = 0.25f;

    public DrivingController levers = null!;
    public Image[] throttleBand = [];
    public Image[] brakeBand = [];
    public Text throttleSetting = null!;
    public Text brakeSetting = null!;
    public float throttleSweep, brakeSweep;
    public Image throttleGrip = null!;
    public Image brakeGrip = null!;
    public Color throttleColor, brakeColor;

    /// <summary>How each arm's mount is turned; the ridges of a grip turn back by it and by the arm, to lie level.</summary>
    public float throttleMount, brakeMount;

    /// <summary>How far each handle rises over its whole sweep, in canvas units.</summary>
    public float throttleTravel;
    public float brakeTravel;

    Vector2? pointerSeen;
    bool throttlePointed, brakePointed;
    float? throttleLevel, brakeLevel;

    /// <summary>The words for each whole per cent, made the first time they are needed and kept for the run.</summary>
    readonly string?[] powerWords = new string?[(int)LeverPanelBase.FullTravel + 1];
    readonly string?[] brakeWords = new string?[(int)LeverPanelBase.FullTravel + 1];
    string? noPowerWords;

    protected override void OnEnable()
    {
        (pointerSeen, throttleLevel, brakeLevel) = (null, null, null);
        MarkClosedThrottle();
        Refresh();
    }

    /// <summary>With automatic braking a closed throttle is a full brake at any speed, so its figure and mark are brake red.</summary>
    void MarkClosedThrottle()
    {
        var color = PlayerTrainManager.Accelsimple == 0 ? Theme.Bad : Theme.Ink;
        var scale = throttleBand[0].Object.Parent!.Parent!.FindChild("Scale")!;
        scale.FindChild("Mark 0")!.Children[0].Get<Image>().Color = color;
        scale.FindChild("Figure 0")!.Get<Text>().Color = color;
    }

    protected override void LateUpdate() => Refresh();

    void Refresh()
    {
        levers.accLeverFactor = LeverPanelBase.FullTravel * Canvas.Size.X / throttleTravel;
        levers.brakingFactor = LeverPanelBase.FullTravel * Canvas.Size.X / brakeTravel;

        // Only a pointer that has moved can have come onto a grip or left it. No grip lights while the button is held, so the
        // question waits for the release; asking it at every step of a drag would lay the interface out each time.
        if (Pointer.IsHeld)
        {
            pointerSeen = null;
        }
        else if (pointerSeen != Pointer.Position)
        {
            pointerSeen = Pointer.Position;
            var pointed = UiSystem.HitTest(Pointer.Position);
            (throttlePointed, brakePointed) = (IsWithin(pointed, levers.accCollider), IsWithin(pointed, levers.brakeCollider));
        }

        var isFree = !Pointer.IsHeld;
        Shade(throttleGrip, throttleColor, levers.inputFlag, isFree && throttlePointed);
        Shade(brakeGrip, brakeColor, levers.binputFlag, isFree && brakePointed);
        Level(throttleGrip, throttleMount, ref throttleLevel);
        Level(brakeGrip, brakeMount, ref brakeLevel);
        if (Game.playerTrainManager is { } driver && driver.Exists()) Mark(driver);
    }

    /// <summary>
    /// The bands and the words are the physics' own: the brake that the train is given at each throttle setting now, and the
    /// brake and pull in force this frame.
    /// </summary>
    void Mark(PlayerTrainManager driver)
    {
        var throttle = levers.accCounterTranslation;
        var brake = levers.brakeCounterTranslation;
        var isAutomatic = PlayerTrainManager.Accelsimple == 0;
        var (fullTo, noneFrom) = driver.BrakeReach();
        Paint(throttleBand, throttleSweep, fullTo, noneFrom, driver, isBrakeLever: false);

        var power = Percent(throttle);
        if (isAutomatic && Percent(brake) > 0) Say(throttleSetting, Words(brakeWords, "HUD_LeverBrake", Percent(brake)), Theme.Bad);
        else if (power > 0) Say(throttleSetting, Words(powerWords, "HUD_LeverPower", power), Theme.Good);
        else Say(throttleSetting, noPowerWords ??= LocalizationManager.Get("HUD_LeverNoPower"), Theme.Grey);

        if (isAutomatic) return;

        Paint(brakeBand, brakeSweep, 0, 0, driver, isBrakeLever: true);
        Say(brakeSetting, Words(brakeWords, "HUD_LeverBrake", Percent(brake)), Theme.Bad);
    }

    /// <summary>
    /// Lays the band out along the travel: a full brake up to <paramref name="fullTo"/>, a brake that eases off to none at
    /// <paramref name="noneFrom"/>, and pull from there to the top, each shaded by how hard it acts at the middle of its part.
    /// The brake lever's own band is brake all the way, harder as it rises.
    /// </summary>
    static void Paint(Image[] band, float sweep, float fullTo, float noneFrom, PlayerTrainManager driver, bool isBrakeLever)
    {
        Part(band[0], sweep, 0, fullTo, Theme.Bad, 1);
        for (var shade = 0; shade < Shades; shade++)
        {
            var (from, to) = (Lerp(fullTo, noneFrom, shade), Lerp(fullTo, noneFrom, shade + 1));
            Part(band[1 + shade], sweep, from, to, Theme.Bad, driver.BrakeAt((from + to) / 2));

            (from, to) = (Lerp(noneFrom, 1, shade), Lerp(noneFrom, 1, shade + 1));
            var middle = (from + to) / 2;
            Part(band[1 + Shades + shade], sweep, from, to, isBrakeLever ? Theme.Bad : Theme.Good, middle);
        }
    }

    static float Lerp(float from, float to, int part) => from + (to - from) * part / Shades;

    /// <summary>One part of a band, from one share of the travel to another, as strong as <paramref name="strength"/>.</summary>
    static void Part(Image part, float sweep, float from, float to, Color color, float strength)
    {
        var start = LeverPanel.MiddleBearing + sweep / 2 - from * sweep;
        var reach = (from - to) * sweep;
        // Opaque, for the round ends of neighbouring parts overlap; a part of no length is not there at all.
        var shade = from == to ? Color.Clear
            : Color.Lerp(Theme.Paper, color, FaintestShade + (1 - FaintestShade) * Maths.Clamp01(strength));
        if (part.FillStart != start) part.FillStart = start;
        if (part.FillSweep != reach) part.FillSweep = reach;
        if (part.Color != shade) part.Color = shade;
    }

    static int Percent(float share) => Maths.RoundToInt(share * LeverPanelBase.FullTravel);

    static string Words(string?[] cache, string key, int percent) =>
        cache[percent] ??= string.Format(CultureInfo.InvariantCulture, LocalizationManager.Get(key), percent);

    static void Say(Text text, string words, Color color)
    {
        if (!ReferenceEquals(text.Value, words)) text.Value = words;
        if (text.Color != color) text.Color = color;
    }

    static bool IsWithin(SceneObject? hit, SceneObject plate)
    {
        for (; hit is not null; hit = hit.Parent)
            if (hit == plate) return true;
        return false;
    }

    /// <summary>Level ridges say that the grip moves up and down, whichever way the arm points.</summary>
    static void Level(Image grip, float mount, ref float? applied)
    {
        var level = -mount - grip.Object.Parent!.Transform.LocalEulerAngles.Z;
        if (applied == level) return;
        applied = level;
        grip.Object.Child(0).Transform.LocalEulerAngles = new Vector3(0, 0, level);
    }

    static void Shade(Image grip, Color color, bool isHeld, bool isPointed)
    {
        var shade = isHeld ? Color.Lerp(color, Color.Black.WithAlpha(color.A), 0.16f)
            : isPointed ? Color.Lerp(color, Color.White.WithAlpha(color.A), 0.22f)
            : color;
        if (grip.Color != shade) grip.Color = shade;
        var size = Vector3.One * (isHeld ? GripInHand : 1);
        if (grip.Transform.LocalScale != size) grip.Transform.LocalScale = size;
    }
}
