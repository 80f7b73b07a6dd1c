using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// A label for <see cref="RichTextMarkup"/>: styled text with links found by screen point, underlines, word and
/// character information and a visible-character limit for reveal effects. Character indices count the plain
/// text. Every change of <see cref="Text"/> on any such label of a world is announced by that world's <see cref="TextChanged"/>.
/// </summary>
public sealed class RichTextLabel : Graphic, ILayoutElement
{
    /// <summary>Fires with the label whose text changed.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, UiEvent<RichTextLabel>> TextChangedByWorld = new();

    /// <summary>The current world's announcement of text changes.</summary>
    public static UiEvent<RichTextLabel> TextChanged => TextChangedIn(World.Current);

    public float FontSize = 14f;
    public FontStyle FontStyle = FontStyle.Regular;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow = VerticalWrapMode.Truncate;
    public float LineSpacing = 1f;

    /// <summary>Only this many characters are drawn and hit by links (negative: all); layout and sizes ignore it.</summary>
    public int MaxVisibleCharacters = -1;

    /// <summary>Thickness of underlines as a share of the font size.</summary>
    public float UnderlineThickness = 0.07f;

    [SerializeField]
    private string _text = string.Empty;

    private string? _parsedSource;
    private RichTextContent _content = RichTextContent.Empty;
    private TextLayout? _layout;
    private TextLayoutSettings _layoutSettings;

    /// <summary>The marked-up text; names from players must go through <see cref="RichTextMarkup.Escape"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (value == _text)
            {
                return;
            }
            _text = value;
            TextChangedIn(World).Invoke(this);
        }
    }

    public RichTextContent Content
    {
        get
        {
            if (!ReferenceEquals(_parsedSource, _text))
            {
                _content = RichTextMarkup.Parse(_text);
                _parsedSource = _text;
                _layout = null;
            }
            return _content;
        }
    }

    public string PlainText => Content.Plain;

    public IReadOnlyList<TextLink> Links => Content.Links;

    public IReadOnlyList<TextWord> Words => Content.Words;

    public int WordCount => Content.Words.Count;

    public int CharacterCount => Content.Plain.Length;

    /// <summary>The layout now, in the label's rectangle at its canvas scale (computed on demand).</summary>
    public TextLayout Layout => LayoutAt(Canvas?.RootCanvas.ScaleFactor ?? 1f);

    public float PreferredWidth => Layout.PreferredWidth;

    public float PreferredHeight => Layout.PreferredHeight;

    /// <summary>How many characters fit the rectangle.</summary>
    public int VisibleCharacterCount => Layout.VisibleCharacterCount;

    /// <summary>The index of the link under a screen point among the shown characters, or -1.</summary>
    public int FindLinkAt(Vector2 screenPoint)
    {
        if (!RectTransform.ScreenPointToLocal(screenPoint, out var local))
        {
            return -1;
        }
        var layout = Layout;
        var limit = Math.Min(ShownLimit, layout.VisibleCharacterCount);
        var links = Content.Links;
        for (var l = 0; l < links.Count; l++)
        {
            var end = Math.Min(links[l].FirstCharacter + links[l].Length, limit);
            for (var i = links[l].FirstCharacter; i < end; i++)
            {
                if (CharacterBox(layout, i).Contains(local))
                {
                    return l;
                }
            }
        }
        return -1;
    }

    /// <summary>The link under a screen point, or null.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var index = FindLinkAt(screenPoint);
        return index < 0 ? null : Content.Links[index];
    }

    protected override void OnPopulate(UiDrawContext context)
    {
        var layout = LayoutAt(context.PixelsPerUnit);
        var limit = ShownLimit;
        foreach (var run in layout.Runs)
        {
            if (run.FirstChar >= limit)
            {
                break;
            }
            var text = run.FirstChar + run.CharCount > limit ? run.Text[..(limit - run.FirstChar)] : run.Text;
            context.AddText(text, run.Position, run.PixelSize, run.Style, ColorOf(context, run));
        }
        DrawUnderlines(context, layout, Math.Min(limit, layout.VisibleCharacterCount));
    }

    private int ShownLimit => MaxVisibleCharacters < 0 ? int.MaxValue : MaxVisibleCharacters;

    private TextLayout LayoutAt(float pixelsPerUnit)
    {
        var content = Content;
        var settings = new TextLayoutSettings(
            FontSize, FontStyle, Alignment, HorizontalOverflow, VerticalOverflow, LineSpacing, RectTransform.Rect, pixelsPerUnit);
        if (_layout == null || settings != _layoutSettings)
        {
            _layout = TextLayoutEngine.Layout(World.Fonts.Metrics, content.Styled, settings);
            _layoutSettings = settings;
        }
        return _layout;
    }

    private static Rect CharacterBox(TextLayout layout, int index)
    {
        var character = layout.Characters[index];
        var line = layout.Lines[character.Line];
        return new Rect(character.CursorPosition.X, line.Top - line.Height, character.Width, line.Height);
    }

    private static Color ColorOf(UiDrawContext context, TextGlyphRun run) =>
        run.Color is { } tagColor ? context.Shade(tagColor) : context.Color;

    /// <summary>One bar per line under the underlined characters shown, in the colour of the text above it.</summary>
    private void DrawUnderlines(UiDrawContext context, TextLayout layout, int limit)
    {
        var texture = UiTextures.White;
        var source = new Rect(0, 0, texture.Width, texture.Height);
        var thickness = MathF.Max(1f / MathF.Max(context.PixelsPerUnit, 1e-3f), FontSize * UnderlineThickness);
        foreach (var span in Content.Underlines)
        {
            var i = span.Start;
            var end = Math.Min(span.End, limit);
            while (i < end)
            {
                var line = layout.Characters[i].Line;
                var first = i;
                while (i < end && layout.Characters[i].Line == line)
                {
                    i++;
                }
                var last = i - 1;
                while (last >= first && char.IsWhiteSpace(Content.Plain[last]))
                {
                    last--;
                }
                if (last < first)
                {
                    continue;
                }
                var left = layout.Characters[first].CursorPosition.X;
                var right = layout.Characters[last].CursorPosition.X + layout.Characters[last].Width;
                var box = layout.Lines[line];
                var y = box.Top - box.Height * 0.92f;
                var color = context.Color;
                foreach (var run in layout.Runs)
                {
                    if (first >= run.FirstChar && first < run.FirstChar + run.CharCount)
                    {
                        color = ColorOf(context, run);
                        break;
                    }
                }
                context.AddQuad(texture, source, new Rect(left, y, right - left, thickness), color);
            }
        }
    }

    private static UiEvent<RichTextLabel> TextChangedIn(World world) => TextChangedByWorld.GetValue(world, static _ => new());
}
