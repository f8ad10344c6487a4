using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.Waiting.WaitingFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The waiting area, at least 5.8 by 5.4 metres.</summary>
public static class WaitingKit
{
    /// <summary>Returns the line that shows clients to its seats. One who is not fetched in time goes home.</summary>
    public static Area Furnish(Room room)
    {
        var line = room.Line(room.At(1.4f, -1.1f), []);
        var seating = new Terms(1.4f, Comfort) { Seconds = 24 };
        var sofa = AddSofa(room.At(2.4f, 0.6f), seating with { IsIncluded = true });
        AddSofa(room.At(0.6f, 2.45f, 90), seating);
        var armchair = room.AddSeat(Armchair, room.At(4.1f, 2.3f, -90), seating with { Worth = 1 });
        armchair.UsedAt([new(armchair.Spot, Clips.SitAndDrink)], line);
        room.Add(CoffeeTable, room.At(2.4f, 2.3f), new(0.7f, Comfort) { Improves = [sofa.Upgradable] });
        room.AtBack(WaterCooler, 0.55f, new(0.9f, Water) { UsesEnergy = true });
        room.AtBack(Television, 4.45f, new(1.7f, Comfort) { UsesEnergy = true });
        room.Add(MagazineRack, room.At(-0.95f, 3.2f), new(0.6f, Knowledge));
        if (room.IsGrand)
        {
            room.AtBack(Aquarium, 6.2f, new(2.4f, Water) { UsesEnergy = true });
        }

        room.Lay(Mats.Woven(3.4f, 2.5f, room.Accent), room.At(2.9f, 2.45f));
        room.Stand(Fixtures.SideTable(room.Wood, room.Accent), room.At(4.15f, 1.45f));
        room.Stand(Fixtures.Fern(room.Accent), room.At(-0.45f, 1.3f));
        room.Stand(Fixtures.Planter(1.3f, room.Wood), room.At(-0.9f, -0.95f));
        room.KeepCat(room.At(2.6f, 4.1f));
        if (room.Width > 6.5f)
        {
            room.Stand(Fixtures.Nook(room.Wood, room.Accent), room.At(4.1f, -1.25f));
        }

        return line;

        Item AddSofa(Spot spot, Terms terms) => room.AddSeat(Sofa, spot, terms).UsedAt(
            [new(spot.Step(x: -0.7f), Clips.SitAndRead), new(spot, Clips.Sit), new(spot.Step(x: 0.7f), Clips.SitAndPhone)], line);
    }
}
