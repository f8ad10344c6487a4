/*
 * Sets up the kitchen, with a line at the door that feeds both the dining tables and the coffee
 * station. Each of these also receives the area for after lunch, so that is handed on wherever a
 * client is served. The first table is made before the appliances, because the fridge and the
 * cooker name it as the item they improve. A local function builds a table with its mat and four
 * chairs.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using static BillableHours.Content.Furniture.Kitchen.KitchenFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The kitchen, at least 5.8 by 5 metres; a grand one has two tables and is 8.6 wide.</summary>
public static class KitchenKit
{
    /// <summary>Returns the line for lunch.</summary>
    public static Area Furnish(Room room, Area afterLunch)
    {
        var line = room.LineAtDoor(3);
        var table = AddTable(2.85f);
        room.AtBack(Fridge, 0.58f, new(1.2f, Comfort) { UsesEnergy = true, Improves = [table.Upgradable] });
        var sink = room.AtBack(SinkCounter, 1.92f, new(1, Water));
        Placeholder.For(sink, Decor.MovingBoxes());
        room.AtBack(Cooker, 3.26f, new(1.3f, Comfort) { UsesEnergy = true, Improves = [table.Upgradable] });
        // The tall machine stands further back, where it hides nothing.
        var coffee = room.AtLeft(CoffeeStation, 3.1f, new(1.1f, Intelligence) { UsesEnergy = true, Seconds = 12 });
        Placeholder.For(coffee, Decor.MovingBoxes());
        coffee.UsedAt([new(coffee.Spot.Step(z: 0.8f, turn: -40), Clips.Drink)], line, afterLunch);
        room.AtLeft(VendingMachine, 1.95f, new(1.6f, Comfort) { UsesEnergy = true });
        // The second table's item is not kept, so the fridge and the cooker improve the first one
        // only. The planter comes with this table and is left out without it.
        if (room.Has(DiningTable))
        {
            AddTable(5.85f);
            room.Stand(Fixtures.Planter(1.7f, room.Wood), room.At(6.5f, 0.36f));
        }

        if (room.Has(JuiceBar))
        {
            room.AtBack(JuiceBar, 4.6f, new(2.2f, Water) { UsesEnergy = true });
        }

        room.Stand(Fixtures.RecyclingBins, room.At(0.35f, -0.75f, 90));
        room.Stand(Fixtures.Fern(room.Accent), room.SpareCorner);
        room.Window(room.LeftWall(-0.95f));
        room.Hang(Decor.WallClock(), room.LeftWall(3.1f), 1.95f);
        return line;

        // Only the top is solid; the chairs round it are seats.
        Item AddTable(float x)
        {
            var spot = room.At(x, (room.Depth / 2) + 0.55f);
            room.Lay(Mats.Woven(2.5f, 2.5f, room.Accent), spot);
            // Sides 0 to 3 turn the spot by 0, 90, 180 and 270, which puts a chair on each side of
            // the table. The query is lazy: chairs are made when the stations are enumerated,
            // after the table has been added. Enumerating it a second time would call for four
            // more chairs.
            var chairs = Enumerable.Range(0, 4).Select(side => room.Chair(spot.Step(turn: 90 * side).Opposite(0.9f)));
            return room.Add(DiningTable with { Footprint = new(1) }, spot, new(1.5f, Comfort) { Seconds = 28 })
                .UsedAt(chairs.Select((chair, side) =>
                    new Station(chair, side == 1 ? Clips.SitAndDrink : Clips.Eat)), line, afterLunch);
        }
    }
}
