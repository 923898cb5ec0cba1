namespace Orvanel.Runtime;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. An error means a fault in the game or its data: normal play writes none.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
