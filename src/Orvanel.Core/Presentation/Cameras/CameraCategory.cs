namespace Orvanel.Core.Presentation;

/// <summary>The groups of views that the category button cycles through; a stop switches to Station by itself.</summary>
public enum CameraCategory
{
    Driver = 0,
    Passenger = 1,
    Exterior = 2,
    Environment = 3,
    Station = 4,
}
