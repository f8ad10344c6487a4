/*
 * Runs the tutorial as a two-state machine driven by the events of TutorialEventManager. While
 * waiting for the next tutorial, the event named by its startCondition shows its first entry;
 * while an entry is shown, its closing event leads to the next entry or, after the last, back to
 * waiting. Both states compare events with stateChange, so it must be set at each transition.
 * Progress is copied to GameData before each save.
 */
using BillableHours.Game.Core.Records;
using static BillableHours.Game.Interface.Tutorial.TutorialStep;

namespace BillableHours.Game.Interface.Tutorial;

/// <summary>Walks a newcomer through the steps that hang below its node, one entry at a time.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Shorter than PointerDelay, so the buttons are blocked before the pointer appears and the
    /// curtain can lift.
    /// </summary>
    private const float BlockDelay = 0.3f;

    private List<TutorialStep> tutorials = [];
    /// <summary>
    /// The awaited event: the next tutorial's start condition while waiting, the shown entry's
    /// closing event otherwise.
    /// </summary>
    private GameData.TutorialStage stateChange;
    /// <summary>
    /// Stays at -1 until the first tutorial starts, so that index + 1 is the next one to run.
    /// </summary>
    private int currentTutorialIndex = -1;
    private int currentTutorialStep;

    /// <summary>Whether an entry is on show.</summary>
    public enum TutorialManagerStates
    {
        WaitingForUserResponse,
        WaitingForNextTutorial,
    }

    public static TutorialManager? current
    {
        get
        {
            var manager = Singles.Find<TutorialManager>();
            if (manager is null)
            {
                Log.Info("TutorialManager instance is NULL.");
            }

            return manager;
        }
    }

    public TutorialManagerStates tutorialManagerState { get; private set; } = TutorialManagerStates.WaitingForNextTutorial;

    /// <summary>The entry that waits for the player, if any.</summary>
    public TutorialStepEntry? ShownEntry => tutorialManagerState == TutorialManagerStates.WaitingForUserResponse
        ? tutorials[currentTutorialIndex].entries[currentTutorialStep]
        : null;

    // So that the first entry finds the office and its camera ready.
    public override int StartOrder => StartOrders.Office + 1;

    public void TutorialEventReceived(GameData.TutorialStage stageReceived)
    {
        if (ShownEntry is null)
        {
            // The bounds check matters after the last tutorial, when stateChange is None and a
            // None event would match.
            if (stageReceived == stateChange && currentTutorialIndex + 1 < tutorials.Count)
            {
                GameData.current.currentTutorialIndex = ++currentTutorialIndex;
                tutorialManagerState = TutorialManagerStates.WaitingForUserResponse;
                ShowCurrentEntry();
            }
        }
        else if (stateChange == GameData.TutorialStage.None || stageReceived == stateChange)
        {
            CloseCurrentEntry();
        }
    }

    protected override void Awake()
    {
        Singles.Register(this);
        tutorials = [.. Node.Children.Select(child => child.Get<TutorialStep>())];
        // Needs the loaded list, from which it takes the first start condition.
        AwaitNextStep();
    }

    protected override void Start()
    {
        var hub = TutorialEventManager.current;
        // Subscribes before FirstAppOpen is sent below, or this manager would miss it.
        hub?.SendTutorialEvent.Subscribe(this, TutorialEventReceived);
        Stage.Screen.Resized.Subscribe(this, FollowResize);
        if (GameData.current.firstOpen)
        {
            hub?.SendEvent(GameData.TutorialStage.FirstAppOpen);
            GameData.current.firstOpen = false;
            GameManager.Instance?.Save();
        }
    }

    private void ShowCurrentEntry()
    {
        // Callers must have set the indices, their copies in GameData and the waiting state: the
        // save stores the copies, and the delayed block checks the state.
        var entry = tutorials[currentTutorialIndex].entries[currentTutorialStep];
        GameManager.Instance?.Save();
        if (entry.FindActionButton is not null)
        {
            WhileStillShown(entry, BlockDelay, () => BlockAllButtons(entry));
        }

        ShowTutorial(entry.text);
        // Set before OnShown, so that an event sent from there is judged against this entry.
        stateChange = entry.stateChange;
        entry.OnShown?.Invoke();
    }

    private void CloseCurrentEntry()
    {
        HideTutorial();
        // With three entries the step goes 0, 1, 2; closing the third resets it to 0 and waits for
        // the next tutorial.
        if (currentTutorialStep + 1 < tutorials[currentTutorialIndex].entries.Length)
        {
            GameData.current.currentTutorialStep = ++currentTutorialStep;
            ShowCurrentEntry();
            return;
        }

        UnblockAllButtons();
        GameData.current.currentTutorialStep = currentTutorialStep = 0;
        GameManager.Instance?.Save();
        AwaitNextStep();
    }

    private void AwaitNextStep()
    {
        // Past the last tutorial there is no element, and the condition falls back to None.
        stateChange = tutorials.ElementAtOrDefault(currentTutorialIndex + 1)?.startCondition ?? GameData.TutorialStage.None;
        tutorialManagerState = TutorialManagerStates.WaitingForNextTutorial;
    }

    private void WhileStillShown(TutorialStepEntry entry, float delay, Action action) => Node.After(delay, () =>
    {
        // Entries are compared by reference, so an action is dropped if its entry was closed
        // during the delay.
        if (ShownEntry == entry)
        {
            action();
        }
    });
}
