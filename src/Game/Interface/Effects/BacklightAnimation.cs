namespace BillableHours.Game.Interface.Effects;

/// <summary>Makes the glow behind a reward breathe.</summary>
public sealed class BacklightAnimation : Component
{
    protected override void Start() => Node.ScaleTo(1.05f, 0.6f).PingPong();
}
