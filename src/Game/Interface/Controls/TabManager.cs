/*
 * Start wires each button to OnTabButtonClick, which swaps the visible content and the brightness
 * of the tab images. Children, tabItems, tabButtons and tabImages are matched by index, so they
 * must keep the same order.
 */
namespace BillableHours.Game.Interface.Controls;

/// <summary>A bar of tabs, one for each of its children, that shows one content at a time.</summary>
public sealed class TabManager : Component
{
    private const float FadeOutSeconds = 0.01f;
    private const float FadeInSeconds = 0.75f;
    private const float DimmedAlpha = 0.2f;

    public required Node[] tabItems { get; init; }

    public required List<Button> tabButtons { get; init; }

    public required List<Image> tabImages { get; init; }

    public int currentTabIndex { get; private set; }

    public void OnTabButtonClick(int index)
    {
        // Without this return, a press on the open tab would leave its own image dimmed.
        if (index == currentTabIndex)
        {
            return;
        }

        tabItems[currentTabIndex].Active = false;
        tabItems[index].Active = true;
        tabItems[currentTabIndex].FadeTo(0, FadeOutSeconds);
        tabItems[index].FadeTo(1, FadeInSeconds);
        tabImages[index].Color = Color.White;
        tabImages[currentTabIndex].Color = Color.White.WithAlpha(DimmedAlpha);
        // Updated last, since the lines above still need the old index to hide the former tab.
        currentTabIndex = index;
    }

    protected override void Start()
    {
        foreach (var index in Enumerable.Range(0, Node.Children.Count))
        {
            tabButtons[index].OnClick(() => OnTabButtonClick(index));
            // The first tab stays visible, which agrees with currentTabIndex starting at 0.
            if (index > 0)
            {
                tabItems[index].FadeTo(0, FadeOutSeconds);
            }
        }
    }
}
