using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Staff.Catalogs;

/// <summary>The looks and first names that lawyers are drawn from.</summary>
public sealed class CharacterPrefabs
{
    public required IReadOnlyList<CharacterPrefabEntry> males { get; init; }

    public required IReadOnlyList<CharacterPrefabEntry> females { get; init; }

    public required IReadOnlyList<string> maleNames { get; init; }

    public required IReadOnlyList<string> femaleNames { get; init; }

    private static RandomSource Dice => Stage.Current.Random;

    public Template<Character> GetCharPrefabForLink(CharSpecificLink link) =>
        Nearest(link.isMale ? males : females, link.characterIndex).prefab;

    public Sprite GetMaleSprite(int index) => Nearest(males, index).sprite;

    public Sprite GetFemaleSprite(int index) => Nearest(females, index).sprite;

    public int GetRandomMaleLawyerIndex() => Dice.Range(0, males.Count);

    public int GetRandomFemaleLawyerIndex() => Dice.Range(0, females.Count);

    public string GetRandomMaleName() => Dice.Pick(maleNames);

    public string GetRandomFemaleName() => Dice.Pick(femaleNames);

    // The index comes from a save, which may be older than the list.
    private static CharacterPrefabEntry Nearest(IReadOnlyList<CharacterPrefabEntry> looks, int index) =>
        looks[Math.Clamp(index, 0, looks.Count - 1)];

    /// <summary>A portrait, and the walking figure that it shows.</summary>
    public sealed record CharacterPrefabEntry(Sprite sprite, Template<Character> prefab);
}
