namespace BillableHours.Content.Widgets;

/// <summary>How a reward is put on show: a picture in slowly turning rays, and a sum in large type.</summary>
public static class Showcase
{
    private const float Height = 176;

    public static Node Banner(Node picture, Color color)
    {
        var rays = Picture("rays", 440, Color.White.WithAlpha(0.3f)).Pinned(Anchor.Center).With(new Turning());
        var banner = new Node("Banner").On(Theme.Inset, color).Sized(height: Height).With(rays, picture);
        banner.Rect.Clips = true;
        return banner;
    }

    public static Node Banner(string icon, Color color) => Banner(Picture(icon, 124).Pinned(Anchor.Center), color);

    public static Node Sum(out Label amount, string icon = "money") =>
        Well(Row(Picture(icon, 44), Text("", 34).As(out amount)).Aligned(Align.Center));

    public static Node Pitch(string words) => Paragraph(words, align: Align.Center);

    private sealed class Turning : Component, IUpdatable
    {
        private const float DegreesPerSecond = -12;

        public void Update(float deltaTime) => Node.LocalRotation *= Angles.About(Vector3.UnitZ, DegreesPerSecond * deltaTime);
    }
}
