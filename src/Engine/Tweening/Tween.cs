namespace BillableHours.Engine.Tweening;

/// <summary>A change over time that belongs to a node and ends with it. It is linear unless eased.</summary>
public sealed class Tween
{
    private const int Forever = int.MaxValue;

    private readonly float seconds;
    private readonly Func<Action<float>?> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private int passes = 1;
    private bool hasBegun;
    private bool turnsBack;
    private bool isUnscaled;

    // Begins when its delay is over, so a tween starts from wherever its target stands by then.
    internal Tween(int id, Node owner, float seconds, Func<Action<float>?> begin)
    {
        Id = id;
        Owner = owner;
        this.seconds = seconds;
        this.begin = begin;
    }

    public int Id { get; }

    public bool IsRunning { get => field && Owner.IsAlive(); private set; } = true;

    internal Node Owner { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Starts over each time it reaches the end.</summary>
    public Tween Looping()
    {
        passes = Forever;
        return this;
    }

    /// <summary>Goes there and back, without end or for a number of round trips.</summary>
    public Tween PingPong(int? roundTrips = null)
    {
        turnsBack = true;
        passes = roundTrips * 2 ?? Forever;
        return this;
    }

    /// <summary>Runs on while the game's time stands still.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Cancel(bool runCompletion = false)
    {
        if (IsRunning)
        {
            IsRunning = false;
            if (runCompletion)
            {
                completed?.Invoke();
            }
        }
    }

    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        var step = isUnscaled ? unscaledSeconds : scaledSeconds;
        elapsed += step;
        if (elapsed < 0)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            apply = begin();
        }

        var progress = seconds > 0 ? elapsed / seconds : passes;
        var isOver = progress >= passes;
        var pass = isOver ? passes - 1 : (int)progress;
        var t = isOver ? 1 : (float)(progress - pass);
        apply?.Invoke(ease.Apply(turnsBack && pass % 2 == 1 ? 1 - t : t));
        if (isOver)
        {
            Cancel(runCompletion: true);
        }
    }
}
