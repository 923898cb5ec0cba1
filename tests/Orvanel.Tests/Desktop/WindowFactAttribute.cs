namespace Orvanel.Tests.Desktop;

/// <summary>A test that opens a real window and clicks it from outside. test.sh gives it a virtual display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "There is no X display; run test.sh.";
    }
}
