namespace BillableHours.Engine.Graphics;

/// <summary>A half line whose direction is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray's line crosses a level plane.</summary>
    public Vector3 AtHeight(float y) => Origin + (Direction * ((y - Origin.Y) / Direction.Y));
}
