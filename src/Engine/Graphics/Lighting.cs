namespace BillableHours.Engine.Graphics;

/// <summary>The light of a scene. The one that came on last holds, and the renderer eases over to it.</summary>
public sealed class Lighting : ListedComponent<Lighting>
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.35f, -0.78f, -0.52f));

    public Color Sun { get; init; } = new(0.38f, 0.32f, 0.2f);

    /// <summary>The light from all round on faces that look up; <see cref="Bounce"/> is that on faces that look down.</summary>
    public Color Sky { get; init; } = new(0.73f, 0.76f, 0.84f);

    public Color Bounce { get; init; } = new(0.78f, 0.71f, 0.66f);

    public Color Background { get; init; } = Color.Hex(0xBFE3F2);

    /// <summary>Light added inside <see cref="Indoors"/>, fading out just beyond it.</summary>
    public Color IndoorLight { get; init; } = Color.Black;

    public Bounds Indoors { get; init; }

    /// <summary>From 0 to 1: how strongly glowing vertices shine.</summary>
    public float LampGlow { get; init; }

    /// <summary>The part of the world whose shadows matter.</summary>
    public Bounds ShadowArea { get; init; } = Bounds.Around(new Vector3(0, 4, 0), new Vector3(40, 8, 40));

    /// <summary>A floor, at the top of this box, with nothing seen below it: a shadow that falls on it all the way ends there.</summary>
    public Bounds? Floor { get; init; }
}
