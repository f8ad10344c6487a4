using BillableHours.Game.Interface.Effects;

namespace BillableHours.Content.Screens.Effects;

/// <summary>The layer over every screen in which bills and gems fly to their counters.</summary>
public static class RewardFlights
{
    public static Node Build(Node moneyCounter, Node gemCounter) => new Node("RewardFlights").Untouchable().With(new AnimationsManager
    {
        moneyTarget = moneyCounter,
        gemsTarget = gemCounter,
        moneyTemplate = Shape("bill", 96, Color.White),
        gemTemplate = Shape("gem", 48, Color.White),
        hexagonTemplate = Shape("hexagon", 24, Palette.Gold),
    });

    private static Template Shape(string icon, float size, Color tint) => new(() => Picture(icon, size, tint).Pinned(Anchor.Center));
}
