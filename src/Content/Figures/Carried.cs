/*
 * Lists the props a figure can hold, the hand each belongs to, and the prop that each clip calls
 * for. The names tie it together: All gives every prop its name, and For answers a clip with names
 * from the same set, or with an empty array when the hands stay free. Briefcases come from one
 * table of names and leathers, which also supplies the hidden ones that stand on desks, under the
 * same names.
 */
using BillableHours.Content.Figures.Props;
using BillableHours.Content.Figures.Rig;

namespace BillableHours.Content.Figures;

/// <summary>The things figures carry, by the names that waypoints ask for them.</summary>
public static class Carried
{
    public const string Book = nameof(Book);
    public const string Papers = nameof(Papers);
    public const string Phone = nameof(Phone);
    public const string Cup = nameof(Cup);
    public const string Sandwich = nameof(Sandwich);
    public const string Mop = nameof(Mop);
    public const string Spanner = nameof(Spanner);
    public const string Gavel = nameof(Gavel);

    /// <summary>
    /// Must stay above All, because static initializers run in the order they are written and All
    /// reads this table. The order of the rows counts too: For takes the first one for walking with
    /// a briefcase.
    /// </summary>
    private static readonly (string Name, Color Leather)[] Leathers =
        [("BrownBriefcase", Color.Hex(0x9A5B32)), ("BlackBriefcase", Palette.Ink), ("RedBriefcase", Color.Hex(0xA63A3E))];

    public static string[] Briefcases => [.. Leathers.Select(each => each.Name)];

    /// <summary>
    /// Built once. A new prop needs its name and hand here, and a line in For if a clip is to call
    /// for it.
    /// </summary>
    public static IReadOnlyList<Prop> All { get; } =
    [
        new(Book, BodySide.Left, PropModels.Book),
        new(Papers, BodySide.Left, PropModels.Papers),
        new(Phone, BodySide.Right, PropModels.Phone),
        new(Cup, BodySide.Right, PropModels.Cup),
        new(Sandwich, BodySide.Right, PropModels.Sandwich),
        new(Mop, BodySide.Right, PropModels.Mop),
        new(Spanner, BodySide.Right, PropModels.Spanner),
        new(Gavel, BodySide.Right, PropModels.Gavel),
        .. Leathers.Select(each => new Prop(each.Name, BodySide.Right, PropModels.HangingBriefcase(each.Leather))),
    ];

    /// <summary>One hidden briefcase of each name, to stand on a desk.</summary>
    public static Node[] StandingBriefcases() =>
        [.. Leathers.Select(each => PropModels.Briefcase(each.Leather).ToNode(each.Name).Hidden())];

    /// <summary>What a figure needs in its hands for the clip.</summary>
    public static string[] For(AnimationClip clip) =>
        clip == Clips.Read ? [Book]
        : clip == Clips.SitAndRead ? [Papers]
        : clip == Clips.Phone || clip == Clips.SitAndPhone ? [Phone]
        : clip == Clips.Drink || clip == Clips.SitAndDrink ? [Cup]
        : clip == Clips.Eat ? [Sandwich]
        : clip == Clips.Mop ? [Mop]
        : clip == Clips.Repair ? [Spanner]
        : clip == Clips.Preside || clip == Clips.StrikeGavel ? [Gavel]
        : clip == Clips.WalkWithBriefcase ? [Leathers[0].Name]
        : [];
}
