namespace BillableHours.Game.Staff.Overhead;

/// <summary>The office's stock of emoji.</summary>
public sealed class EmodjiViewPool : OverheadPool<EmodjiView>
{
    public static EmodjiViewPool Instance => Singles.Require<EmodjiViewPool>();

    public EmodjiView GetEmodjiView(Vector3 position) => Lend(position);

    protected override void Awake() => FillOrYield(Singles.RegisterFirst(this));
}
