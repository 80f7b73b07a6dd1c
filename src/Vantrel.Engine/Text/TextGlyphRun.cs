using System.Numerics;
using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Text;

/// <summary>
/// Characters of one line with one style, drawn as one string: its top-left corner (local units, y up),
/// its pixel size and style, its tag colour (null: the label's) and the characters it covers.
/// </summary>
public readonly record struct TextGlyphRun(string Text, Vector2 Position, int PixelSize, FontStyle Style, Color? Color, int FirstChar, int CharCount);
