using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Tutorial;

/// <summary>Tells the tutorial when the button on its node has been clicked.</summary>
public sealed class AddTutorialButtonListner : Component
{
    protected override void Start() => Node.Find<Button>()?.OnClick(SendButtonClickEvent);

    private static void SendButtonClickEvent() => Singles.Find<TutorialEventManager>()?.SendEvent(GameData.TutorialStage.ButtonClick);
}
