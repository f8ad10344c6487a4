/*
 * Start collects the children as hexagons, puts them in the hidden state and then starts the show.
 * The turn runs on this node, while each hexagon carries its own pulse.
 */
namespace BillableHours.Game.Interface.Effects;

/// <summary>Turns its node slowly while the hexagons below it pulse one after another.</summary>
public sealed class LoadingIndicator : Component
{
    private const float TurnSeconds = 8;
    private const float Stagger = 0.2f;
    private const float SmallestScale = 0.65f;

    /// <summary>
    /// Empty until Start, so showing or hiding before then touches no hexagon.
    /// </summary>
    private List<Node> hexagons = [];

    public void ShowLoadingIndicator()
    {
        Node.Spin(Vector3.UnitZ, -360, TurnSeconds).Looping();
        foreach (var (index, hexagon) in hexagons.Index())
        {
            hexagon.Active = true;
            // The first hexagon starts to pulse after 0.2 seconds, the second after 0.4, which
            // makes the wave.
            hexagon.After((index + 1) * Stagger, () => hexagon.ScaleTo(SmallestScale, 1).Eased(Ease.InOutCirc).PingPong());
        }
    }

    public void HideLoadingIndicator()
    {
        foreach (var hexagon in hexagons)
        {
            hexagon.CancelTweens();
            hexagon.Active = false;
        }
    }

    protected override void Start()
    {
        hexagons = [.. Node.Children];
        HideLoadingIndicator();
        ShowLoadingIndicator();
    }
}
