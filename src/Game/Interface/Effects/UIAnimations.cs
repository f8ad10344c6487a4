/*
 * Each effect copies the source under this node, sends the copy along a spline to moveTo and
 * destroys it at the end, leaving the source untouched. The effects differ in the number of
 * copies, the path, the easing and the timing. CopyOf makes the copies, and Path builds the
 * splines.
 */
namespace BillableHours.Game.Interface.Effects;

/// <summary>Ways for a widget to fly to a target, kept for developers to compare. No feature uses them.</summary>
public sealed partial class UIAnimations : Component
{
    private const float Swerve = 500;

    public required Node moveTo { get; init; }

    /// <summary>How to make another of a source widget, since a widget is copied by its recipe.</summary>
    public required Func<Node, Template> TemplateOf { get; init; }

    public void InitializePools()
    {
    }

    public void MoveTo(Node source)
    {
        var copy = CopyOf(source);
        copy.MoveAlong(Swerving(source), 2.5f).Eased(Ease.InCubic).Then(copy.Destroy);
    }

    public void SpritesOut(Node source)
    {
        foreach (var copy in SeveralCopiesOf(source))
        {
            var (up, right) = (Stage.Random.Range(200f, 500f), Stage.Random.Range(-200f, 200f));
            var path = Path(source, -Vector3.UnitY, source.Position + new Vector3(right, up, 0));
            copy.MoveAlong(path, 2).Eased(Ease.InExpo).Then(copy.Destroy);
        }
    }

    public void OneByOne(Node source)
    {
        foreach (var (index, copy) in SeveralCopiesOf(source).Index())
        {
            // Built before the delay, so a copy that starts later still follows the positions of
            // source and target at the time of the call.
            var path = Swerving(source);
            // The third copy, index 2, sets off after half a second.
            copy.After(index * 0.25f, () => copy.MoveAlong(path, 2).Then(copy.Destroy));
        }
    }

    public void PresentWithRotation(Node source)
    {
        var copy = CopyOf(source);
        copy.MoveAlong(Swerving(source), 2.5f).Eased(Ease.InCubic);
        copy.ScaleTo(1.5f, 2.5f).Eased(Ease.InSine);
        // The spin lasts as long as the flight, so the copy shrinks away only after arriving; it
        // is destroyed after 3.5 seconds in all.
        copy.Spin(Vector3.UnitZ, 3600, 2.5f).Eased(Ease.OutQuart).Then(() => copy.ScaleTo(0, 1).Eased(Ease.InElastic).Then(copy.Destroy));
    }

    private Node CopyOf(Node source)
    {
        var copy = TemplateOf(source).Copy(Node);
        (copy.Position, copy.Rotation) = (source.Position, source.Rotation);
        return copy;
    }

    /// <summary>
    /// Runs lazily: each copy is made when the caller's loop asks for it, and is set up before the
    /// next one exists.
    /// </summary>
    private IEnumerable<Node> SeveralCopiesOf(Node source)
    {
        for (var count = 0; count < Stage.Random.Range(5, 15); count++)
        {
            yield return CopyOf(source);
        }
    }

    /// <summary>
    /// Passes through the midpoint between source and target. The sideways shift is halved along
    /// with the sum, so a swerve of 500 moves that point by 250.
    /// </summary>
    private Spline Swerving(Node source) =>
        Path(source, Vector3.UnitY, (source.Position + moveTo.Position + (Stage.Random.Range(-Swerve, Swerve) * Vector3.UnitX)) / 2);

    /// <summary>
    /// firstStep places a point one unit from the source, above it for Swerving and below it for
    /// SpritesOut, before the path turns to via.
    /// </summary>
    private Spline Path(Node source, Vector3 firstStep, Vector3 via) =>
        new(source.Position, source.Position + firstStep, via, moveTo.Position, moveTo.Position, moveTo.Position + Vector3.UnitX);
}
