namespace BillableHours.Content.Figures.Sculpting;

/// <summary>The soft shapes that people are made of.</summary>
public static class Clay
{
    /// <summary>An egg about the origin.</summary>
    public static Model Blob(this Detail detail, float x, float y, float z, int sides = 5, float squareness = 2) =>
        new Form(detail, new Vector3(x, y, z), squareness).Solid(sides, (sides + 1) / 2);

    /// <summary>A tapering sausage that hangs from the origin. Its round ends keep a bent joint closed.</summary>
    public static Model Limb(this Detail detail, float top, float bottom, float length, float endRoundness = 1)
    {
        // A quarter of the rows close the lower end, a quarter make the length and half round off the top; in the distance
        // a row does each.
        var (sides, rows, lower, upper) =
            detail == Detail.Distant ? (5, 3, 1 / 3f, 2 / 3f) : (detail.Pick(6, 12), detail.Pick(4, 8), 0.25f, 0.5f);
        return SmoothSurface.Wrapped(sides, rows, (u, v) =>
        {
            var along = Math.Clamp((v - lower) / (upper - lower), 0, 1);
            var latitude = v < lower ? ((v / lower) - 1) / 2 : Math.Max((v - upper) / (1 - upper) / 2, 0);
            var radius = float.Lerp(bottom, top, along);
            var girth = radius * float.CosPi(latitude);
            var y = (length * (along - 1)) + (radius * float.SinPi(latitude) * (latitude < 0 ? endRoundness : 1));
            return new Vector3(girth * float.SinPi(2 * u), y, girth * float.CosPi(2 * u));
        });
    }

    public static T Pick<T>(this Detail detail, T inOffice, T closeUp) => detail.IsPlain() ? inOffice : closeUp;

    /// <summary>Whether it is the office's detail or plainer.</summary>
    public static bool IsPlain(this Detail detail) => detail is Detail.Office or Detail.Distant;

    /// <summary>Leaves out what would be too small to see in the office.</summary>
    public static Model Fine(this Detail detail, params IEnumerable<Model> parts) => Model.Of(parts).When(!detail.IsPlain());
}
