namespace BillableHours.Content.Surroundings;

/// <summary>Ways to lay out what stands round an office.</summary>
internal static class Scenery
{
    /// <summary>Further than the camera sees at its widest, in any window.</summary>
    public const float Horizon = 170;

    /// <summary>Just under the office floor, so the two never flicker.</summary>
    public const float GroundLevel = -0.03f;

    /// <summary>A level rectangle between two corners.</summary>
    public static Model Patch(float left, float back, float right, float front, float y = GroundLevel) =>
        Tile(right - left, front - back).At((left + right) / 2, y, (back + front) / 2);

    /// <summary>Something at every step of a stretch, given its number and its place.</summary>
    public static IEnumerable<Model> Every(float step, float from, float to, Func<int, float, Model> make) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => make(i, from + (i * step)));

    /// <summary>A node for each model, so that those out of view cost nothing.</summary>
    public static Node Props(string name, params IEnumerable<Model> models) =>
        new Node(name).With(models.Select(model => model.ToNode(name, isStatic: true)));

    /// <summary>Low or distant things, which take shadows but cast none.</summary>
    public static Node Backdrop(string name, params IEnumerable<Model> models) =>
        new Node(name).With(new MeshRenderer { Mesh = Model.Of(models).ToMesh(), CastsShadow = false, IsStatic = true });

    /// <summary>The choices in turn.</summary>
    public static T Cycle<T>(int i, params ReadOnlySpan<T> choices) => choices[i % choices.Length];
}
