/*
 * Drives two separate displays in one widget: a fill bar that the caller shows, fills and hides,
 * and a bonus label that rises and fades by itself through tweens. Hide touches the bar alone, so
 * a bonus can play on after the bar is gone. ClearBonus puts the label back at rest on waking,
 * before and after a run, and on return to the pool.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;

namespace BillableHours.Game.Staff.Overhead;

/// <summary>The work bar over a figure, and the bonuses that show there when the work is done.</summary>
public sealed class CharacterProgress : OverheadView
{
    private const float FadeInSeconds = 0.3f;
    private const float HoldSeconds = 1.2f;
    private const float FadeOutSeconds = 0.6f;

    /// <summary>How far the bonuses drift up while they show.</summary>
    private const float Rise = 60;

    public required Image backImg { get; init; }

    public required Image progressImg { get; init; }

    public required Label label { get; init; }

    /// <summary>Fades the label. The bar lies outside it.</summary>
    public required CanvasGroup group { get; init; }

    protected override bool _visible => backImg.Node.Active || label.Node.Active;

    public void Show() => backImg.Node.Active = progressImg.Node.Active = true;

    public override void Hide() => backImg.Node.Active = progressImg.Node.Active = false;

    public void SetProgress(float progress) => progressImg.FillAmount = progress;

    public void ShowEarnedBonus(List<ItemBonus> bonuses)
    {
        ClearBonus();
        label.Node.Active = true;
        label.Text = CustomizationManager.Instance.GetBonusesListCharacterWallText(bonuses);

        var fading = group.Node;
        fading.MoveLocalY(Rise, FadeInSeconds + HoldSeconds + FadeOutSeconds);
        // The 0.3 s fade in, 1.2 s hold and 0.6 s fade out add up to 2.1 s, the length of the
        // drift.
        fading.FadeTo(1, FadeInSeconds).Then(() => fading.FadeTo(0, FadeOutSeconds).Delayed(HoldSeconds).Then(ClearBonus));
    }

    public override void ReturnToPool()
    {
        // The base class calls Hide, which leaves the label on, so the label is cleared here.
        ClearBonus();
        base.ReturnToPool();
    }

    protected override void Awake() => ClearBonus();

    private void ClearBonus()
    {
        group.Node.CancelTweens();
        group.Node.LocalPosition = Vector3.Zero;
        group.Alpha = 0;
        label.Node.Active = false;
    }
}
