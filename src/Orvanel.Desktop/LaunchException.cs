namespace Orvanel.Desktop;

/// <summary>The game can't start here. The message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
