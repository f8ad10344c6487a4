namespace BillableHours.Engine;

/// <summary>Abandons an operation whose fault is already in the log.</summary>
public sealed class AbandonedException : Exception
{
    private AbandonedException(string message)
        : base(message)
    {
    }

    /// <summary>Logs the line as an error and returns the exception to throw.</summary>
    public static AbandonedException Logged(string line)
    {
        Log.Error(line);
        return new AbandonedException(line);
    }
}
