namespace Orvanel.Runtime.Ui;

/// <summary>A value picked along the width of its object.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min, Max = 1;

    /// <summary>When above 0, the player's choice lands on a multiple of this.</summary>
    public float Step;

    /// <summary>Filled up to the value.</summary>
    public Image? FillImage;

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle;

    float value;

    /// <summary>Raised by every change, whether the player or the game made it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            this.value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            var share = (this.value - Min) / (Max - Min);
            if (FillImage != null) FillImage.FillAmount = share;
            if (Handle != null)
            {
                Handle.AnchorMin = Handle.AnchorMin with { X = share };
                Handle.AnchorMax = Handle.AnchorMax with { X = share };
            }
            if (this.value != previous) Changed?.Invoke(this.value);
        }
    }

    public override void ClearListeners()
    {
        base.ClearListeners();
        Changed = null;
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    internal override void Press()
    {
        base.Press();
        FollowPointer();
    }

    void FollowPointer()
    {
        var placement = UiGeometry.Resolve(Object);
        var picked = Min + (Max - Min) * placement.ToLocal(Pointer.Position).X / placement.Size.X;
        Value = Step > 0 ? MathF.Round(picked / Step) * Step : picked;
    }
}
