namespace BillableHours.Game.Interface.Controls;

/// <summary>Shows the image of its first child when on, and of its second when off.</summary>
public sealed class OnOffSwitch : Component
{
    private Image? activeImage;
    private Image? inactiveImage;

    public void Initialize() => (activeImage, inactiveImage) = (Node.Children[0].Get<Image>(), Node.Children[1].Get<Image>());

    public void HandleButton(bool isEnabled)
    {
        activeImage?.Enabled = isEnabled;
        inactiveImage?.Enabled = !isEnabled;
    }
}
