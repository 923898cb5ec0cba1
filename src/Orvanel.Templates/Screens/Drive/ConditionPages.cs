/*
 * Builds one controller for both steps, with the weather grid and the time panel as separate
 * objects so that each can be shown by itself. Two tables supply the cards, and each card carries
 * its DrivingPermitType and a lock badge for the controller to use. The slider and the hour ticks
 * share LastStartHour as their right end, which keeps the labels in line with the slider's values.
 */
using static Orvanel.Templates.Screens.Kit;

namespace Orvanel.Templates.Screens;

/// <summary>The weather and start-hour pages: six weathers, and under them on the second page the day as a slider.</summary>
public static class ConditionPages
{
    /// <summary>
    /// The last quarter before midnight. With steps of 0.25 from 0 the slider has 96 positions, and
    /// 24 is not among them.
    /// </summary>
    const float LastStartHour = 23.75f;
    const float QuarterHour = 0.25f;
    const int HoursPerTick = 3;

    /// <summary>In <see cref="Weather"/> order.</summary>
    static readonly (DrivingPermitType Type, string Icon)[] Weathers =
    [
        (DrivingPermitType.Clear, "sun"), (DrivingPermitType.overCast, "cloud"), (DrivingPermitType.Rain, "cloud-rain"),
        (DrivingPermitType.Thunderstorm, "cloud-lightning"), (DrivingPermitType.Fog, "cloud-fog"),
        (DrivingPermitType.Snow, "snowflake"),
    ];

    /// <summary>
    /// In the order of the day, as the marks are laid out from left to right. They share the width
    /// equally, about 3.96 hours of the slider each, whatever hours a span covers.
    /// </summary>
    static readonly (DrivingPermitType Type, string Icon, uint Sky)[] Spans =
    [
        (DrivingPermitType.EarlyMorning, "star-four", 0x3B4A78), (DrivingPermitType.Morning, "sun-horizon", 0xF3D9A4),
        (DrivingPermitType.Noon, "sun", 0xA9D3F0), (DrivingPermitType.AfterNoon, "sun-dim", 0xCFE0E2),
        (DrivingPermitType.Evening, "sun-horizon", 0xEDAA7C), (DrivingPermitType.NightDrive, "moon-stars", 0x1E2B4A),
    ];

    public static DriveConditionController Build()
    {
        // The index of a table entry is cast to Weather, and that value's name gives the caption
        // key and the button's name. An entry out of order would get another weather's caption
        // over its own permit type and icon.
        var page = new DriveConditionController
        {
            weather = [.. Weathers.Select((weather, index) => WeatherButton((Weather)index, weather.Type, weather.Icon))],
            time = [.. Spans.Select(span => SpanMark(span.Type, span.Icon, Color.Hex(span.Sky)))],
            timeSlider = ValueSlider("Start hour", 0, LastStartHour, QuarterHour),
        };
        page.weatherObject = Grid(columns: 0, gap: 20, cellHeight: 0, page.weather).Shaped(cellAspect: 1.3f).Growing();
        page.timeObject = Row(gap: 48,
                Column(gap: 0, CardHeading("QLN_StepStartHour"), page.timeValue = Figure(120)).Wide(272),
                Column(gap: 4, Row(0, page.time), page.timeSlider, HourTicks()).Growing())
            .Padded(new Insets(48, 0, 64, 0)).Tall(272).OnPlate();
        return Column(gap: 24, page.weatherObject, page.timeObject).Named("Condition page").With(page);
    }

    static Button WeatherButton(Weather weather, DrivingPermitType type, string icon)
    {
        var card = new DriveWeatherCard { weatherConditionType = type, lockImage = LockBadge().Pinned(Anchor.TopLeft, 20, 20) };
        var name = Row(gap: 12, Icon(Icons.Named(icon), 36), Heading($"QLN_Weather{weather}", 32)).Centred().Tall(60);
        // The lock badge is the last child, so it is drawn over the picture; it is pinned to the
        // corner.
        var button = Column(gap: 0, card.picture = Tile(radius: 10).Growing(), name, card.lockImage)
            .Padded(new Insets(8, 8, 8, 0)).AsButton(weather.ToString());
        // With returns the card, so the button is returned on a line of its own.
        button.With(card);
        return button;
    }

    static SceneObject SpanMark(DrivingPermitType type, string icon, Color sky)
    {
        var card = new DriveTimeCard { timeConditionType = type, lockImage = LockBadge() };
        var plate = Row(gap: 8, Icon(Icons.Named(icon), 40), card.lockImage).Centred()
            .Stretched(new Insets(2, 0)).OnPlate(sky, 12, shadow: 0);
        return Group(plate).Tall(88).Growing().With(card).Object;
    }

    static SceneObject LockBadge() => Patch(Theme.Paper, Theme.Round).Sized(48, 48).Holding(Icon(Icons.Locked, 30)).Object;

    static SceneObject HourTicks()
    {
        var ticks = Group().Tall(32);
        // Runs through 0, 3, 6 and so on to 21, which makes eight ticks; 24 lies beyond the
        // slider's end and is left out.
        for (var hour = 0; hour < LastStartHour; hour += HoursPerTick)
        {
            var tick = Figure(26).Saying(TimeData.Format(hour)).Tinted(Theme.Grey);
            // The share is a fraction of the slider's range and not of 24 hours: 12 gives 12 /
            // 23.75, about 0.505. LastStartHour is a float, so the division keeps its fraction.
            // Equal left and right anchors tie the label to that one point at any width.
            var (rect, share) = (tick.Rect(), hour / LastStartHour);
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = share }, rect.AnchorMax with { X = share });
            ticks.Holding(tick);
        }
        return ticks;
    }
}
