using BillableHours.Content.Figures.Anatomy;
using BillableHours.Content.Figures.Rig;
using BillableHours.Content.Figures.Wardrobe;

namespace BillableHours.Content.Figures;

/// <summary>One person's appearance. Every look fits the one skeleton, so to a figure it is only a mesh.</summary>
public sealed class Look(Color skin, Color hairColor, HairStyle hair, Outfit outfit, Trait traits = Trait.None)
{
    private static readonly Bounds HeadAndShoulders = Bounds.Around(new Vector3(0, 1.345f, 0), new Vector3(0.6f, 0.76f, 0.1f));

    private readonly WeakReference<Mesh?>[] finerMeshes = [.. Enum.GetValues<Detail>().Select(_ => new WeakReference<Mesh?>(null))];
    private Mesh? officeMesh;
    private Sprite? portrait;

    public Color Skin => skin;

    public Color HairColor => hairColor;

    public HairStyle Hair => hair;

    public Outfit Outfit => outfit;

    public Sprite Portrait => LazyInitializer.EnsureInitialized(
        ref portrait, () => new ModelSprite("portrait", Statue) { Yaw = 14, Pitch = 4, Framing = HeadAndShoulders });

    /// <summary>True when the look has any of the traits.</summary>
    public bool Has(Trait trait) => (traits & trait) != 0;

    /// <summary>Figures share it. A finer mesh is large and seldom seen, so it is kept only while a figure wears it.</summary>
    public Mesh MeshAt(Detail detail)
    {
        if (detail == Detail.Office)
        {
            return LazyInitializer.EnsureInitialized(ref officeMesh, () => Rigged(detail).WithDistant(Rigged(Detail.Distant)));
        }

        lock (finerMeshes)
        {
            var mesh = finerMeshes[(int)detail].TryGetTarget(out var worn) ? worn : Rigged(detail);
            finerMeshes[(int)detail].SetTarget(mesh);
            return mesh;
        }
    }

    private Mesh Rigged(Detail detail) => Model.Of(Parts(detail).Select(part => part.Rigged)).ToMesh();

    private Mesh Statue() =>
        Model.Of(Parts(Detail.CloseUp).Where(part => part.Joint != Joint.Mouth).Select(part => part.Model)).ToMesh();

    private IEnumerable<Part> Parts(Detail detail) =>
        [.. new Face(this, detail).Parts(), .. new Body(this, detail == Detail.Background ? Detail.Office : detail).Parts()];
}
