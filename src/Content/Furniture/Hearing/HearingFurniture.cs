/*
 * Declares the hearing room's furniture by pairing a key and a footprint with the method that
 * builds the model. The models are not built here; the method is kept and called later with a
 * grade.
 */
namespace BillableHours.Content.Furniture.Hearing;

/// <summary>What stands in the hearing room.</summary>
public static class HearingFurniture
{
    public static Furnishing JudgeBench { get; } = new("judge-bench", new(2.6f, 1.5f), JudgeBenchLooks.For);

    public static Furnishing CounselTable { get; } = new("counsel-table", new(1.8f, 0.8f), CounselTableLooks.For);

    public static Furnishing WitnessBox { get; } = new("witness-box", new(1.1f, 1.1f), WitnessBoxLooks.For);

    public static Furnishing GalleryBench { get; } = new("gallery-bench", new(2.3f, 0.65f), GalleryBenchLooks.For);

    public static Furnishing Lectern { get; } = new("lectern", new(0.7f, 0.6f), LecternLooks.For);

    public static Furnishing JusticeStatue { get; } = new("justice-statue", new(0.7f, 0.7f), JusticeStatueLooks.For);

    public static Furnishing EvidenceScreen { get; } =
        new("evidence-screen", new(1.6f, 0.5f), EvidenceScreenLooks.For) { LowestTier = 1 };

    /// <summary>
    /// This has to stay below the other properties. Static initialisers run from top to bottom, so
    /// a list placed higher would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Furnishing> All { get; } =
        [JudgeBench, CounselTable, WitnessBox, GalleryBench, Lectern, JusticeStatue, EvidenceScreen];
}
