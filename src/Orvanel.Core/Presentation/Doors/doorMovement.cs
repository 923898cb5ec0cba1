namespace Orvanel.Core.Presentation;

/// <summary>How far a sliding door steps out of the body side, and how far it then slides along it.</summary>
public sealed record doorMovement(float outDistance, float slideDistance);
