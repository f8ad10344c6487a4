using BillableHours.Content.Furniture;
using BillableHours.Content.Offices.Structure;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>Builds each look once for an office, however many items and levels wear it.</summary>
public sealed class LookCache
{
    private readonly Dictionary<(Func<Grade, Model>, Grade), Mesh> meshes = [];
    private readonly Dictionary<(string, Grade), Sprite> thumbnails = [];
    private readonly Dictionary<string, Furnishing> lowered = [];

    /// <summary>The same piece, built small enough to stand at an inner wall without hiding anybody.</summary>
    public Furnishing Low(Furnishing furnishing) => lowered.GetValueOrDefault(furnishing.Key)
        ?? (lowered[furnishing.Key] = furnishing with { Look = grade => Lowered(furnishing.Look(grade)) });

    public Mesh MeshOf(Func<Grade, Model> look, Grade grade) =>
        meshes.GetValueOrDefault((look, grade)) ?? (meshes[(look, grade)] = new Mesh(() => look(grade).ToMesh()));

    public Sprite ThumbnailOf(Furnishing furnishing, Grade grade) => thumbnails.GetValueOrDefault((furnishing.Key, grade))
        ?? (thumbnails[(furnishing.Key, grade)] = new ModelSprite(furnishing.Key, () => MeshOf(furnishing.Showpiece, grade)));

    // It gives up some of its width too, or round things would look squashed.
    private static Model Lowered(Model look)
    {
        var scale = Math.Min(Storey.LowFurnitureHeight / look.ToMesh().Bounds.Max.Y, 1);
        return look.Scaled(float.Lerp(1, scale, 0.4f), scale, 1);
    }
}
