namespace BillableHours.Engine.Graphics;

/// <summary>The light of a scene. The one that came on last holds, and the renderer eases over to it.</summary>
public sealed class Lighting : ListedComponent<Lighting>
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.45f, -0.8f, -0.4f));

    public Color Sun { get; init; } = new(0.46f, 0.42f, 0.33f);

    /// <summary>The light from all round on faces that look up; <see cref="Bounce"/> is that on faces that look down.</summary>
    public Color Sky { get; init; } = new(0.66f, 0.69f, 0.76f);

    public Color Bounce { get; init; } = new(0.55f, 0.52f, 0.5f);

    public Color Background { get; init; } = Color.Hex(0xBFE3F2);

    /// <summary>Light added inside <see cref="Indoors"/>, fading out just beyond it.</summary>
    public Color IndoorLight { get; init; } = Color.Black;

    public Bounds Indoors { get; init; }

    /// <summary>From 0 to 1: how strongly glowing vertices shine.</summary>
    public float LampGlow { get; init; }

    /// <summary>The part of the world whose shadows matter.</summary>
    public Bounds ShadowArea { get; init; } = Bounds.Around(new Vector3(0, 4, 0), new Vector3(40, 8, 40));
}
