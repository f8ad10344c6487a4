using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;

namespace BillableHours.Content.Offices.Structure;

/// <summary>A room until it opens: clutter and a green plus while it is for sale, then scaffolding and a timer.</summary>
public static class BuildingSite
{
    private static readonly Color Green = Palette.Buy.Lighter(0.14f);

    private static Model PlusLine => Block(1.4f, 0.16f, 0.46f).In(Green).Glowing(0.6f);

    /// <summary>Its signs stand in the middle one of the rooms.</summary>
    public static ClosedObject Over(IReadOnlyList<Plot> rooms, float price)
    {
        var main = rooms[rooms.Count / 2];
        var middle = main.Lot.Middle.Position;

        // Both lines are as high as each other, so their tops are one face to the eye.
        var plusLine1 = PlusLine.ToNode("PlusLine").At(middle);
        var plusLine2 = PlusLine.Turned(y: 90).ToNode("PlusLine").At(middle);

        // The title goes with the plus and the scaffolding with the bar, so that the one pair gives way to the other.
        var offer = Column(
            Text(align: Align.Center).As(out Label title),
            Text($"<sprite name=money>{Numbers.Grouped(price)}", Theme.SmallText, Palette.Buy.Darker(0.25f), Align.Center));
        plusLine1.AddChild(Sign(offer.Spaced(0), Palette.Paper, new(0, 1.7f, 0)));
        var timer = Column(
            Text(color: Palette.Paper, align: Align.Center).As(out Label timerTitle),
            new Node("Track").On(Theme.Pill, Theme.Backdrop).Sized(150, 12).With(Fill().As(out var fill)),
            Text("00:00:00", color: Palette.Gold, align: Align.Center).As(out Label remaining));
        var works = Model.Of(rooms.Select(room => Scaffolding.In(room.Lot))).ToNode("Works").Hidden()
            .With(Sign(timer.Spaced(Theme.Tight), Palette.Ink, middle with { Y = 1 }));

        var markings = Marking.At(middle).ToNode("Markings", isStatic: true)
            .With(rooms.Where(room => room != main).Select(LockedSign));
        var site = Model.Of(rooms.Select(Clutter.In)).ToNode("ClosedObject", isStatic: true);
        return site.With(plusLine1, plusLine2, markings, works.With(new StandIn(markings))).Add(new ClosedObject
        {
            plusLine1 = plusLine1,
            plusLine2 = plusLine2,
            titleLabel1 = title,
            titleLabel2 = timerTitle,
            progressLabel = remaining,
            progressBar = works.Add(new ProgressBar3d { pivotPoint = fill }),
        });
    }

    /// <summary>A room whose turn to go on sale has not come.</summary>
    public static Node Locked(Plot room) => Clutter.In(room).ToNode("Locked", isStatic: true).With(LockedSign(room));

    private static Node LockedSign(Plot room) => Sign(
        Row(Picture("lock", 16), Text(WorkPlace.TitleOf(room.Key), Theme.SmallText, Palette.Paper)).Spaced(Theme.Tight),
        Theme.Muted,
        room.Lot.Middle.Position with { Y = 0.3f });

    private static Node Fill()
    {
        var fill = new Node("Fill").On(Theme.Pill, Palette.Gold).Filling(2);
        fill.Rect.Pivot = Anchor.Left;
        fill.Rect.AnchoredPosition = new Vector2(2, 0);
        return fill;
    }

    /// <summary>A dashed square to go round the plus.</summary>
    private static Model Marking =>
        Model.Ring(4, _ => Model.Line(4, new(0.6f, 0, 0), _ => Tile(0.38f, 0.09f)).At(0, Storey.Underfoot, 1.14f)).In(Green);

    private static Node Sign(Node card, Color color, Vector3 position)
    {
        var sign = new Node("Sign").With(new Canvas { InWorld = true, FacesCamera = true }).With(new SignPlacement()).At(position);
        return sign.With(card.Padded(new Padding(12, 6, 12, 6 + Theme.Key.Lip)).On(Theme.Key, color).Pinned(Anchor.Center));
    }
}
