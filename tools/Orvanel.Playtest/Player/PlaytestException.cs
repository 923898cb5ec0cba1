namespace Orvanel.Playtest;

/// <summary>The game logged an error, or did not let the player do what a player should be able to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
