using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.UI;

/// <summary>
/// Draws an input field's selection and blinking caret over its text label; made by the field as a child of
/// the label covering it, so both share one local space.
/// </summary>
public sealed class InputFieldCaret : Graphic
{
    public InputField? Field;

    protected override void OnPopulate(UiDrawContext context)
    {
        if (Field is not { IsFocused: true, TextComponent: { } label })
        {
            return;
        }
        var texture = UiTextures.White;
        var source = new Rect(0, 0, texture.Width, texture.Height);
        var layout = label.Layout;
        var start = Field.SelectionStart;
        var end = Field.SelectionEnd;
        for (var i = start; i < end && i < layout.Characters.Count; i++)
        {
            var character = layout.Characters[i];
            if (character.Width <= 0f)
            {
                continue;
            }
            var line = layout.Lines[character.Line];
            var box = new Rect(character.CursorPosition.X, line.Top - line.Height, character.Width, line.Height);
            context.AddQuad(texture, source, box, context.Shade(Field.SelectionColor));
        }
        if (start == end && Field.IsCaretShown)
        {
            var (position, height) = Field.CaretGeometry();
            var width = MathF.Max(1f, Field.CaretWidth);
            context.AddQuad(texture, source, new Rect(position.X, position.Y - height, width, height), context.Shade(Field.CaretColor));
        }
    }
}
