namespace Orvanel.Templates.Screens;

/// <summary>Hides a unit of metres when speeds are in miles, for the one distance that is then scaled with them.</summary>
sealed class MetricOnly : Component
{
    protected override void Start() => Get<Text>().Enabled = !MainController.optionData.UsesMiles;
}
