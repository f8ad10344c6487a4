namespace BillableHours.Game.Core.Catalogs;

/// <summary>The offices, in the order in which they open.</summary>
public sealed class Worlds(params IReadOnlyList<Worlds.World> worlds)
{
    public IReadOnlyList<World> _worlds => worlds;

    /// <summary>One office. Its name is both its title and the name of its scene.</summary>
    public sealed record World(string name, Sprite sprite, string description, int value);
}
