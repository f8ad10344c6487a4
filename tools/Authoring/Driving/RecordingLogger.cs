/*
 * Sorts each formatted log line by level into collections held in memory, where GameDriver looks
 * for errors when it is disposed or a wait times out.
 */
using Microsoft.Extensions.Logging;

namespace BillableHours.Authoring.Driving;

/// <summary>Keeps every error and warning, and the latest other lines.</summary>
public sealed class RecordingLogger : ILogger
{
    private const int MostLines = 500;

    /// <summary>
    /// GameDriver.ExpectError removes the lines it accepts from this list, so whatever remains
    /// counts as unexpected.
    /// </summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public Queue<string> Lines { get; } = new();

    /// <summary>Is handed every line as well.</summary>
    public TextWriter? Echo { get; set; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        Echo?.WriteLine(line);
        // Critical ranks above Error, so it lands in Errors too.
        if (logLevel >= LogLevel.Warning)
        {
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add(line);
            return;
        }

        Lines.Enqueue(line);
        // The 501st line pushes out the oldest.
        if (Lines.Count > MostLines)
        {
            Lines.Dequeue();
        }
    }
}
