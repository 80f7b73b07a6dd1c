using Vantrel.Engine.Rendering;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// A text label, plain by default: the text shows exactly as given. With <see cref="RichText"/> set, the tags
/// (&lt;b&gt;, &lt;i&gt;, &lt;color&gt;, &lt;size&gt;) and entities are parsed once per change of <see cref="Text"/> and
/// never measured or shown; italic draws as regular. Names put into a marked-up text go through
/// <see cref="RichTextMarkup.Escape"/>. Latin and CJK mix through the font
/// chain. The layout is redone when a setting or the rectangle changes, read on demand or before drawing.
/// Character indices count the plain text (tags removed).
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    public string Text = string.Empty;
    public float FontSize = 14f;
    public FontStyle FontStyle = FontStyle.Regular;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow = VerticalWrapMode.Truncate;
    public float LineSpacing = 1f;
    /// <summary>Whether the text is markup; only a template or code that authors markup sets it.</summary>
    public bool RichText;

    /// <summary>Only this many characters are drawn (negative: all); layout and sizes ignore it.</summary>
    public int MaxVisibleCharacters = -1;

    private string? _parsedSource;
    private bool _parsedWithMarkup;
    private RichText _parsed = Vantrel.Engine.Text.RichText.Empty;
    private TextLayout? _layout;
    private TextLayoutSettings _layoutSettings;

    /// <summary>Shows authored markup: turns <see cref="RichText"/> on and sets the text.</summary>
    public void SetMarkup(string markup)
    {
        RichText = true;
        Text = markup;
    }

    /// <summary>The text as shown, tags removed.</summary>
    public string PlainText => Parsed.Plain;

    public RichText Parsed
    {
        get
        {
            if (!ReferenceEquals(_parsedSource, Text) || _parsedWithMarkup != RichText)
            {
                _parsed = RichTextParser.Parse(Text, RichText);
                _parsedSource = Text;
                _parsedWithMarkup = RichText;
                _layout = null;
            }
            return _parsed;
        }
    }

    /// <summary>The current layout in the label's rectangle.</summary>
    public TextLayout Layout => LayoutAt(Canvas?.RootCanvas.ScaleFactor ?? 1f);

    /// <summary>Width of the widest line unwrapped (UI units).</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>Height of the text wrapped at the rectangle's width (UI units).</summary>
    public float PreferredHeight => Layout.PreferredHeight;

    public int CharacterCount => Layout.CharacterCount;

    /// <summary>How many characters fit the rectangle.</summary>
    public int VisibleCharacterCount => Layout.VisibleCharacterCount;

    public int LineCount => Layout.Lines.Count;

    internal TextLayout LayoutAt(float pixelsPerUnit) => LayoutAt(pixelsPerUnit, RectTransform.Rect);

    internal TextLayout LayoutAt(float pixelsPerUnit, Rect area)
    {
        var parsed = Parsed;
        var settings = new TextLayoutSettings(
            FontSize, FontStyle, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, area, pixelsPerUnit);
        if (_layout == null || settings != _layoutSettings)
        {
            _layout = TextLayoutEngine.Layout(World.Fonts.Metrics, parsed, settings);
            _layoutSettings = settings;
        }
        return _layout;
    }

    protected override void OnPopulate(UiDrawContext context)
    {
        var layout = LayoutAt(context.PixelsPerUnit, context.Rect);
        var limit = MaxVisibleCharacters < 0 ? int.MaxValue : MaxVisibleCharacters;
        var runs = layout.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.FirstChar >= limit)
            {
                break;
            }
            var text = run.FirstChar + run.CharCount > limit ? run.Text[..(limit - run.FirstChar)] : run.Text;
            var color = run.Color is { } tagColor ? context.Shade(tagColor) : context.Color;
            context.AddText(text, run.Position, run.PixelSize, run.Style, color);
        }
    }
}
