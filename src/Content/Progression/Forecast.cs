/*
 * Plays through an office's purchases on paper and records each one as a milestone. For takes the
 * rooms from the cheapest up: Build buys queued upgrades until a closed room is within reach, then
 * Stock adds the room's items to the income and the queue. What is left in the queue is bought at
 * the end. The queue, the income and the milestones carry over from room to room, so an instance
 * serves one run.
 */
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Content.Progression;

/// <summary>
/// The order in which a player is likely to get everything in an office: the cheapest upgrade first, and the next room whenever
/// a few hours' income pays for it.
/// </summary>
public sealed class Forecast
{
    /// <summary>
    /// With an income of 500 an hour, saving stops once a room costs 2000 or less.
    /// </summary>
    private const float HoursSavedForRoom = 4;

    /// <summary>
    /// The lowest price comes out first, whichever room it belongs to. Levels of one item therefore
    /// come out in order only while their prices rise.
    /// </summary>
    private readonly PriorityQueue<(UpgradableItem Item, int Level, float Gain), float> upgrades = new();
    private readonly List<Milestone> milestones = [];
    private float income;

    private Forecast()
    {
    }

    public static IReadOnlyList<Milestone> For(Node office)
    {
        var forecast = new Forecast();
        foreach (var room in office.FindAll<ClickableSector>().OrderBy(PriceOf))
        {
            if (!room.IsOpened)
            {
                forecast.Build(room);
            }

            forecast.Stock(room);
        }

        forecast.BuyUpgrades(_ => true);
        return forecast.milestones;
    }

    private static float PriceOf(ClickableSector room) => room.upgradableInfo.price.SumOf(ItemBonusType.Money);

    private void Build(ClickableSector room)
    {
        // Ignores the hours and reads the income afresh each time, since every purchase may bring
        // the room within reach.
        BuyUpgrades(_ => income * HoursSavedForRoom < PriceOf(room));
        // Purchases then go on for as long as the room takes to build, so its milestone comes
        // after them.
        BuyUpgrades(hours => hours * DigitalClock.SecondsPerGameHour < room.durationInSeconds);
        milestones.Add(new Milestone(room.upgradableInfo, 0, income));
    }

    private void Stock(ClickableSector room)
    {
        // The room's own upgradable is skipped because Build already records it as the room's
        // opening.
        foreach (var item in room.Node.FindAll<UpgradableItem>().Where(item => !room.isShell && item != room.upgradableInfo))
        {
            foreach (var (index, level) in item.Node.FindAll<ItemBonusLevel>().Index())
            {
                var gain = level.bonuses.SumOf(ItemBonusType.Money);
                // An item at level 1 with four bonus levels adds indexes 0 and 1 to the income and
                // queues the others as levels 3 and 4.
                if (index <= item.level)
                {
                    income += gain;
                }
                else
                {
                    upgrades.Enqueue((item, index + 1, gain), level.GetMoneyValue());
                }
            }
        }
    }

    /// <param name="goesOn">Is told the game hours that the purchases have taken so far.</param>
    private void BuyUpgrades(Func<float, bool> goesOn)
    {
        // The condition is asked before the queue is touched, so a refusal loses no upgrade. The
        // hours are added after the gain: a price of 300, with income rising from 100 to 150,
        // counts as 2 hours.
        for (var hours = 0f; goesOn(hours) && upgrades.TryDequeue(out var upgrade, out var price); hours += price / income)
        {
            income += upgrade.Gain;
            milestones.Add(new Milestone(upgrade.Item, upgrade.Level, income));
        }
    }
}
