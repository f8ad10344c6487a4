namespace BillableHours.Engine.Ui;

/// <summary>One letter or inline sprite of a label.</summary>
/// <param name="Letter">The letter, when there is no sprite.</param>
/// <param name="Sprite">Drawn untinted in <see cref="SpriteFrame"/>.</param>
/// <param name="Color">Set by a colour tag, in place of the label's.</param>
/// <param name="Weight">The label's, or bold inside a bold tag.</param>
/// <param name="Pen">The left end of its baseline, in the label's own space.</param>
public readonly record struct Glyph(char Letter, Sprite? Sprite, Color? Color, FontWeight Weight, Vector2 Pen = default)
{
    internal const float SpriteAdvance = 1.35f;

    public Frame SpriteFrame(float fontSize) => new(Pen + (new Vector2(0, -0.24f) * fontSize), Pen + (new Vector2(1.2f, 0.96f) * fontSize));
}
