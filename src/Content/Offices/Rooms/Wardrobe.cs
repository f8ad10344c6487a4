/*
 * Keeps one mesh per look and grade and one thumbnail per furnishing key and grade, filling both
 * on first request.
 */
using BillableHours.Content.Furniture;

namespace BillableHours.Content.Offices.Rooms;

/// <summary>Builds each look once for an office, however many items and levels wear it.</summary>
public sealed class Wardrobe
{
    /// <summary>
    /// The look compares as a delegate, by method and target, so two lambdas with the same body can
    /// still be separate entries.
    /// </summary>
    private readonly Dictionary<(Func<Grade, Model>, Grade), Mesh> meshes = [];
    private readonly Dictionary<(string, Grade), Sprite> thumbnails = [];

    public Mesh MeshOf(Func<Grade, Model> look, Grade grade) =>
        meshes.GetValueOrDefault((look, grade)) ?? (meshes[(look, grade)] = new Mesh(() => look(grade).ToMesh()));

    public Sprite ThumbnailOf(Furnishing furnishing, Grade grade) => thumbnails.GetValueOrDefault((furnishing.Key, grade))
        ?? (thumbnails[(furnishing.Key, grade)] = new ModelSprite(furnishing.Key, () => MeshOf(furnishing.Showpiece, grade)));
}
