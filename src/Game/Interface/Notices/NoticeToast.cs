namespace BillableHours.Game.Interface.Notices;

/// <summary>Shows the stage's notices, such as a failed save, one at a time. The first one made outlasts every scene.</summary>
public sealed class NoticeToast : Component, IUpdatable
{
    private const float ShownSeconds = 7;

    private float secondsLeft;

    public required Node Card { get; init; }

    public required Label Message { get; init; }

    public void Update(float deltaTime)
    {
        if ((secondsLeft -= Stage.UnscaledDeltaTime) > 0)
        {
            return;
        }

        Card.Active = Stage.Notices.Count > 0;
        if (Stage.Notices.TryDequeue(out var notice))
        {
            (Message.Text, secondsLeft) = (notice, ShownSeconds);
        }
    }

    protected override void Awake() => Singles.KeepFirstAcrossScenes(this);
}
