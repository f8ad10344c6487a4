using BillableHours.Content.Figures.Rig;

namespace BillableHours.Content.Figures.Anatomy;

/// <summary>A piece of a person, modelled where it is on the figure at rest, and the joint that carries it.</summary>
public sealed record Part(Joint Joint, Model Model)
{
    public Model Rigged => Model.At(-Skeleton.PlaceOf(Joint)).OnJoint((int)Joint);
}
