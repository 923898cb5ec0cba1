namespace Orvanel.Runtime.Ui;

/// <summary>What rows and columns share: children one after another, spare length going to those that grow.</summary>
public abstract class StackLayout : Layout
{
    /// <summary>Where children sit across the stack. Stretching leaves a child with a size of its own as it is.</summary>
    public Align Across { get; set => UiTree.Set(ref field, value); } = Align.Stretch;

    /// <summary>Where the children sit along the stack when they leave room.</summary>
    public Align Along { get; set => UiTree.Set(ref field, value); } = Align.Start;

    /// <summary>The length that the children ask for, gaps included.</summary>
    protected float NaturalLength(float breadth)
    {
        var total = -Gap;
        for (var i = 0; i < SlotCount; i++)
            if (Slot(i) is { } child) total += Wanted(child, breadth) + Gap;
        return MathF.Max(0, total);
    }

    /// <summary>Fills in each slot's length and returns the room before the first. Too long a stack squeezes its text.</summary>
    protected float ShareOut(float room, float breadth, Span<float> lengths)
    {
        float spare = room + Gap, growth = 0, yielding = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            if (Slot(i) is not { } child) continue;
            lengths[i] = child.Grow > 0 ? 0 : Wanted(child, breadth);
            spare -= lengths[i] + Gap;
            growth += child.Grow;
            if (!HasOwnLength(child)) yielding += lengths[i];
        }

        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        for (var i = 0; i < lengths.Length; i++)
        {
            if (Slot(i) is not { } child) continue;
            if (spare > 0 && child.Grow > 0)
            {
                lengths[i] = MathF.Min(spare * child.Grow / growth, child.GrowthLimit);
                spare -= lengths[i];
                growth -= child.Grow;
            }
            else if (!HasOwnLength(child))
            {
                lengths[i] *= squeeze;
            }
        }
        return MathF.Max(0, spare) * Along.Lead();
    }

    protected abstract float Wanted(UiRect child, float breadth);

    protected abstract bool HasOwnLength(UiRect child);
}
