/*
 * Lends work bars from one list, taking an inactive bar if there is one and otherwise building
 * another, so the stock can grow past the 20 bars that the first pool makes on waking.
 */
namespace BillableHours.Game.Staff.Overhead;

/// <summary>The office's stock of work bars.</summary>
public sealed class CharacterProgressPool : OverheadPool<CharacterProgress>
{
    private readonly List<CharacterProgress> _progressesPool = [];

    public static CharacterProgressPool Instance => Singles.Require<CharacterProgressPool>();

    public CharacterProgress GetCharacterProgress(Vector3 position) => Lend(_progressesPool, CreateProgress, position);

    protected override void Awake() => FillOrYield(Singles.RegisterFirst(this), GenerateCharacters);

    private List<CharacterProgress> GenerateCharacters(int amount) => Generate(amount, CreateProgress);

    private CharacterProgress CreateProgress() => CreateIn(_progressesPool);
}
