using BillableHours.Engine.Input;
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Interface.Tutorial;

/// <summary>Tells the tutorial when the pointer goes down on its canvas.</summary>
public sealed class TutorialCanvasPointerDown : PointerTarget
{
    public override void OnPointerDown() => TutorialEventManager.current?.SendEvent(GameData.TutorialStage.ScreenTouch);
}
