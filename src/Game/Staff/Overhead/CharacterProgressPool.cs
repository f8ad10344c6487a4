namespace BillableHours.Game.Staff.Overhead;

/// <summary>The office's stock of work bars.</summary>
public sealed class CharacterProgressPool : OverheadPool<CharacterProgress>
{
    public static CharacterProgressPool Instance => Singles.Require<CharacterProgressPool>();

    public CharacterProgress GetCharacterProgress(Vector3 position) => Lend(position);

    protected override void Awake() => FillOrYield(Singles.RegisterFirst(this));
}
