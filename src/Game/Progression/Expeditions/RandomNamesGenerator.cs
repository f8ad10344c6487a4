/*
 * Draws a first name from the male or female list and a last name from a shared one; Awake
 * registers the object that Instance looks up.
 */
namespace BillableHours.Game.Progression.Expeditions;

/// <summary>The names that the people in case texts are drawn from.</summary>
public sealed class RandomNamesGenerator : Component
{
    public static RandomNamesGenerator Instance => Singles.Require<RandomNamesGenerator>();

    public required IReadOnlyList<string> maleNames { get; init; }

    public required IReadOnlyList<string> femaleNames { get; init; }

    public required IReadOnlyList<string> lastnames { get; init; }

    public (string Name, bool IsMale) DrawPerson()
    {
        // About even odds; the result goes back with the name, as case texts pick their wording by
        // it.
        var isMale = Stage.Random.Range(0, 101) <= 50;
        return ($"{Expedition.Rand(isMale ? maleNames : femaleNames)} {Expedition.Rand(lastnames)}", isMale);
    }

    protected override void Awake() => Singles.Register(this);
}
