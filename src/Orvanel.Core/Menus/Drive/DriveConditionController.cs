namespace Orvanel.Core.Menus;

/// <summary>The two Drive pages on which the weather and then the start hour are chosen.</summary>
public sealed class DriveConditionController : DrivePage
{
    /// <summary>The weather or the hour of a set-up while none is chosen, or while the chosen one is locked.</summary>
    public const int NotChosen = -1;

    /// <summary>Button k stands for weather k.</summary>
    public Button[] weather = [];

    /// <summary>The spans of the day along the slider.</summary>
    public SceneObject[] time = [];

    public Slider timeSlider = null!;
    public List<Permit> condition = [];

    /// <summary>The locked permit that keeps Next from moving on, if there is one.</summary>
    public Permit? permitSelection;

    public Text timeValue = null!;
    public SceneObject weatherObject = null!, timeObject = null!;

    /// <summary>The chosen weather's and hour's permits while they are locked, the latest choice last.</summary>
    readonly List<DrivingPermit> lockedChoices = [];

    static bool ShowsHour => Frame.driveSubScreenNames == DriveSubScreenNames.time;

    IEnumerable<DrivingPermit> DrivingPermits => condition.OfType<DrivingPermit>();

    public override void onOpen()
    {
        NextStatus(NextAction.Next);
        Init();
    }

    public override void onNextButtonPressed()
    {
        Saved.SerializedDriverData();
        if (Frame.isAvailable) MoveTo(ShowsHour ? DriveSubScreenNames.conformed : DriveSubScreenNames.time);
        else Permits.OpenPermitController(PermitCategory.Driving, permitSelection!.permitId);
    }

    public override void onBackButtonPressed()
    {
        Saved.SerializedDriverData();
        MoveTo(ShowsHour ? DriveSubScreenNames.weather : DriveSubScreenNames.torooute);
    }

    public void Init()
    {
        condition = Permits.getPermitsByCategory(PermitCategory.Driving);
        lockedChoices.Clear();
        Setup.time = NotChosen;
        weatherObject.SetActive(true);
        timeObject.SetActive(ShowsHour);
        Weather();
        if (ShowsHour) Timer();
    }

    public void Weather()
    {
        CardList.BindEach(weather, weatherClicked);
        weatherClicked(CardList.SavedPosition(Saved.conditionSelection.driveWeather, weather.Length));
    }

    public void weatherClicked(int k)
    {
        Setup.weather = k;
        PermitCheckWeather(k);
        WeatherSelection(k);
        WeatherStatus();
        Saved.conditionSelection.driveWeather = k;

        // The weather can still be changed beside the hour, and its summary card must follow.
        if (ShowsHour) Frame.TopPanelDetails((int)DriveSubScreenNames.time);
    }

    public void PermitCheckWeather(int k)
    {
        if (PermitOf(weather[k].Object.Get<DriveWeatherCard>().weatherConditionType) is not { } permit) return;
        Setup.weatherId = permit.permitId;
        AssociatedPermit(permit);
    }

    public void WeatherSelection(int weatherInit) => Menus.Highlight(weather, weatherInit);

    public void WeatherStatus()
    {
        foreach (var card in weather.Select(button => button.Object.Get<DriveWeatherCard>()))
        {
            var permit = PermitOf(card.weatherConditionType);
            card.picture.Picture = permit?.icon;
            card.lockImage.SetActive(permit is { IsPurchased: false });
        }
    }

    public void Timer()
    {
        timeSlider.ClearListeners();
        timeSlider.Value = Saved.conditionSelection.driveTime;
        timeSlider.Changed += _ => TimeValueChanged();
        TimeValueChanged();
    }

    public void TimeValueChanged()
    {
        Setup.time = Saved.conditionSelection.driveTime = timeSlider.Value;
        timeValue.Value = TimeData.Format(timeSlider.Value);
        TimerStatus();
        PermitCheckTime();
    }

    public void TimerStatus()
    {
        foreach (var card in time.Select(mark => mark.Get<DriveTimeCard>()))
        {
            if (PermitOf(card.timeConditionType) is not { } span) continue;
            card.lockImage.SetActive(!span.IsPurchased);

            // Each mark is as long as the stretch of the slider that its permit covers.
            card.Get<UiRect>().Grow = MathF.Min(span.range, timeSlider.Max) - span.previousRange;
        }
    }

    /// <summary>The hour belongs to the first span that reaches it.</summary>
    public void PermitCheckTime()
    {
        var span = DrivingPermits.FirstOrDefault(
            permit => permit.condition == ConditionType.Time && permit.range >= timeSlider.Value);
        if (span == null) return;
        Setup.timeId = span.permitId;
        AssociatedPermit(span);
    }

    /// <summary>Next stays BUY for as long as either the weather or the hour is locked.</summary>
    public void AssociatedPermit(DrivingPermit driverPermit)
    {
        lockedChoices.RemoveAll(choice => choice.condition == driverPermit.condition);
        if (!driverPermit.IsPurchased)
        {
            lockedChoices.Add(driverPermit);
            if (driverPermit.condition == ConditionType.Weather) Setup.weather = NotChosen;
            else Setup.time = NotChosen;
        }
        permitSelection = lockedChoices.LastOrDefault();
        NextStatus(permitSelection == null ? NextAction.Next : NextAction.Buy);
    }

    DrivingPermit? PermitOf(DrivingPermitType type) => DrivingPermits.LastOrDefault(permit => permit.type == type);
}
