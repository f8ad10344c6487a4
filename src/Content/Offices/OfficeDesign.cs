using System.Security.Cryptography;
using System.Text;
using BillableHours.Content.Catalogs;
using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Designs;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Pricing;
using BillableHours.Content.Surroundings;

namespace BillableHours.Content.Offices;

/// <summary>All that makes one office different from the others.</summary>
/// <param name="Key">Part of every saved id in the office, so it never changes.</param>
/// <param name="Index">Its place in the worlds catalog.</param>
public sealed record OfficeDesign(string Key, int Index)
{
    /// <summary>In the order in which they open.</summary>
    public static IReadOnlyList<OfficeDesign> All { get; } = [MapleStreet.Design, HarbourSquare.Design, SummitTower.Design];

    public string SceneName => WorldCatalog.Worlds._worlds[Index].name;

    public required FloorPlan Plan { get; init; }

    public required PriceTable Prices { get; init; }

    public required OfficeStyle Style { get; init; }

    public required Func<Site, Node> Surroundings { get; init; }

    /// <summary>
    /// The items that this office has and others have not. The kit of each room knows where such an item would stand, and places it
    /// only where the office lists it; one that every office has is listed for one more of it.
    /// </summary>
    public IReadOnlyList<Furnishing> Extras { get; init; } = [];

    /// <summary>The saved id of a room, or of an item given as "room/item".</summary>
    public string IdOf(string key) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{Key}/{key}")).AsSpan(0, 16)).ToString();
}
