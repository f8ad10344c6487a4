using BillableHours.Content.Modelling;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Content.Widgets;
using BillableHours.Game.Core.WorkPlaces;
using static BillableHours.Content.Modelling.Shapes;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Content.Offices.Structure;

/// <summary>What stands in a room until it opens: clutter and a green plus while it is for sale, then scaffolding and a timer.</summary>
public static class BuildingSite
{
    private const float MetresPerUnit = 0.023f;

    /// <summary>The site is centred on its parent.</summary>
    public static ClosedObject Over(Lot whole, IReadOnlyList<Lot> rooms)
    {
        var toMiddle = -whole.Middle.Position;
        var middle = rooms.MaxBy(room => room.Width * room.Depth).Middle.Position + toMiddle;
        var plusLine1 = PlusLine(1.3f, 0.42f).At(middle);
        var plusLine2 = PlusLine(0.42f, 1.3f).At(middle);
        var title = Text(size: Theme.BodyText, align: Align.Center).As(out Label titleLabel1);
        var works = Model.Of(rooms.Select(Clutter.Scaffolding)).At(toMiddle).ToNode("Works").Hidden();
        var timer = Column(
            Text(size: Theme.BodyText, color: Palette.Paper, align: Align.Center).As(out Label titleLabel2),
            new Node("Track").On(Theme.Pill, Theme.Backdrop).Sized(150, 12).With(new Node("Fill").On(Theme.Pill, Palette.Gold).Filling(2).As(out var fill)),
            Text("00:00:00", Theme.BodyText, Palette.Gold, Align.Center).As(out Label progressLabel));
        fill.Rect.Pivot = Anchor.Left;
        fill.Rect.AnchoredPosition = new Vector2(2, 0);

        // The title card goes with the plus, so that the timer's card takes its place.
        plusLine1.AddChild(Sign(Row(title), Palette.Paper, new(0, 1.35f, 0)));
        works.AddChild(Sign(timer.Spaced(Theme.Tight), Palette.Ink, middle + new Vector3(0, 1.2f, 0)));
        return Model.Of(rooms.Select(Clutter.Leftovers)).At(toMiddle).ToNode("ClosedObject").With(plusLine1, plusLine2, works).Add(new ClosedObject
        {
            plusLine1 = plusLine1,
            plusLine2 = plusLine2,
            titleLabel1 = titleLabel1,
            titleLabel2 = titleLabel2,
            progressLabel = progressLabel,
            progressBar = works.Add(new ProgressBar3d { pivotPoint = fill }),
        });
    }

    private static Node PlusLine(float width, float depth) => Box(width, 0.14f, depth, bevel: 0.04f).In(Palette.Buy.Lighter(0.12f)).ToNode("PlusLine");

    private static Node Sign(Node card, Color color, Vector3 position)
    {
        var sign = new Node("Sign").With(new Canvas { InWorld = true, FacesCamera = true }).At(position);
        sign.LocalScale = new Vector3(MetresPerUnit);
        return sign.With(card.Padded(new Padding(12, 6, 12, 6 + Theme.Key.Lip)).On(Theme.Key, color).Pinned(Anchor.Center));
    }
}
