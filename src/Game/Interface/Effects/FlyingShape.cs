/*
 * Fly resets the node, then runs the tumbling, the burst and the growth side by side. The end of
 * the growth starts HomeIn, which shrinks the shape on its way to the target and switches it off
 * there, ready for the next flight.
 */
namespace BillableHours.Game.Interface.Effects;

/// <summary>One pooled bill, gem or hexagon: it bursts out tumbling, then homes in on its counter.</summary>
internal sealed class FlyingShape(Node node)
{
    private const float BurstReach = 210;
    private const float LandingScale = 0.4f;

    private static readonly (float Least, float Most)[] Tumbles = [(-150, 170), (-170, 210), (-180, 99)];

    private Vector3 angles = Vector3.Zero;

    private static RandomSource Random => Stage.Current.Random;

    public void Fly(Vector3 from, Vector3 target, float scale)
    {
        // Ends what is left of an earlier flight, which could otherwise move or hide the node
        // during this one.
        node.CancelTweens();
        node.Position = from;
        node.LocalScale = Vector3.Zero;
        node.Active = true;
        for (var axis = 0; axis < Tumbles.Length; axis++)
        {
            Tumble(axis);
        }

        node.MoveTo(from + new Vector3(Scatter(), Scatter(), Scatter()), 1.2f).Eased(Ease.InOutSine);
        node.ScaleTo(scale, 1).Eased(Ease.InOutSine).Then(() => HomeIn(target));
    }

    private static float Scatter() => Random.Range(-BurstReach, BurstReach);

    private void Tumble(int axis) => node
        .TweenValue(angles[axis], Random.Range(Tumbles[axis].Least, Tumbles[axis].Most), Random.Range(0.5f, 0.7f), angle =>
        {
            // Each axis has its own tween but shares this vector, so rebuilding the rotation from
            // all three keeps the tweens from undoing each other.
            angles[axis] = angle;
            node.LocalRotation = Angles.Euler(angles);
        })
        .PingPong(3);

    private void HomeIn(Vector3 target)
    {
        node.ScaleTo(LandingScale, 1.1f);
        // Growth ends at 1 second and the delay is at least 0.2, so homing begins no sooner than
        // the 1.2 second burst ends.
        node.MoveTo(target, Random.Range(0.8f, 1.4f))
            .Delayed(Random.Range(0.2f, 0.6f))
            .Eased(Ease.OutCirc)
            .Then(() => node.Active = false);
    }
}
