/*
 * Lends emoji views from one list, reusing an inactive view before building a new one; the first
 * pool to register fills the list, and a later one destroys itself.
 */
namespace BillableHours.Game.Staff.Overhead;

/// <summary>The office's stock of emoji.</summary>
public sealed class EmodjiViewPool : OverheadPool<EmodjiView>
{
    private readonly List<EmodjiView> _emodjisPool = [];

    public static EmodjiViewPool Instance => Singles.Require<EmodjiViewPool>();

    public EmodjiView GetEmodjiView(Vector3 position) => Lend(_emodjisPool, CreateEmodjiView, position);

    protected override void Awake() => FillOrYield(Singles.RegisterFirst(this), GenerateEmodjis);

    private List<EmodjiView> GenerateEmodjis(int amount) => Generate(amount, CreateEmodjiView);

    private EmodjiView CreateEmodjiView() => CreateIn(_emodjisPool);
}
