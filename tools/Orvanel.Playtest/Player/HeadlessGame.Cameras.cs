namespace Orvanel.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>Long enough for the row of view buttons to unroll.</summary>
    const float ButtonsUnrolled = 0.2f;

    public CameraController Cameras => Hub.cameraController;

    /// <summary>The kinds of view that the panel offers now.</summary>
    public List<CameraPermitType> ViewsOffered => Cameras.TotalCameraAngle.ConvertAll(marker => marker.angle);

    public void NextCameraCategory()
    {
        Tap("Camera");
        RunFor(ButtonsUnrolled);
    }

    /// <summary>Taps the category button until it shows the category.</summary>
    public void ChooseCategory(CameraCategory category)
    {
        for (var taps = 0; Cameras.currentCategory != (int)category; taps++)
        {
            if (taps == Cameras.CategoryCurrentAngle.Length)
                throw new PlaytestException($"The camera button never offers {category}.");
            NextCameraCategory();
        }
    }

    /// <summary>Goes to the view's category and taps its button.</summary>
    public void ChooseView(CameraPermitType kind)
    {
        ChooseCategory(CameraViews.CategoryOf(kind));
        RunFor(ButtonsUnrolled);
        Tap(Cameras.AllAnglesButton.Find(button => button._type == kind)
            ?? throw new PlaytestException($"No {kind} view is offered."));
    }
}
