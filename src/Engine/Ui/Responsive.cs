namespace BillableHours.Engine.Ui;

/// <summary>Rearranges a widget for the screen's shape, at first and after every resize.</summary>
public sealed class Responsive(Action<Screen> arrange) : Component
{
    protected override void Awake()
    {
        Stage.Screen.Resized.Subscribe(this, Arrange);
        Arrange();
    }

    private void Arrange() => arrange(Stage.Screen);
}
