/*
 * Passes a tap to the Clickable on the very node whose collider was hit. Hits on other layers, and
 * nodes without a Clickable, are passed over silently.
 */
using BillableHours.Engine.Physics;

namespace BillableHours.Game.Core.Taps;

/// <summary>Hands what the touch camera picks to whatever was tapped.</summary>
public sealed class ClickManager : Component
{
    public const int ClickableLayer = 13;

    public static ClickManager Instance => Singles.Require<ClickManager>();

    public void OnPickableTransformSelected(RayHit hit)
    {
        if (hit.Collider.Node.Layer == ClickableLayer)
        {
            hit.Collider.Node.Find<Clickable>()?.OnClick();
        }
    }

    protected override void Awake() => Singles.RegisterFirst(this);
}
