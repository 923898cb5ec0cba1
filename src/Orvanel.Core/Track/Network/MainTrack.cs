namespace Orvanel.Core.Track;

/// <summary>Marks the object of a main track, as against a connecting track.</summary>
public sealed class MainTrack : Component;
