namespace BillableHours.Authoring.Gallery;

/// <summary>The gallery's pictures of one feature. Every class that implements this is found and run.</summary>
public interface IPictureSet
{
    void Take(Shots shots);
}
