namespace BillableHours.Game.Interface.Upgrades;

/// <summary>A developer's trial of a single flash on a model.</summary>
public sealed class UpgradesManagerDummy : Component
{
    private const float FlashSeconds = 2.25f;

    public List<Node> items { get; init; } = [];

    public void BlinkItem(Node item)
    {
        // A flash still running would be taken for the model's own material and stay for good.
        item.CancelTweens(runCompletion: true);
        var renderer = item.Get<MeshRenderer>();
        var former = renderer.Material;
        var flash = renderer.Material = (former ?? new Material()) with { };
        item.TweenValue(0, 1, FlashSeconds, amount => flash.FlashAmount = amount).Then(() => renderer.Material = former);
    }
}
