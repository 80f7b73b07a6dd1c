using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Vantrel.Engine.Text;

/// <summary>One font file's character map: which code points it draws.</summary>
public sealed class FontFace
{
    private readonly IFontSource _source;

    public FontFace(byte[] data) => _source = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(data);

    public static FontFace Load(string path) => new(File.ReadAllBytes(path));

    public bool HasGlyph(int codePoint) => _source.GetGlyphId(codePoint) != null;
}
