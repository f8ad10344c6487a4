/*
 * Moves the camera node by cuts and glides, and slides the two bars of the letterbox. GlideTo also
 * records its target in end, which NextPoint reads to learn which view it is leaving.
 */
namespace BillableHours.Game.Courtroom.Story;

// How the picture moves: the glides from view to view, and the letterbox.
public sealed partial class BigCaseCamera
{
    private const float GlideSeconds = 3;
    private const float BarTravel = 150;
    private const float BarSeconds = 1;

    public required Node topBar { get; init; }

    public required Node bottomBar { get; init; }

    private void CutTo(Node view) => (Node.Position, Node.Rotation) = (view.Position, view.Rotation);

    private void GlideTo(Node view)
    {
        end = view;
        Node.CancelTweens();
        Node.MoveTo(view.Position, GlideSeconds).Eased(Ease.OutExpo);
        Node.RotateTo(view.Rotation, GlideSeconds).Eased(Ease.OutExpo);
    }

    private void SlideBars(float from, float to)
    {
        // The bars mirror each other: from 150 to 0 takes the top one from 150 to 0 and the bottom
        // one from -150 to 0.
        foreach (var (bar, outwards) in new[] { (topBar, 1), (bottomBar, -1) })
        {
            bar.CancelTweens();
            bar.Rect.AnchoredPosition = new Vector2(0, from * outwards);
            bar.MoveLocalY(to * outwards, BarSeconds).Eased(Ease.InOutCubic);
        }
    }
}
