/*
 * Draws a club or competition logo on four stacked image layers. ShowIcon for a club picks between
 * a ready picture and the figure text, which TryShowFigure sends either to the picture path or
 * through ParseFigure to the layered path. The layered path stores its indices and colours in
 * fields and redraws from them, so the single-part methods can change one value and call ShowIcon
 * again. Picture and plate modes hide layers, and SetLayer switches them back on when a layered
 * logo returns.
 */
using System.Globalization;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A club logo: four tinted layers (frame, background, pattern, emblem) chosen by the club's figure text, or one
/// picture when the figure names a picture file; also the club's name as text and as a link.
/// </summary>
public class UIClubIcon : Component
{
    public const string SpriteFolder = "UI/UIClubLogo/";
    public const int ColorBand = ClubLogoFigure.ColorBand;

    public Image? _kuang;
    public Image? _di;
    public Image? _di2;
    public Image? _logo;
    public Label? _name;
    public RichTextLabel? _linkName;

    /// <summary>A label of the screen that names the club under a crest which stands alone, with no name beside it.</summary>
    public Label? _caption;
    public int _kIndex;
    public int _di2Index;
    public int _logoIndex;
    public Color _diColor = Color.White;
    public Color _di2Color = Color.White;
    public Color _logoColor = Color.White;

    public static string FrameSprite(int shape) => "clubicon_kuang" + shape.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Background and pattern names are built on the frame's name, so they belong to one shape:
    /// shape 3 with pattern 7 gives clubicon_kuang3_di2_7.
    /// </summary>
    public static string BackgroundSprite(int shape) => FrameSprite(shape) + "_di1";

    public static string PatternSprite(int shape, int pattern) =>
        FrameSprite(shape) + "_di2_" + pattern.ToString(CultureInfo.InvariantCulture);

    public static string EmblemSprite(int emblem) => "clubicon_logo" + emblem.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A ready picture wins over the figure. An empty figure leaves the layers as they are but
    /// still writes the names and activates the object.
    /// </summary>
    public void ShowIcon(EMClub? club)
    {
        if (club == null)
        {
            GameObject.SetActive(false);
            return;
        }
        if (club._icon != null)
        {
            ShowIconTexture2D(club._icon);
        }
        else if (!string.IsNullOrEmpty(club._data.figure) && !TryShowFigure(club._data.figure))
        {
            // A malformed figure stops here, before the names and the activation, so the object
            // keeps its earlier texts and visibility.
            return;
        }
        if (_name != null)
        {
            _name.Text = club._data.name;
        }
        if (_caption != null)
        {
            _caption.Text = club._data.name;
        }
        if (_linkName != null)
        {
            // The name is escaped so that markup characters in it are shown as text and cannot
            // break the link tag.
            _linkName.Text = "<link=\"ai_club:" + club._data.id.ToString(CultureInfo.InvariantCulture) + "\">" + RichTextMarkup.Escape(club._data.name) + "</link>";
        }
        GameObject.SetActive(true);
    }

    public void ShowIcon(string fiuger) => TryShowFigure(fiuger);

    public void ShowIcon(int k, Color di1Color, int di2, Color di2Color, int logo, Color logoColor)
    {
        _kIndex = k;
        _diColor = di1Color;
        _di2Index = di2;
        _di2Color = di2Color;
        _logoIndex = logo;
        _logoColor = logoColor;
        // The fields must be set first, because the sprite and tint steps read only them.
        ShowIcon();
        ShowColor();
    }

    public void ShowIcon()
    {
        SetLayer(_kuang, FrameSprite(_kIndex));
        SetLayer(_di, BackgroundSprite(_kIndex));
        SetLayer(_di2, PatternSprite(_kIndex, _di2Index));
        SetLayer(_logo, EmblemSprite(_logoIndex));
    }

    public void ShowColor()
    {
        Tint(_kuang, Color.White);
        Tint(_di, _diColor);
        Tint(_di2, _di2Color);
        Tint(_logo, _logoColor);
    }

    public void ShowIconKuang(int k)
    {
        // All four layers are redrawn, since the background and pattern sprites depend on the
        // shape too.
        _kIndex = k;
        ShowIcon();
    }

    public void ShowIconDi2(int k, int d2)
    {
        _kIndex = k;
        _di2Index = d2;
        ShowIcon();
    }

    public void ShowLogo(int logoIndex)
    {
        _logoIndex = logoIndex;
        ShowIcon();
        // Hiding has to follow ShowIcon, which activates each layer it fills. The background is
        // not hidden and stays behind the emblem.
        Show(_kuang, false);
        Show(_di2, false);
        Show(_logo, true);
    }

    public void ShowIcon(Sprite sp) => ShowIconTexture2D(sp);

    public void ShowIconTexture2D(Sprite sp)
    {
        if (_di != null)
        {
            _di.Sprite = sp;
        }
        ShowPictureLayer();
    }

    /// <summary>A picture from the club picture folder; an unreadable one keeps the background's previous sprite.</summary>
    public void ShowIconTexture2D(string name)
    {
        var sprite = ResourceManager.GetClubLogo(name);
        if (sprite != null && _di != null)
        {
            _di.Sprite = sprite;
        }
        ShowPictureLayer();
    }

    public void ShowCompetitionLogo(string atlas, string name)
    {
        ShowPlate();
        if (_logo != null)
        {
            _logo.Sprite = ResourceManager.FindSprite(atlas, name);
        }
    }

    public void ShowUnknowIcon()
    {
        ShowPlate();
        if (_logo != null)
        {
            _logo.Sprite = null;
        }
    }

    /// <summary>A new club's random figure, drawn from the engine's global generator.</summary>
    public static string GetRandomIcon() => ClubLogoFigure.Random();

    /// <summary>The six numbers of a built figure, or null (with an error logged) when it is malformed.</summary>
    public static (int Shape, Color ColorA, int Pattern, Color ColorB, int Emblem, Color ColorC)? ParseFigure(string figure)
    {
        // The text order differs from the tuple order: shape, pattern, colour A, colour B, emblem,
        // colour C. So 3_7_12_0_25_4 gives shape 3, pattern 7, colours 12, 0 and 4 of the list,
        // and emblem 25. Parts after the sixth are ignored.
        var parts = figure.Split('_');
        var colors = CfgManager.Instance.AllClubIconData.ClubIconColors;
        var values = new int[6];
        for (var i = 0; i < values.Length; i++)
        {
            if (i >= parts.Length || !int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i])
                || (i is 2 or 3 or 5 && (values[i] < 0 || values[i] >= colors.Count)))
            {
                Utility.LogError("Club logo figure is malformed: " + figure);
                return null;
            }
        }
        return (values[0], colors[values[2]], values[1], colors[values[3]], values[4], colors[values[5]]);
    }

    private bool TryShowFigure(string figure)
    {
        // The match is case-sensitive and may fall anywhere in the text; such a figure never
        // reaches ParseFigure.
        if (figure.Contains(".png", StringComparison.Ordinal))
        {
            ShowIconTexture2D(figure);
            return true;
        }
        if (ParseFigure(figure) is not { } logo)
        {
            return false;
        }
        ShowIcon(logo.Shape, logo.ColorA, logo.Pattern, logo.ColorB, logo.Emblem, logo.ColorC);
        return true;
    }

    /// <summary>
    /// The background layer carries the picture. It is tinted white to drop a colour left by an
    /// earlier figure, and the other three layers are hidden.
    /// </summary>
    private void ShowPictureLayer()
    {
        Show(_di, true);
        Tint(_di, Color.White);
        Show(_kuang, false);
        Show(_di2, false);
        Show(_logo, false);
    }

    /// <summary>
    /// Prepares a black background without a sprite and a visible white-tinted emblem layer; the
    /// callers then set the emblem's sprite themselves.
    /// </summary>
    private void ShowPlate()
    {
        Show(_kuang, false);
        Show(_di2, false);
        Show(_di, true);
        if (_di != null)
        {
            _di.Sprite = null;
        }
        Tint(_di, Color.Black);
        Show(_logo, true);
        Tint(_logo, Color.White);
    }

    private static void SetLayer(Image? layer, string spriteName)
    {
        if (layer == null)
        {
            return;
        }
        // The sprite name serves twice, as the last part of the path and as the sprite's name
        // within it.
        layer.Sprite = ResourceManager.FindSprite(SpriteFolder + spriteName, spriteName);
        layer.GameObject.SetActive(true);
    }

    private static void Show(Image? layer, bool shown) => layer?.GameObject.SetActive(shown);

    private static void Tint(Image? layer, Color color)
    {
        if (layer != null)
        {
            layer.Color = color;
        }
    }
}
