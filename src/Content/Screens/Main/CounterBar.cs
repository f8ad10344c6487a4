/*
 * Builds the three counters in a row and hands their labels to one MoneyDisplay on the node around
 * them. The two icons are made in property initializers, which run before the constructor's body,
 * so they exist when the counters are put together. They are public because reward flights aim at
 * them, and the counters are public because MainScreen.KeyUnder lays keys under them.
 */
using BillableHours.Game.Core.Counters;

namespace BillableHours.Content.Screens.Main;

/// <summary>Cash with the hourly income, energy and gems, along the top left.</summary>
public sealed class CounterBar
{
    private const float Height = 60;
    /// <summary>
    /// Each counter starts after the widths and gaps before it, so widening one means moving the
    /// next: Energy starts at 224 plus one gap, Gems at 224 + 164 = 388 plus two.
    /// </summary>
    private const float CashWidth = 224;
    private const float EnergyWidth = 164;
    private const float GemsWidth = 112;
    private const float FigureSize = 22;

    public CounterBar()
    {
        // Gain and loss are separate lines in separate colours. Only the loss starts hidden, and
        // MoneyDisplay gets both panels to switch between.
        var cash = Column(
            Figure("$0").As(out Label moneyLabel),
            Income(Color.Hex(0x7FE08A), out var gainLabel).As(out var gain),
            Income(Color.Hex(0xFF9189), out var lossLabel).Hidden().As(out var loss)).Spaced(-2).Aligned(Align.Center);
        Cash = Counter("Cash", 0, CashWidth, CashIcon, cash);
        Energy = Counter(
            "Energy", CashWidth + Theme.Gap, EnergyWidth, Picture("energy", 32), Figure("0/0").As(out Label energyLabel));
        Gems = Counter("Gems", CashWidth + EnergyWidth + (2 * Theme.Gap), GemsWidth, GemIcon, Figure("0").As(out Label gemsLabel));
        Node = new Node("Counters").With(Cash, Energy, Gems).With(new MoneyDisplay
        {
            moneyLabel = moneyLabel,
            energyLabel = energyLabel,
            gemsLabel = gemsLabel,
            possitiveIncomePanel = gain,
            possitiveLabel = gainLabel,
            negativeIncomePanel = loss,
            negativeLabel = lossLabel,
        });
    }

    public Node Node { get; }

    public Node Cash { get; }

    public Node Energy { get; }

    public Node Gems { get; }

    /// <summary>Where money rewards land.</summary>
    public Node CashIcon { get; } = Picture("money", 40);

    /// <summary>Where gem rewards land.</summary>
    public Node GemIcon { get; } = Picture("gem", 32);

    /// <summary>
    /// The size and the pinned position set here are what KeyUnder reads to place a key, and the
    /// name becomes the start of the key's name. The bottom padding equals the card's lip, which
    /// keeps the icon and the figure off it.
    /// </summary>
    private static Node Counter(string name, float x, float width, Node icon, Node figure) => Row(icon, figure.Flexible())
        .Padded(new Padding(Theme.Gap + Theme.Tight, 0, Theme.Gap, Theme.Card.Lip))
        .On(Theme.Card, Palette.Ink)
        .Sized(width, Height)
        .Pinned(Anchor.TopLeft, MainScreen.Edge + x, -MainScreen.Edge)
        .Named(name)
        .With(new OfficeCover());

    private static Node Figure(string text) => Text(text, FigureSize, Palette.Paper);

    private static Node Income(Color color, out Label amount) =>
        Row(Text("+0", Theme.SmallText, color).As(out amount), Text("an hour", Label.SmallestFontSize, Palette.Steel.Lighter(0.4f)))
            .Spaced(Theme.Tight);
}
