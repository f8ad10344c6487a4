using Microsoft.Extensions.Logging;

namespace BillableHours.Engine;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Records an exception that the engine caught so that play can go on. Giving up work for a close is no fault.</summary>
    public static void Failure(Exception exception)
    {
        if (exception is not (AbandonedException or ClosingException))
        {
            Error(exception.ToString());
        }
    }

    private static void Write(LogLevel level, string line) => Stage.Current.Platform.Logger.Log(level, "{Line}", line);
}
