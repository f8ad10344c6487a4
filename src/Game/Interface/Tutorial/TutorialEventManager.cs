/*
 * Relays what the player does: input components call SendEvent, and TutorialManager listens
 * through SendTutorialEvent.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Tutorial;

/// <summary>Carries what the player does to the tutorial.</summary>
public sealed class TutorialEventManager : Component
{
    /// <summary>
    /// Null, with a log line, when no hub is registered, so callers must use a null-conditional
    /// call. Registration happens in Awake.
    /// </summary>
    public static TutorialEventManager? current
    {
        get
        {
            var hub = Singles.Find<TutorialEventManager>();
            if (hub is null)
            {
                Log.Info("EventManager instance is NULL.");
            }

            return hub;
        }
    }

    public Signal<GameData.TutorialStage> SendTutorialEvent { get; } = new();

    public void SendEvent(GameData.TutorialStage stage) => SendTutorialEvent.Raise(stage);

    protected override void Awake() => Singles.Register(this);
}
