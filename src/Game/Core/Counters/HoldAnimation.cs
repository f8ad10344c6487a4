namespace BillableHours.Game.Core.Counters;

/// <summary>A widget that swells and fades away, once for each play, on a button that is being held.</summary>
public sealed class HoldAnimation : Component
{
    public float Seconds { get; init; } = 0.9f;

    public float FinalScale { get; init; } = 1.25f;

    public void Play(float speed)
    {
        Node.CancelTweens();
        Node.LocalScale = Vector3.One;
        Node.GetOrAdd<CanvasGroup>().Alpha = 1;
        Node.ScaleTo(FinalScale, Seconds / speed).Eased(Ease.OutQuad);
        Node.FadeTo(0, Seconds / speed);
    }
}
