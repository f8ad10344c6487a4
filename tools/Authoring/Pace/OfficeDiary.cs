/*
 * Measures one stay in an office from figures that its caller feeds it at intervals. Observe sets
 * the time, stretches the longest waits and writes a line when a room opens or progress reaches a
 * new tenth; NotePurchase counts what was bought between two observations. The figures come from
 * the running game's managers, so a diary must be made when the office is already running, and a
 * new one is needed for each stay.
 */
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Progression.Achievements;
using static System.FormattableString;

namespace BillableHours.Authoring.Pace;

/// <summary>Watches a stay in one office: keeps its figures, and writes a line for each new room and tenth of progress.</summary>
public sealed class OfficeDiary(TextWriter output)
{
    private const int ProgressSteps = 10;

    /// <summary>
    /// Taken once, when the diary is made, so rooms that are open by then are never reported.
    /// </summary>
    private readonly List<ClickableSector> closedRooms = [.. LevelCoordinator.Instance.sectors.Where(room => !room.IsOpened)];
    private readonly Dictionary<AchievementItem, double> goalsReachedAt = [];
    /// <summary>
    /// Starts below zero so that even 0% counts as a new step and gets a line.
    /// </summary>
    private int progressStep = -1;
    private double lastAffordableAt;
    private double lastPurchaseAt;

    public double Seconds { get; private set; }

    /// <summary>The longest stretch with nothing affordable.</summary>
    public double LongestWait { get; private set; }

    /// <summary>The longest stretch without a purchase, which includes saving up by choice.</summary>
    public double LongestSaving { get; private set; }

    /// <summary>The longest that a goal stood reached and unpaid, because those before it were not reached yet.</summary>
    public double LongestGoalDelay { get; private set; }

    public int Purchases { get; private set; }

    /// <summary>How many of the purchases were made only because energy had run short.</summary>
    public int EnergyShortages { get; private set; }

    public float MostCash { get; private set; }

    /// <summary>
    /// Stamps the purchase with the time of the last observation, so it must be called before the
    /// Observe that ends the same turn.
    /// </summary>
    public void NotePurchase(bool wasForEnergy)
    {
        Purchases++;
        EnergyShortages += wasForEnergy ? 1 : 0;
        lastPurchaseAt = Seconds;
    }

    public void Observe(double seconds)
    {
        Seconds = seconds;
        // The stretch is measured before the mark moves, so the gap up to the moment something
        // becomes affordable counts too: affordable at 10 s and next at 15 s gives 5.
        LongestWait = Math.Max(LongestWait, seconds - lastAffordableAt);
        LongestSaving = Math.Max(LongestSaving, seconds - lastPurchaseAt);
        MostCash = Math.Max(MostCash, MoneyManager.Instance.GetCurrentMoneyValue().value);
        if (Shop.Everything.Any(purchase => purchase.IsAffordable))
        {
            lastAffordableAt = seconds;
        }

        foreach (var goal in AchievementManager.Instance.achievements.Where(goal => goal.IsComplete))
        {
            // TryAdd keeps the first time a goal was seen complete, and the delay grows from there
            // for as long as it stays in the list.
            goalsReachedAt.TryAdd(goal, seconds);
            LongestGoalDelay = Math.Max(LongestGoalDelay, seconds - goalsReachedAt[goal]);
        }

        WriteNews();
    }

    public void WriteHeading(string office) => output.WriteLine($"{office}\n minute  progress  income/h   energy  gems");

    public void WriteSummary() => output.WriteLine(
        Invariant($" {Purchases} purchases, {EnergyShortages} for want of energy; most cash {MostCash:N0}\n")
        + Invariant($" at worst: nothing affordable for {LongestWait:F0} s, nothing bought for {LongestSaving:F0} s, ")
        + Invariant($"a goal held back for {LongestGoalDelay:F0} s\n"));

    private void WriteNews()
    {
        // Cuts to whole tenths, so 37% is step 3. A jump from step 3 to step 5 writes one line,
        // not two.
        var step = (int)(LevelCoordinator.Instance.currentPercentage * ProgressSteps);
        // Reports one room a call, and a room goes before progress. Anything else that is new
        // waits for the next call, because neither the list nor the step has been updated for it.
        if (closedRooms.Find(room => room.IsOpened) is { } opened)
        {
            closedRooms.Remove(opened);
            WriteLine($"{opened.upgradableInfo.title} opens");
        }
        else if (step > progressStep)
        {
            progressStep = step;
            WriteLine("");
        }
    }

    private void WriteLine(string news)
    {
        var (office, money) = (LevelCoordinator.Instance, MoneyManager.Instance);
        // Without a technical room, nothing follows the slash.
        var energy = Invariant($"{money.GetCurrenEnergyValue().value}/{money.techRoom?.GetEnergyCapacity().value}");
        var (minute, gems) = (TimeSpan.FromSeconds(Seconds).TotalMinutes, UserProfile.current.gems);
        output.WriteLine(
            Invariant($"{minute,7:F1} {office.currentPercentage,9:P0} {office.hourlyIncome,9:N0} {energy,8} {gems,5}  {news}").TrimEnd());
    }
}
