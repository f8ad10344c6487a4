/*
 * Loops between two states for as long as its tweens run: ChangeSize shrinks a full-sized picture
 * after 4 to 13 seconds, or has SwitchOn restore a shrunken one within 4, and each finished tween
 * calls ChangeSize again.
 */
namespace BillableHours.Game.Core.Decor;

/// <summary>A monitor's picture, which goes off and comes on again at random.</summary>
public sealed class MonitorWindow : Component
{
    private const float OffScale = 0.01f;
    private const float SwitchSeconds = 0.4f;

    private Vector3 defaultScale;

    public void ChangeSize()
    {
        if (Node.LocalScale.X >= defaultScale.X)
        {
            Node.ScaleTo(OffScale, SwitchSeconds).Delayed(Stage.Random.Range(4f, 13f)).Then(ChangeSize);
        }
        else
        {
            Node.After(Stage.Random.Range(0f, 4f), SwitchOn);
        }
    }

    protected override void Start()
    {
        // Must come first, as ChangeSize compares against it.
        defaultScale = Node.LocalScale;
        ChangeSize();
    }

    private void SwitchOn()
    {
        Node.Active = true;
        Node.ScaleTo(defaultScale, SwitchSeconds).Then(ChangeSize);
    }
}
