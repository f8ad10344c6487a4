namespace BillableHours.Engine.Graphics;

/// <summary>A square picture of a model on a clear ground, such as a thumbnail or a portrait.</summary>
public sealed class ModelSprite(string name, Func<Mesh> buildMesh) : Sprite(name)
{
    /// <summary>Degrees round from straight in front (+Z) towards +X that the model is seen from.</summary>
    public float Yaw { get; init; } = 30;

    public float Pitch { get; init; } = 25;

    /// <summary>The part of the model that fills the picture; all of it when none is given.</summary>
    public Bounds? Framing { get; init; }

    public Mesh BuildMesh() => buildMesh();
}
