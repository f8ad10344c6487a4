using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using static BillableHours.Content.Furniture.Reception.ReceptionFurniture;
using static BillableHours.Game.Core.Economy.ItemBonusType;

namespace BillableHours.Content.Offices.Kits;

/// <summary>The reception, at least 5.8 by 5.4 metres, with as many counters as its width allows.</summary>
public static class ReceptionKit
{
    private const float CounterPitch = 1.85f;

    /// <summary>Returns its queue. While nobody is hired, clients show themselves in.</summary>
    public static Area Furnish(Room room, Area waitingArea)
    {
        var count = (int)((room.Width - 1.15f) / CounterPitch);
        var entry = room.At(4.6f, 4.05f, -90);
        var queue = Enumerable.Range(0, 4).Select(place => room.At(1.6f + (0.75f * place), 4.05f, place == 0 ? 180 : -90));
        var line = room.Line(entry, queue, waitingArea);

        // Receptionists are seated in the order of the counters, so no counter may be missing.
        var counters = Enumerable.Range(0, count).Select(index => room.Add(
            Counter,
            room.At((room.Width / 2) + ((index - ((count - 1) / 2f)) * CounterPitch), 2.25f),
            new(1.5f, Comfort) { IsIncluded = true, Seconds = 9, Staff = CharacterType.Receptionist })).ToList();
        foreach (var counter in counters)
        {
            counter.UsedAt([new(counter.Spot.Opposite(0.75f), Clips.Talk)], line, waitingArea)
                .WithPartner(new(room.Chair(counter.Spot.Step(z: -0.75f)), Clips.Type), Clips.SitAndTalk);
        }

        Placeholder.For(room.AtBack(Pigeonholes, 0.95f, new(1, Knowledge)), Decor.MovingBoxes().At(z: 0.05f));
        room.AtBack(FirmSign, room.Width / 2, new(1.8f, Intelligence) { UsesEnergy = true });
        room.AtBack(Copier, -1.5f, new(1.3f, Knowledge) { UsesEnergy = true, Improves = [counters[0].Upgradable] });
        room.AtLeft(CoatStand, -0.8f, new(0.6f, Comfort));
        room.AtLeft(Flowers, 3.3f, new(0.7f, Comfort));
        // The sculpture takes the back corner, clear of the counters, and sends the notices to the door.
        var hasSculpture = room.Has(Sculpture);
        if (hasSculpture)
        {
            room.Add(Sculpture, room.At(-0.5f, 0.55f), new(2.4f, Intelligence));
        }

        room.Stand(Fixtures.Easel(room.Wood), hasSculpture ? room.At(-0.5f, -1.7f, -20) : room.At(-0.5f, 0.45f));
        room.Stand(Decor.UmbrellaStand(), room.At(0.95f, -0.75f));
        room.Lay(Mats.Woven(room.Width - 1.8f, 1.15f, room.Accent), room.At(room.Width / 2, 3.95f));
        room.Stand(Fixtures.QueueRope(3, room.Accent), room.At(2.3f, 4.65f));
        return line;
    }
}
