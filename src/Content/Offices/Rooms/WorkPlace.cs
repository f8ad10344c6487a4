/*
 * Turns a room or a wing into one node that can be tapped, bought and opened. AddTo sizes a
 * collider round all the plots, then hangs the upgradable item and the sector on the same node,
 * with a building site below it unless the place is owned. Room later puts the furniture into the
 * sector's container.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Offices.Structure;
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Tutorial;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>A room or a wing as something to tap, buy and build.</summary>
public sealed record WorkPlace(OfficeDesign Office, string Key, IReadOnlyList<Plot> Plots)
{
    /// <summary>
    /// Read on first use and then shared, as the property is static; a key without an entry makes
    /// the lookup throw.
    /// </summary>
    private static IReadOnlyDictionary<string, Caption> Captions => field ??= Caption.AllIn("rooms.json");

    public required Sprite Picture { get; init; }

    public bool IsOwned { get; init; }

    public bool IsWing { get; init; }

    public CharacterType Staff { get; init; }

    public IReadOnlyList<ItemBonus> Benefits { get; init; } = [];

    public static string TitleOf(string key) => Captions[key].Title;

    public ClickableSector AddTo(Node parent)
    {
        var (lot, prices, caption) = (Lot.Around([.. Plots.Select(plot => plot.Lot)]), Office.Prices.Rooms[Key], Captions[Key]);
        var node = parent.AddChild(new Node(Key), lot.Middle);
        (node.Layer, node.Tag) = (ClickManager.ClickableLayer, TutorialManager.interactableCollidersTag);

        // A wing's collider lies under those of its rooms, so it never takes a tap from them.
        var height = IsWing ? Storey.LowWallHeight / 2 : Storey.LowWallHeight;
        // Raising the centre by half the height rests the box on the node's own level.
        node.Add(new BoxCollider { Center = new(0, height / 2, 0), Size = new(lot.Width, height, lot.Depth) });
        node.Add(new UpgradableItem
        {
            uniqueId = Office.IdOf(Key),
            title = caption.Title,
            subtitle = caption.Line,
            sprite = Picture,
            characterType = Staff,
            defaultBenefits = [.. Benefits],
            price = [new(ItemBonusType.Money, prices.Opening)],
        });
        var site = IsOwned ? null : BuildingSite.Over(Plots, prices.Opening);
        if (site is not null)
        {
            // The site's parts are already laid out in plan coordinates, so it goes to the origin
            // and not to the middle of the lot.
            node.AddChild(site.Node, default);
        }

        // Room and RoomPreview look the container up by this name, so it must change in all three
        // places together.
        return node.Add(new ClickableSector
        {
            isShell = IsWing,
            sectorType = IsOwned ? ClickableSector.ClickableSectorType.Opened : ClickableSector.ClickableSectorType.BuyToOpen,
            durationInSeconds = prices.BuildSeconds,
            closedObject = site,
            openedContainer = node.AddChild("OpenedContainer"),
        });
    }
}
