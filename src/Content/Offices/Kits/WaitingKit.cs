using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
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
    private const int Seats = 3;

    /// <summary>Returns the line that shows clients to its seats. After a while each goes to a free lawyer, or else home.</summary>
    public static Area Furnish(Room room, IReadOnlyList<Action<Area>> lawyers)
    {
        var line = room.Line(room.At(1.4f, -1.1f), []);
        var seating = new Terms(1.4f, Comfort) { Seconds = 24 };
        var sofa = room.AddSeat(Sofa, room.At(2.4f, 0.6f), seating with { IsIncluded = true, Seconds = 14 });
        var secondSofa = room.AddSeat(Sofa, room.At(0.6f, 2.45f, 90), seating);
        var armchair = room.AddSeat(Armchair, room.At(4.1f, 2.3f, -90), seating with { Worth = 1 });

        // Seats fill in this order. Each has its own lawyers to try first, which shares the clients out.
        armchair.UsedAt([new(armchair.Spot, Clips.SitAndDrink)], line, CallPoint(turn: 0));
        secondSofa.UsedAt([new(secondSofa.Spot, Clips.SitAndRead)], line, CallPoint(turn: 1));
        var (left, right) = (sofa.Spot.Step(x: -0.7f), sofa.Spot.Step(x: 0.7f));
        sofa.UsedAt([new(left, Clips.SitAndRead), new(sofa.Spot, Clips.Sit), new(right, Clips.SitAndPhone)], line, CallPoint(turn: 2));
        var table = room.Add(CoffeeTable, room.At(2.4f, 2.3f), new(0.7f, Comfort) { Improves = [sofa.Upgradable] });
        Placeholder.For(table, Fixtures.CaseFiles);
        Placeholder.For(secondSofa, Decor.DustSheet());
        room.AtBack(WaterCooler, 0.55f, new(0.9f, Water) { UsesEnergy = true });
        room.AtBack(Television, 4.45f, new(1.7f, Comfort) { UsesEnergy = true });
        room.Add(MagazineRack, room.At(-0.95f, 3.2f), new(0.6f, Knowledge));
        if (room.Has(Aquarium))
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

        // A lawyer takes a client the moment one arrives, so the greeting hangs on a spot that is reached only after the wait.
        Area CallPoint(int turn)
        {
            var point = room.PassingPoint(room.At(1.5f, 3.6f), places: 3, line);
            foreach (var (_, greetFrom) in lawyers.Index().OrderBy(lawyer => (lawyer.Index + Seats - turn) % Seats))
            {
                greetFrom(point);
            }

            return point;
        }
    }
}
