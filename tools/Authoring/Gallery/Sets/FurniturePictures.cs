using BillableHours.Content.Furniture;
using BillableHours.Content.Modelling;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Every item in each of its looks, in the colours of the first office that shows that look.</summary>
public sealed class FurniturePictures : IPictureSet
{
    private const int ItemsPerPicture = 6;

    private static readonly Grade[] Tiers = [.. Grades.Town, Grades.City[^1], Grades.Tower[^1]];

    private static IEnumerable<(string, Model)> Decorations =>
    [
        ("Picture", Decor.Picture(0)), ("Portrait", Decor.Portrait()), ("Diploma", Decor.Diploma()), ("Clock", Decor.WallClock()),
        ("Notice board", Decor.NoticeBoard()), ("Calendar", Decor.Calendar()), ("Radiator", Decor.Radiator()),
        ("Moving boxes", Decor.MovingBoxes()), ("Ladder", Decor.Ladder()), ("Paint pots", Decor.PaintPots()),
        ("Dust sheet", Decor.DustSheet()), ("Umbrellas", Decor.UmbrellaStand()), ("Plant", Decor.SmallPlant(1)),
        ("Waste basket", Decor.WasteBasket()), ("Extinguisher", Decor.FireExtinguisher()),
    ];

    public void Take(Shots shots)
    {
        // Items of a size share a picture, so that the small ones are not lost beside the large.
        foreach (var items in Furnishings.All.OrderBy(item => item.Footprint.X).Chunk(ItemsPerPicture))
        {
            shots.Take($"furniture-{items[0].Key}", new Showroom(items.SelectMany(Looks)) { Columns = 2 * Tiers.Length }.Build);
        }

        shots.Take("furniture-decor", Showroom.Of(Decorations).Build);
    }

    private static IEnumerable<Node> Looks(Furnishing item) => Tiers.Select(grade => grade.Tier < item.LowestTier
        ? new Node("")
        : item.Showpiece(grade).ToNode(grade == Grades.Town[^1] ? item.Title : ""));
}
