namespace BillableHours.Desktop.Painting;

/// <summary>Something the atlas can hold. Equal subjects share one stamp.</summary>
internal interface ISubject
{
    Artwork Sketch();
}
