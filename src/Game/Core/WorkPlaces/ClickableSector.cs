using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Tutorial;

namespace BillableHours.Game.Core.WorkPlaces;

/// <summary>A work place: a part of the office that is bought, built and then upgraded item by item.</summary>
public sealed partial class ClickableSector : Clickable, IUpdatable
{
    public enum ClickableSectorType
    {
        Opened,
        InProgress,
        BuyToOpen,
    }

    /// <summary>An opened work place was tapped.</summary>
    public static Signal<ClickableSector> onClickableSector => Stage.State<TapSignals>().Opened;

    /// <summary>A work place that is for sale was tapped.</summary>
    public static Signal<ClickableSector> onBuyClickableSector => Stage.State<TapSignals>().ForSale;

    /// <summary>Structure only: it has no items and does not count towards the office's progress.</summary>
    public bool isShell { get; init; }

    public ClickableSectorType sectorType { get; set; }

    [ConditionalHide(nameof(sectorType), ClickableSectorType.BuyToOpen)]
    public ClosedObject? closedObject { get; init; }

    /// <summary>Holds the rooms and furniture. Without one, the work place's own node does.</summary>
    public Node? openedContainer { get; init; }

    /// <summary>The work place's own item: its id, title, price and kind of staff.</summary>
    public UpgradableItem upgradableInfo => field ??= Node.Find<UpgradableItem>() ?? throw AbandonedException.Logged(
        $"Forgot to add UpgradableItem to clickable sector \"{Node.Name} \". It contains title, subtitle, image and price of the sector");

    public int ingroupIndex { get; set; }

    public ClickableSectorsGroup? clickableGroup { get; set; }

    public bool IsOpened => sectorType == ClickableSectorType.Opened;

    public void Initialize(double secondsAway)
    {
        upgradableInfo.Load();
        if (!isShell)
        {
            GatherItems();
            SetUpStaffPlaces();
            SumUpBenefits();
        }

        ShowState(secondsAway);
        Batch();
    }

    public override void OnClick()
    {
        Singles.Find<TutorialEventManager>()?.SendEvent(GameData.TutorialStage.ClickableSectorClick);
        if (!CameraController.Instance.mobileCamera.IsRunning && Singles.Find<TutorialManager>()?.ShownEntry is null)
        {
            return;
        }

        switch (sectorType)
        {
            case ClickableSectorType.BuyToOpen:
                onBuyClickableSector.Raise(this);
                break;
            case ClickableSectorType.InProgress:
                Log.Info("Is not clickable");
                break;
            case ClickableSectorType.Opened when isShell:
                SetTappable(false);
                break;
            default:
                onClickableSector.Raise(this);
                break;
        }
    }

    /// <summary>Merges the unmoving furniture for drawing. Any change of look undoes it, so it is worth calling again after one.</summary>
    public void Batch()
    {
        if (!isShell)
        {
            StaticBatch.Combine(Node);
        }
    }

    private void ShowState(double secondsAway)
    {
        if (!IsOpened && closedObject is null)
        {
            Log.Error($"Forgot to specify closed object for clickable sector \"{Node.Name}\"");
        }
        else if (IsOpened || upgradableInfo.level >= 0)
        {
            ShowOpened();
        }
        else
        {
            ResumeBuild(secondsAway);
        }
    }

    private void ShowOpened()
    {
        sectorType = ClickableSectorType.Opened;
        closedObject?.Node.Active = false;
        openedContainer?.Active = true;
        SetTappable(!isShell);
    }

    private void SetTappable(bool isTappable) => Node.Find<BoxCollider>()?.Enabled = isTappable;

    private sealed class TapSignals
    {
        public Signal<ClickableSector> Opened { get; } = new();

        public Signal<ClickableSector> ForSale { get; } = new();
    }
}
