/*
 * Limits input to what a tutorial entry asks for. BlockAllButtons disables buttons and tagged box
 * colliders, and remembers the buttons so that UnblockAllButtons can enable them again.
 */
using BillableHours.Engine.Physics;

namespace BillableHours.Game.Interface.Tutorial;

// Switches off every button and work place but the one that an entry asks for.
public sealed partial class TutorialManager
{
    public const string interactableCollidersTag = "interactableTag";

    private TutorialStep.TutorialStepEntry? lastTutorialStepBlock;
    private List<Button> blockedButtons = [];

    public void BlockAllButtons(TutorialStep.TutorialStepEntry entry)
    {
        // Lifts the previous block first, because blockedButtons is about to be replaced and its
        // buttons would otherwise stay disabled.
        UnblockAllButtons();
        lastTutorialStepBlock = entry;
        // Read once, since actionButton runs its lookup at each access.
        var spared = entry.actionButton;
        blockedButtons = [.. Stage.Scenes.FindAll<Button>().Where(button => button.Node.ActiveInHierarchy && !IsSpared(button.Node))];
        blockedButtons.ForEach(button => button.Interactable = false);
        // For a target in the 3D scene its collider stays on and all active buttons are blocked;
        // for a widget it is the reverse.
        foreach (var tappable in Tappables().Where(each => !entry.isActionButton3d || each.Node != spared))
        {
            tappable.Enabled = false;
        }

        bool IsSpared(Node button) => !entry.isActionButton3d && (button == spared || button.Tag == entry.DoNotLockTag);
    }

    public void UnblockAllButtons()
    {
        // Nothing to undo before the first block.
        if (lastTutorialStepBlock is null)
        {
            return;
        }

        blockedButtons.ForEach(button => button.Interactable = true);
        foreach (var tappable in Tappables())
        {
            tappable.Enabled = true;
        }
    }

    private static IEnumerable<BoxCollider> Tappables() =>
        Stage.Scenes.FindTagged(interactableCollidersTag).SelectMany(node => node.Components.OfType<BoxCollider>());
}
