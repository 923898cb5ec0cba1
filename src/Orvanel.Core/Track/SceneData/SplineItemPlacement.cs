namespace Orvanel.Core.Track;

/// <summary>A tool for preparing a route: lays one track parallel to another, or gives a track a ramp.</summary>
public sealed class SplineItemPlacement : Component
{
    public Spline sourceSpline = null!;

    /// <summary>The track to be shaped. Its control points are the children of its object.</summary>
    public Spline resultSpline = null!;

    /// <summary>Rides the source track to tell which way is sideways.</summary>
    public SplineController temp = null!;
    public float ofset = 5;
    public float minHeight;
    public float maxHeight;
    public int startPoint;

    /// <summary>The first control point after the ramp.</summary>
    public int endPoint;

    public void setObjects() => StartRoutine(setObjectsThread());

    public void setHeight() => StartRoutine(setHeightThread());

    IEnumerator setObjectsThread()
    {
        var points = resultSpline.Object.Children;
        for (int i = 0; i < points.Count; i++)
        {
            temp.Position = temp.InitialPosition = sourceSpline.DistanceOfControlPoint(i);
            temp.Refresh();
            points[i].Transform.Position = sourceSpline.Object.Child(i).Transform.Position + temp.Transform.Right * ofset;
        }
        resultSpline.Refresh();

        yield return null;
        Log.Info("different Splines assigned");
    }

    IEnumerator setHeightThread()
    {
        var points = resultSpline.Object.Children;
        float step = (maxHeight - minHeight) / points.Count;
        Log.Info("perHeight: " + step);
        for (int i = 0; i < points.Count; i++)
        {
            float height = i >= endPoint ? maxHeight : minHeight + step * Math.Max(0, i - startPoint);
            points[i].Transform.LocalPosition = points[i].Transform.LocalPosition with { Y = height };
        }
        yield return null;
    }
}
