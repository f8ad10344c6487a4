using BillableHours.Engine.Input;

namespace BillableHours.Engine.Ui;

/// <summary>Makes its widget clickable. It lifts under the pointer and sinks when pressed, leaving its image's colour alone.</summary>
public sealed class Button : PointerTarget
{
    private bool isHovered;
    private bool isPressed;

    public Signal Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The widget that lifts and sinks, where that is not the button's own.</summary>
    public Node? Face { get; set; }

    public Image Image => (Face ?? Node).Get<Image>();

    public bool CanBeClicked => Interactable && IsRunning && CanvasGroup.AllowsInput(Node);

    /// <summary>Binds a handler for as long as the button lives.</summary>
    public void OnClick(Action handler) => Clicked.Subscribe(this, handler);

    public override void OnPointerEnter() => Show(hovered: true, isPressed);

    public override void OnPointerExit() => Show(hovered: false, isPressed);

    public override void OnPointerDown() => Show(hovered: true, pressed: true);

    public override void OnPointerUp() => Show(isHovered, pressed: false);

    public override void OnPointerClick()
    {
        if (CanBeClicked)
        {
            Clicked.Raise();
        }
    }

    protected override void OnDisabled() => Show(hovered: false, pressed: false);

    private void Show(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        (Face ?? Node).Rect.Look = !hovered || !Interactable ? PointerLook.Resting : pressed ? PointerLook.Pressed : PointerLook.Hovered;
    }
}
