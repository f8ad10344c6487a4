using Microsoft.Extensions.Logging;

namespace BillableHours.Desktop.Files;

/// <summary>The log beside the saves. When it is full it replaces the one before and begins again.</summary>
internal sealed class FileLogger(string folder, TimeProvider clock) : ILogger
{
    public const long LargestFile = 256 * 1024;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "game.log");

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)}{Environment.NewLine}";
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestFile } full)
                {
                    full.MoveTo(Path.Combine(folder, "game.old.log"), overwrite: true);
                }

                File.AppendAllText(path, line);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(line);
        }
    }
}
