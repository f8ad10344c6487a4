/*
 * Holds four insets and their sums per axis; a plain number sets all sides, so 8 gives a
 * Horizontal of 16.
 */
namespace BillableHours.Engine.Ui;

/// <summary>Space kept clear inside a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all);
}
