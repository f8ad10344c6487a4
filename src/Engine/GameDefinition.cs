namespace BillableHours.Engine;

/// <summary>All that a host needs to run a game it knows nothing about.</summary>
public sealed record GameDefinition
{
    public required string Title { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>Each scene's recipe by name. A recipe fills the empty root it is given.</summary>
    public required IReadOnlyDictionary<string, Action<Node>> Scenes { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>Resolves the sprite tags of rich text.</summary>
    public Func<string, Sprite?> FindSprite { get; init; } = _ => null;
}
