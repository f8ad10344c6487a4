namespace BillableHours.Content.Courtroom.Sets;

/// <summary>
/// Starts the lawyer's argument afresh whenever the tap canvas goes off, which is when the camera turns to the lawyer for
/// a question: each close-up then opens on a speaker with open eyes, not in the middle of a blink.
/// </summary>
public sealed class FreshPoint(Node tapCanvas) : Component, IUpdatable
{
    private bool wasWaiting = true;

    public void Update(float deltaTime)
    {
        var waiting = tapCanvas.Active;
        if (wasWaiting && !waiting && Node.Get<AnimationPlayer>().Current is { } argument)
        {
            argument.Time = 0;
        }

        wasWaiting = waiting;
    }
}
