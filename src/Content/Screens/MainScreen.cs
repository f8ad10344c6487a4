using BillableHours.Content.Screens.Main;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Content.Screens;

/// <summary>The office's canvas, and the places on it that features put their buttons and pop-ups in.</summary>
public sealed class MainScreen
{
    /// <summary>The distance that everything keeps from the edge of the window.</summary>
    public const float Edge = 12;

    public const float BelowCounters = Theme.CounterBarHeight + Theme.Gap;
    public const float AboveMainButtons = 104;

    private const float NoticeWidth = 330;

    public MainScreen(Node root, OfficeLinks office)
    {
        (Root, Office) = (root, office);
        Controls.With(MainButtons, SideButtons, Corner, Notices).With(new Responsive(Arrange));
        root.AddChild("MainCanvas")
            .With(new Canvas { Order = CanvasOrders.Office })
            .With(new MainCanvasController())
            .With(Controls, PopUps, Overlay.With(Counters.Node));
    }

    public Node Root { get; }

    public OfficeLinks Office { get; }

    /// <summary>Everything that a backdrop covers. Side offers are pinned to its right edge.</summary>
    public Node Controls { get; } = new("Controls");

    /// <summary>Along the bottom. The narrowest window holds six.</summary>
    public Node MainButtons { get; } = Row().Spaced(Theme.Tight).Named("MainButtons").With(new OfficeCover());

    /// <summary>Down the left edge, below the counters.</summary>
    public Node SideButtons { get; } =
        Column().Spaced(Theme.Tight).Named("SideButtons").Pinned(Anchor.TopLeft, Edge, -BelowCounters).With(new OfficeCover());

    /// <summary>The bottom right corner or, in a narrow window, just above it.</summary>
    public Node Corner { get; } = Column().Aligned(across: Align.End).Named("Corner").With(new OfficeCover());

    /// <summary>Short messages below the counters.</summary>
    public Node Notices { get; } = Column().Sized(NoticeWidth).Named("Notices");

    /// <summary>The pop-ups are siblings here, so the one opened last is on top.</summary>
    public Node PopUps { get; } = new("PopUps");

    /// <summary>Above every backdrop and deaf to the pointer: the counters, and whatever flies to them.</summary>
    public Node Overlay { get; } = new Node("Overlay").Untouchable();

    public CounterBar Counters { get; } = new();

    /// <summary>Makes a counter pressable. The key lies below the backdrops, so it is out of reach while a pop-up is open.</summary>
    public Node KeyUnder(Node counter) => Controls.AddChild(new Node(counter.Name + "Button")
        .With(new Button { Face = counter })
        .Sized(counter.Rect.PreferredWidth, counter.Rect.PreferredHeight)
        .Pinned(Anchor.TopLeft, counter.LocalPosition.X, counter.LocalPosition.Y));

    private void Arrange(Screen screen)
    {
        MainButtons.Pinned(screen.IsWide ? Anchor.BottomLeft : Anchor.Bottom, screen.IsWide ? Edge : 0, Edge);
        Corner.Pinned(Anchor.BottomRight, -Edge, screen.IsWide ? Edge : AboveMainButtons);
        Notices.Pinned(Anchor.Top, y: screen.IsWide ? -BelowCounters : -224);
    }
}
