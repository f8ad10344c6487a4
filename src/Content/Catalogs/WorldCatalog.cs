using BillableHours.Game.Core.Catalogs;

namespace BillableHours.Content.Catalogs;

/// <summary>The firm's offices. Saves are kept under their names, so those must not change.</summary>
public static class WorldCatalog
{
    public static Worlds Worlds => field ??= new(DataFile.Json<Worlds.World[]>("worlds.json"));
}
