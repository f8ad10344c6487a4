namespace BillableHours.Engine.Graphics;

/// <summary>A vector drawing. It keeps its proportions inside the rectangle that shows it.</summary>
public sealed class SvgSprite(string name, Func<string> readSvg) : Sprite(name)
{
    public string ReadSvg() => readSvg();
}
