using BillableHours.Game.Core.Economy;

namespace BillableHours.Authoring.Pace;

/// <summary>
/// A sensible player's choice: a lawyer for an empty office first, then a room that a few hours' income pays for, and otherwise
/// the cheapest thing there is. When that needs more energy than is left, the technical room comes first.
/// </summary>
public static class Buyer
{
    /// <summary>How many game hours of income it will put aside for a room.</summary>
    private const float PatienceHours = 4;

    /// <summary>What to buy or save for next; none while there is only a build to wait for.</summary>
    public static Purchase? Choose(out bool isShortOfEnergy)
    {
        var room = Cheapest(Shop.Rooms);
        var isRoomInReach = room?.Money <= PatienceHours * LevelCoordinator.Instance.hourlyIncome;
        var wanted = Cheapest(Shop.Lawyers) ?? (isRoomInReach ? room : Cheapest(Shop.Everything));
        isShortOfEnergy = wanted is { LacksEnergy: true };
        return isShortOfEnergy && MoneyManager.Instance.techRoom is { } supply ? Cheapest(Shop.UpgradesIn(supply)) : wanted;
    }

    private static Purchase? Cheapest(IEnumerable<Purchase> purchases) => purchases.MinBy(purchase => purchase.Money);
}
