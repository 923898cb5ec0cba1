namespace Orvanel.Runtime.Graphics;

/// <summary>While enabled, throws the view of the camera on its object out of focus, as behind the pause menu.</summary>
public sealed class DepthOfField : Component;
