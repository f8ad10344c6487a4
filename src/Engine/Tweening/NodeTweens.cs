/*
 * Builds tweens from a begin function, which the tween calls once when its delay is over and which
 * returns the action run at each step. From reads the starting value inside that function, and
 * Blend narrows it to vectors. All of them end in Start, which registers the tween with the
 * current stage under the node.
 */
namespace BillableHours.Engine.Tweening;

/// <summary>The tweens a node can run, such as <c>panel.ScaleTo(1, 0.4f).Eased(Ease.OutQuad).Then(Open)</c>.</summary>
public static class NodeTweens
{
    /// <summary>
    /// There is nothing to apply, so the tween only counts time. If the node dies first, the action
    /// does not run.
    /// </summary>
    public static Tween After(this Node node, float seconds, Action action) => node.Start(seconds, () => null).Then(action);

    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        node.Start(seconds, () => t => apply(float.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        node.Blend(() => node.Position, position, seconds, value => node.Position = value);

    /// <summary>For a widget, this and the single-axis moves below act on the anchored position.</summary>
    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        node.Blend(() => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    /// <summary>
    /// Reads the position afresh at each step and replaces X alone, so a MoveLocalY can run beside
    /// it.
    /// </summary>
    public static Tween MoveLocalX(this Node node, float x, float seconds) => node.From(
        () => node.LocalPosition.X, seconds, (from, t) => node.LocalPosition = node.LocalPosition with { X = float.Lerp(from, x, t) });

    public static Tween MoveLocalY(this Node node, float y, float seconds) => node.From(
        () => node.LocalPosition.Y, seconds, (from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>
    /// PointAt clamps its fraction, so a curve that overshoots, such as OutElastic, rests at the
    /// path's end instead.
    /// </summary>
    public static Tween MoveAlong(this Node node, Spline path, float seconds) =>
        node.TweenValue(0, 1, seconds, t => node.Position = path.PointAt(t));

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        node.Blend(() => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    /// <summary>Turns the short way round to an orientation in the world.</summary>
    public static Tween RotateTo(this Node node, Quaternion rotation, float seconds) =>
        node.From(() => node.Rotation, seconds, (from, t) => node.Rotation = Quaternion.Slerp(from, rotation, t));

    /// <summary>Turns about one of the node's own axes by any angle, however many turns that is.</summary>
    public static Tween Spin(this Node node, Vector3 axis, float degrees, float seconds) =>
        node.From(() => node.LocalRotation, seconds, (from, t) => node.LocalRotation = from * Angles.About(axis, degrees * t));

    /// <summary>Fades a widget and all below it, through its canvas group.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        // The group is added at the call, even if the tween is delayed, but its alpha is read only
        // at the beginning.
        var group = node.GetOrAdd<CanvasGroup>();
        return node.From(() => group.Alpha, seconds, (from, t) => group.Alpha = float.Lerp(from, alpha, t));
    }

    public static void CancelTweens(this Node node, bool runCompletion = false) => Stage.Current.Tweens.Cancel(node, runCompletion);

    private static Tween Blend(this Node node, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        node.From(read, seconds, (from, t) => write(Vector3.Lerp(from, to, t)));

    private static Tween From<T>(this Node node, Func<T> read, float seconds, Action<T, float> apply) => node.Start(seconds, () =>
    {
        // Read once and kept, so a looping tween returns to the same start. A node moved to X 4
        // during the delay of MoveLocalX(10) runs from 4, and is at 7 halfway if linear.
        var from = read();
        return t => apply(from, t);
    });

    private static Tween Start(this Node node, float seconds, Func<Action<float>?> begin) =>
        Stage.Current.Tweens.Start(node, seconds, begin);
}
