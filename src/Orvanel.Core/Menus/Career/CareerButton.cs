namespace Orvanel.Core.Menus;

/// <summary>The button of one scenario on the career map.</summary>
public sealed class CareerButton : Component
{
    public Button simulationB = null!;
    public Image trainIcon = null!;

    /// <summary>The origin and the destination, on two lines.</summary>
    public Text station = null!;
    public Text distance = null!;
    public Text price = null!;
    public Text levelNumber = null!;
    public SimulationData? data;

    /// <summary>How long the scenario is still on offer, while <see cref="Timer"/> runs.</summary>
    public TimeSpan timeLeft;

    /// <summary>Counts down to the expiry of a scenario that is offered for a limited time.</summary>
    public IEnumerator Timer()
    {
        while ((timeLeft = data!.careerTimeCalculation.getDifferenceData()) >= TimeSpan.Zero) yield return null;
    }
}
