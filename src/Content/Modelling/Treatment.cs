namespace BillableHours.Content.Modelling;

/// <summary>What has been done to a model and all its parts.</summary>
internal readonly record struct Treatment(Matrix4x4 Placement, uint? Color = null, byte? Glow = null, byte? Joint = null)
{
    public static Treatment None => new(Matrix4x4.Identity);

    /// <summary>The first coat of paint stays; of everything else the last word holds.</summary>
    public Treatment Then(in Treatment next) =>
        new(Placement * next.Placement, Color ?? next.Color, next.Glow ?? Glow, next.Joint ?? Joint);

    public Vertex Style(Vertex vertex) => new(vertex.Position, vertex.Normal, Color ?? uint.MaxValue, Glow ?? 0, Joint ?? 0);
}
