/*
 * Runs as a small state machine in Update: while the light is on, Fade dims it, and while it is
 * off, WaitForFlash waits for the next flash. GenerateLightning draws the time, flash length and
 * number of flashes of a strike, first in Awake and then after each strike's last flash. A
 * positive FlashCooldown means that a strike still has flashes to come.
 */
namespace Orvanel.Core.Presentation;

/// <summary>Flashes its light in strikes of one or more flashes, each with a clap of thunder.</summary>
public sealed class Lightning : Component
{
    public float MinLightningTimeDistance = 5;
    public float MaxLightningTimeDistance = 25;
    public float MinLightningFlashLength = 0.2f;
    public float MaxLightningFlashLength = 0.8f;
    public int MaxLightningFlashes = 2;
    public float MinFlashTimeDistance = 0.3f;
    public float MaxFlashTimeDistance = 0.6f;
    public float FlashStartIntensity = 1.5f;
    public float CurrentFlashLength;
    public float NextLightningTime;
    public int NextLightningFlashes;
    public float NextLightningLength;
    public float FlashCooldown;
    public float FlashIntensityStep;
    public List<AudioClip> LightningSounds = [];

    Light flash = null!;

    public void GenerateLightning()
    {
        NextLightningTime = Time.Now + Rng.Range(MinLightningTimeDistance, MaxLightningTimeDistance);
        NextLightningLength = Rng.Range(MinLightningFlashLength, MaxLightningFlashLength);
        // The upper bound is left out of the draw, hence the + 1: with a maximum of 2 a strike has
        // one or two flashes.
        NextLightningFlashes = Rng.Range(1, MaxLightningFlashes + 1);
    }

    public void StartLightning()
    {
        // The loss per second that brings the light to about 0 as the flash ends: 1.5 over 0.5
        // seconds is 3 per second.
        FlashIntensityStep = FlashStartIntensity / NextLightningLength;
        flash.Intensity = FlashStartIntensity;
        flash.Enabled = true;
        if (LightningSounds.Count > 0 && Camera.Main is { } camera)
            AudioSource.PlayAt(LightningSounds[Rng.Range(0, LightningSounds.Count)], camera.Transform.Position);
    }

    protected override void Awake()
    {
        try
        {
            flash = Get<Light>();
            GenerateLightning();
        }
        catch (Exception exception)
        {
            FeatureManager.handleException(exception.ToString());
        }
    }

    protected override void Update()
    {
        try
        {
            if (flash.Enabled) Fade();
            else WaitForFlash();
        }
        catch (Exception exception)
        {
            FeatureManager.handleException(exception.ToString());
        }
    }

    void Fade()
    {
        CurrentFlashLength += Time.Delta;
        if (CurrentFlashLength < NextLightningLength)
        {
            flash.Intensity -= FlashIntensityStep * Time.Delta;
            return;
        }

        CurrentFlashLength = 0;
        flash.Enabled = false;
        // With two flashes, the first leaves 1 and sets a pause, and the second leaves 0 and plans
        // a new strike, whose waiting time counts from now.
        if (--NextLightningFlashes <= 0) GenerateLightning();
        else FlashCooldown = Rng.Range(MinFlashTimeDistance, MaxFlashTimeDistance);
    }

    void WaitForFlash()
    {
        // The pause within a strike goes first, because NextLightningTime has already passed by
        // then and would set off the next flash at once.
        if (FlashCooldown > 0)
        {
            FlashCooldown -= Time.Delta;
            if (FlashCooldown <= 0) StartLightning();
        }
        else if (Time.Now >= NextLightningTime)
        {
            StartLightning();
        }
    }
}
