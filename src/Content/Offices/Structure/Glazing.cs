namespace BillableHours.Content.Offices.Structure;

/// <summary>The windows of a building. Its models hang on a wall at the origin and face +Z.</summary>
public sealed record Glazing(float Width, float Sill, float Height, int Columns, int Rows, Color Color)
{
    private const float Bar = 0.045f;

    /// <summary>The far walls are glass from end to end.</summary>
    public bool IsWallToWall { get; init; }

    public Model Frame => Model.Of(
        Block(0.08f, Height, 0.09f).At(x: Width / 2).Paired(),
        Block(Width + 0.16f, 0.09f, 0.11f).At(y: Height),
        Block(Width + 0.22f, 0.07f, 0.2f).At(y: -0.07f),
        Model.Line(Columns - 1, new(Width / Columns, 0, 0), _ => Block(Bar, Height, 0.07f)),
        Model.Line(Rows - 1, new(0, Height / Rows, 0), _ => Block(Width, Bar, 0.06f)).At(y: Height / 2)).At(y: Sill).In(Color);

    public Model Curtains(Color cloth) => Model.Of(
        Model.Line(3, new(0.09f, 0, 0), fold => Block(0.09f, Height + 0.2f, 0.13f - (0.02f * (fold % 2)))
            .In(cloth.Darker(0.12f * (fold % 2))))
            .At((Width / 2) + 0.04f, -0.06f).Paired(),
        Block(Width + 0.42f, 0.16f, 0.15f).At(y: Height + 0.03f).In(cloth.Darker(0.15f))).At(y: Sill);

    /// <summary>The sky as it is seen through the glass, paler towards the horizon, with a glint across it.</summary>
    public Model Pane(Color sky, Color horizon) => Model.Of(
        Model.Line(6, new(0, Height / 6, 0), band => Panel(Width, Height / 6).In(Color.Lerp(horizon, sky, band / 5f)))
            .At(y: Height * 5 / 12),
        Prism(0.004f, (-0.3f * Width, 0), (-0.15f * Width, 0), (0.25f * Width, Height), (0.1f * Width, Height))
            .In(Color.Lerp(sky, horizon, 0.6f).Lighter(0.12f))).At(0, Sill, 0.015f);
}
