using BillableHours.Content.Catalogs;
using BillableHours.Content.Offices.Plans;
using BillableHours.Engine.Navigation;

namespace BillableHours.Content.Offices.Structure;

/// <summary>The lit board beside the front door that says which office this is.</summary>
public static class Nameplate
{
    private const float MetresPerUnit = 0.008f;
    private const float FaceRoom = 0.5f;

    public static Node Of(OfficeDesign office, Building building)
    {
        var (style, spot) = (office.Style, office.Plan.Entrance.Step(3.2f, 0.36f));
        var board = Model.Of(
            Box(3.5f, 0.2f, 0.42f).In(style.Facade.Darker(0.3f)),
            Box(3.3f, 0.84f, 0.16f).At(y: 0.2f).In(Palette.Brass).Glowing(0.5f),
            Block(3.18f, 0.72f, 0.18f).At(y: 0.26f).In(style.Trim).Glowing(0.7f));
        // Walkers keep half a metre off the board's face, rather than brushing past its lettering.
        building.Obstruct("Nameplate", spot, new NavObstacle { Size = new(3.5f, 0.42f + FaceRoom), Center = new(0, FaceRoom / 2) });

        var lettering = new Node("Lettering").With(new Canvas { InWorld = true }).At(new(0, 0.62f, 0.1f)).With(
            Row(Picture(WorldCatalog.Worlds._worlds[office.Index].sprite, 68), Text(office.SceneName, 38, Palette.Paper))
                .Pinned(Anchor.Center));
        lettering.LocalScale = new Vector3(MetresPerUnit);
        return board.ToNode("Nameplate", isStatic: true).At(spot.Position).With(lettering);
    }
}
