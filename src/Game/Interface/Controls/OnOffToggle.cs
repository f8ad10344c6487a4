/*
 * Setting IsOn stores the value and starts two tweens of equal length, one sliding the first child
 * and one fading the image on this node.
 */
namespace BillableHours.Game.Interface.Controls;

/// <summary>A switch whose knob slides and whose body dims when it is off.</summary>
public sealed class OnOffToggle : Component
{
    private const float Travel = 25;
    private const float Seconds = 0.25f;
    private const float DimmedAlpha = 0.25f;

    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            SwitchToggle();
        }
    }

    private Node toggleSlider => Node.Children[0];

    private Image image => Node.Get<Image>();

    /// <summary>
    /// Does not flip the value: it plays the move towards whatever IsOn holds, so the setter stores
    /// first and calls this second.
    /// </summary>
    public void SwitchToggle()
    {
        Log.Info("toggle");
        var (from, to) = IsOn ? (DimmedAlpha, 1f) : (1f, DimmedAlpha);
        toggleSlider.MoveLocalX(IsOn ? Travel : -Travel, Seconds).Eased(Ease.InOutCubic);
        Node.TweenValue(from, to, Seconds, alpha => image.Color = image.Color.WithAlpha(alpha));
    }
}
