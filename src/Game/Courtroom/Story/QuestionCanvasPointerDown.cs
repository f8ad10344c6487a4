using BillableHours.Engine.Input;

namespace BillableHours.Game.Courtroom.Story;

/// <summary>Moves the story on at a press anywhere.</summary>
public sealed class QuestionCanvasPointerDown : PointerTarget
{
    public override void OnPointerDown() => BigCaseCamera.Instance.NextPoint();
}
