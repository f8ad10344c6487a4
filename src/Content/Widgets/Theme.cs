namespace BillableHours.Content.Widgets;

/// <summary>The one look of every screen: its spacing scale, type sizes, colours and panels.</summary>
public static class Theme
{
    public const float Tight = 4;
    public const float Gap = 8;
    public const float Margin = 16;
    public const float Wide = 24;

    public const float SmallText = 14;
    public const float BodyText = 16;
    public const float HeadingText = 20;
    public const float TitleText = 26;

    public const float ButtonHeight = 56;
    public const float MenuButtonWidth = 82;

    /// <summary>Fits the narrowest screen with a margin, and stays comfortable on the widest.</summary>
    public const float PopUpWidth = 516;
    public const float PopUpInnerWidth = PopUpWidth - (2 * Margin);

    /// <summary>The strip along the top that pop-ups leave to the counters.</summary>
    public const float CounterBarHeight = 76;

    public static readonly Color Muted = Color.Hex(0x66707F);
    public static readonly Color MutedOnInk = Color.Hex(0xB9C3D2);
    public static readonly Color Selected = Color.Hex(0x9FE0D6);
    public static readonly Color Unaffordable = Color.Hex(0x8D95A1);
    public static readonly Color Well = Color.Hex(0xEFE7D6);
    public static readonly Color Backdrop = Color.Hex(0x161C28);

    public static readonly PanelSprite Card = new("card") { Radius = 18, Lip = 5, Shadow = 12 };
    public static readonly PanelSprite Key = new("key") { Radius = 14, Lip = 5 };
    public static readonly PanelSprite Inset = new("inset") { Radius = 12 };
    public static readonly PanelSprite Pill = new("pill") { Radius = 999 };
}
