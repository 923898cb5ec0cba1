namespace Orvanel.Core.Presentation;

/// <summary>Names the part of a vehicle's model that is only for views from outside.</summary>
public sealed class ExteriorData : Component
{
    public SceneObject? DataExterior;
}
