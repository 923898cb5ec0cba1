namespace Orvanel.Runtime.Ui;

/// <summary>Paints its object's rectangle: a picture or an icon, tinted, or without one a plate of plain colour.</summary>
public sealed class Image : Component
{
    public Picture? Picture;
    public Color Color = Color.White;
    public ImageFit Fit = ImageFit.Contain;

    /// <summary>At half the shorter side or more, the ends are fully round.</summary>
    public float CornerRadius;

    /// <summary>When above 0, only a rim of this thickness is painted.</summary>
    public float Outline;

    /// <summary>The reach of a soft shadow under the plate.</summary>
    public float Shadow;

    /// <summary>A picture's margins, in its own pixels, that keep their size when it is stretched.</summary>
    public Insets Slices;

    public FillMethod Fill;
    public float FillAmount = 1;

    /// <summary>A straight fill grows from the right or from the top instead.</summary>
    public bool FillsFromEnd;

    /// <summary>Where a round fill starts and how far a full one reaches, in degrees clockwise from the top.</summary>
    public float FillStart, FillSweep = 360;

    /// <summary>Keeps the pointer from whatever lies behind, as a page or a dialog's backdrop must.</summary>
    public bool BlocksPointer;
}

public enum ImageFit { Contain, Stretch, Cover }

/// <summary>Straight fills grow from the left and from the bottom.</summary>
public enum FillMethod { None, Horizontal, Vertical, Round }
