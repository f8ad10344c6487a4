namespace BillableHours.Game.Interface.Effects;

/// <summary>Blinks the parts of an item without end. A blink is stopped by cancelling its id with completion.</summary>
public static class FlashItem
{
    private const float PulseSeconds = 0.9f;
    private const float PreviewAlpha = 0.6f;

    private static readonly Color PreviewColor = new(0.26f, 0.65f, 0.36f);

    public static Material tempMaterial { get => Shared.Flash; set => Shared.Flash = value; }

    public static Material defaultMaterial { get => Shared.Plain; set => Shared.Plain = value; }

    private static Materials Shared => Stage.Current.State<Materials>();

    public static List<int> BlinkItemWhite(Node item) => [.. item.Children.Select(White)];

    public static List<int> BlinkItemGreen(Node item) => [.. item.Children.Select(Green)];

    /// <summary>The pulse of something the player owns.</summary>
    public static int White(Node part) =>
        Pulse(part, tempMaterial with { }, 0.2f, 0.55f).Then(() => Dress(part, defaultMaterial)).Id;

    /// <summary>The ghost of something the player could buy. It is hidden again when the blink stops.</summary>
    public static int Green(Node part) =>
        Pulse(part, tempMaterial with { Color = PreviewColor, AlphaMultiplier = PreviewAlpha }, 0, 1).Then(() => part.Active = false).Id;

    private static Tween Pulse(Node part, Material flash, float from, float to)
    {
        // At once: a part that still looks plain would be merged with the room, and stop blinking.
        flash.FlashAmount = from;
        Dress(part, flash);
        return part.TweenValue(from, to, PulseSeconds, amount => flash.FlashAmount = amount).PingPong();
    }

    // A lit screen or lamp keeps its own material, or it would come out of the blink dark.
    private static void Dress(Node part, Material material)
    {
        foreach (var renderer in part.FindAll<MeshRenderer>().Where(each => each.Material is not { IsUnlit: true }))
        {
            renderer.Material = material;
        }
    }

    private sealed class Materials
    {
        public Material Flash { get; set; } = new();

        public Material Plain { get; set; } = new();
    }
}
