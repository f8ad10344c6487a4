/*
 * Keeps two pooled views, a progress bar and an emoji, over the figure. TakeOverheadViews borrows
 * them when the figure starts and ReturnOverheadViews gives them back when it is destroyed.
 * Outside that span the fields are null, and the show and hide calls do nothing.
 */
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Overhead;

namespace BillableHours.Game.Staff.Characters;

// The bar and the emoji over a figure's head.
public sealed partial class Character : ILateUpdatable, ITriggerListener
{
    /// <summary>Whatever lies on this layer annoys everybody who steps on it, except those paid to clear it up.</summary>
    public const int LitterLayer = 8;

    private CharacterProgress? _progress;
    private EmodjiView? _emodjiView;

    public void ShowProgress()
    {
        _progress?.Show();
        _emodjiView?.Hide();
    }

    public void HideProgress()
    {
        _progress?.Hide();
        UpdateProgress(0);
    }

    public void UpdateProgress(float progress) => _progress?.SetProgress(progress);

    public void ShowBOnusesEmodji(List<ItemBonus> bonuses) => _progress?.ShowEarnedBonus(bonuses);

    public void ShowTrashEmodji() => _emodjiView?.Show();

    public void OnTriggerEnter(BoxCollider other)
    {
        // Janitors are the only type left out, so a technician who steps on litter shows the emoji
        // too.
        if (other.Node.Layer == LitterLayer && type != CharacterType.Janitor)
        {
            ShowTrashEmodji();
        }
    }

    public void LateUpdate(float deltaTime)
    {
        _progress?.parentPosition = Node.Position;
        _emodjiView?.parentPosition = Node.Position;
    }

    private void TakeOverheadViews()
    {
        _progress = CharacterProgressPool.Instance.GetCharacterProgress(Node.Position);
        _emodjiView = EmodjiViewPool.Instance.GetEmodjiView(Node.Position);
        UpdateProgress(Stage.Random.Range(0f, 1f));
    }

    private void ReturnOverheadViews()
    {
        _progress?.ReturnToPool();
        _emodjiView?.ReturnToPool();
        // Dropped so that a late call cannot change a view the pool may have lent to another
        // figure.
        _progress = null;
        _emodjiView = null;
    }
}
