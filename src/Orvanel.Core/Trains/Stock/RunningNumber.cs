using System.Globalization;

namespace Orvanel.Core.Trains;

/// <summary>
/// The number lettered on a vehicle's sides and ends. A vehicle wears the one it was delivered with until the line gives it
/// another, so that two trains of one class that meet can be told apart.
/// </summary>
public sealed class RunningNumber : Component
{
    /// <summary>What the class letters before the number, such as "E4 ".</summary>
    public string series = "";

    public int number;

    /// <summary>The number is lettered with leading noughts to this many figures.</summary>
    public int figures = 1;

    /// <summary>The lettering, each laid over the paint where the number stands.</summary>
    public MeshRenderer[] plates = [];

    /// <summary>Paints the lettering of the plate of the same index for a number.</summary>
    public Func<int, Picture>[] letterers = [];

    /// <summary>One more than the highest number that the figures can letter.</summary>
    public int Capacity => (int)Math.Pow(10, figures);

    public string Shown => ShownAs(number);

    public string ShownAs(int other) => series + other.ToString($"D{figures}", CultureInfo.InvariantCulture);

    public void Wear(int newNumber)
    {
        number = newNumber;
        for (var plate = 0; plate < plates.Length; plate++) plates[plate].OwnMaterial.Texture = letterers[plate](newNumber);
    }
}
