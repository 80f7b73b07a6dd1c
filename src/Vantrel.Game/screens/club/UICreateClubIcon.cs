/*
 * Lets the player assemble a club logo from toggles. OnCreate copies the template toggles into
 * rows and palettes, then lights a random choice. Lighting a toggle raises its handler, which
 * finds the lit position, stores it in an index field and updates the large preview; the random
 * button works through the same handlers. Emblems are paged, so a slot means an emblem only
 * together with _logoCurrentGroup. GetFiugre joins the index fields into the text that
 * UIClubIcon.ParseFigure reads.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The logo editor: rows of shape, pattern and emblem toggles, three colour palettes and a random button, with a
/// large logo preview that follows every choice. Its figure text is read when the game starts.
/// </summary>
public class UICreateClubIcon : Component
{
    /// <summary>
    /// RandomCreateClubIcon throws if it draws a pattern beyond this many slots.
    /// </summary>
    public const int PatternSlots = 10;
    public const int EmblemsPerPage = 10;
    public const int PaletteColumns = 17;
    private const float ShapeGap = 5f;
    private const float ColumnGap = 4f;

    public Button? _btnRandom;
    public UIClubIcon? _clubIcon;
    public Toggle? _shape;
    public Toggle[] _shapes = [];
    public Toggle? _texture;
    public Toggle[] _textures = [];
    public Toggle? _icon;
    public Toggle[] _icons = [];
    public Button? _btnLastIcons;
    public Button? _btnNextIcons;
    public int _shapeCount;
    public int _textureCount;
    public int _logoCount;
    public int _logoCurrentGroup;
    public RectTransform? _color1Group;
    public RectTransform? _color2Group;
    public RectTransform? _color3Group;

    [NonSerialized]
    public List<Toggle> _color1Toggle = new();

    [NonSerialized]
    public List<Toggle> _color2Toggle = new();

    [NonSerialized]
    public List<Toggle> _color3Toggle = new();

    [NonSerialized]
    public ConfigList<Color> _colors = new();

    /// <summary>
    /// Shape, pattern and emblem numbers start at 1, with 0 meaning none chosen yet; the three
    /// colour fields hold positions in _colors, not palette cell numbers.
    /// </summary>
    public int _kIndex;
    public int _di2Index;
    public int _logoIndex;
    public int _diColor;
    public int _di2Color;
    public int _logoColor;

    /// <summary>
    /// Pages count from 0: 25 emblems give 24 / 10 = 2 and 30 give 29 / 10 = 2, so a full last page
    /// adds no empty one. No emblems give 0, since the division truncates toward zero.
    /// </summary>
    public int LastPage => (_logoCount - 1) / EmblemsPerPage;

    /// <summary>The colour a palette cell selects: cells run down each column of four, colours along each band.</summary>
    public static int CellColor(int cell) => cell / 4 + cell % 4 * UIClubIcon.ColorBand;

    protected override void OnCreate()
    {
        _btnRandom?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, RandomCreateClubIcon);
        var data = CfgManager.Instance.AllClubIconData;
        _shapeCount = data.ClubIconShapeCount;
        _textureCount = data.ClubIconTextureCount;
        _logoCount = data.ClubIconLogoCount;
        // The colours must be loaded before the palettes are built, because BuildColor1 both
        // paints from this list and uses its length to hide cells.
        _colors = data.ClubIconColors;
        BuildColor1(_color1Group, _color1Toggle, OnColor1);
        BuildColor1(_color2Group, _color2Toggle, OnColor2);
        BuildColor1(_color3Group, _color3Toggle, OnColor3);
        _shapes = CopyRow(_shape, _shapeCount, ShapeGap, OnShape);
        for (var k = 0; k < _shapes.Length; k++)
        {
            Preview(_shapes[k], 1)?.ShowIconKuang(k + 1);
        }
        _textures = CopyRow(_texture, PatternSlots, 0f, OnTexture);
        RefreshPatternRow();
        _icons = CopyRow(_icon, EmblemsPerPage, 0f, OnIcon);
        _btnLastIcons?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnLastIcons);
        _btnNextIcons?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnNextIcons);
        // Comes last because it lights toggles in the rows and palettes built above. The emblem
        // previews are filled later, by OnShown.
        RandomCreateClubIcon();
    }

    /// <summary>Going back to the first step and on again keeps the logo the player made, on its emblem's page.</summary>
    protected override void OnShown()
    {
        // Emblem 20 lies on page (20 - 1) / 10 = 1 and emblem 21 on page 2; Min keeps the page
        // within the last one.
        _logoCurrentGroup = _logoIndex > 0 ? Math.Min((_logoIndex - 1) / EmblemsPerPage, LastPage) : 0;
        FillEmblemPage();
        SetInteractable(_btnLastIcons, _logoCurrentGroup > 0);
        SetInteractable(_btnNextIcons, _logoCurrentGroup < LastPage);
    }

    public void RandomCreateClubIcon()
    {
        foreach (var toggle in _shapes.Concat(_textures).Concat(_icons).Concat(_color1Toggle).Concat(_color2Toggle).Concat(_color3Toggle))
        {
            // Everything is switched off first, so that a toggle chosen again still changes state
            // and raises its handler.
            toggle.IsOn = false;
        }
        var shape = GlobalRandom.Range(0, _shapeCount) + 1;
        var pattern = GlobalRandom.Range(0, _textureCount) + 1;
        var emblem = GlobalRandom.Range(EmblemsPerPage * _logoCurrentGroup, _logoCount) + 1;
        // These are palette cells, not colours: CellColor turns them into list positions for the
        // preview, while the cell numbers themselves pick the toggles to light.
        var cellA = GlobalRandom.Range(0, _colors.Count);
        var cellB = GlobalRandom.Range(0, _colors.Count);
        var cellC = GlobalRandom.Range(0, _colors.Count);
        if (pattern > _textures.Length)
        {
            throw new InvalidOperationException("The club logo has more patterns than the editor has slots.");
        }
        _clubIcon?.ShowIcon(shape, ColorAt(CellColor(cellA)), pattern, ColorAt(CellColor(cellB)), emblem, ColorAt(CellColor(cellC)));
        // Lighting the toggles is what fills the index fields, through the handlers; the preview
        // call above does not touch them.
        Light(_shapes, shape - 1);
        Light(_textures, pattern - 1);
        Light(_icons, (emblem - 1) % EmblemsPerPage);
        Light(_color1Toggle, cellA);
        Light(_color2Toggle, cellB);
        Light(_color3Toggle, cellC);
    }

    public void OnShape(bool _)
    {
        // The handler also runs when a toggle goes off, so it ignores its argument and looks for
        // the lit one; with none lit the last choice stands.
        if (LitIndex(_shapes) is not { } k)
        {
            return;
        }
        _kIndex = k + 1;
        _clubIcon?.ShowIconKuang(_kIndex);
        // Pattern sprites belong to a shape, so the small pattern previews have to follow the new
        // one.
        RefreshPatternRow();
    }

    public void OnTexture(bool _)
    {
        if (LitIndex(_textures) is not { } j)
        {
            return;
        }
        _di2Index = j + 1;
        _clubIcon?.ShowIconDi2(_kIndex, _di2Index);
    }

    public void OnIcon(bool _)
    {
        if (LitIndex(_icons) is not { } slot)
        {
            return;
        }
        // Page 2 with slot 4 gives 2 * 10 + 4 + 1 = 25.
        _logoIndex = _logoCurrentGroup * EmblemsPerPage + slot + 1;
        ShowFullLogo();
    }

    public void OnColor1(bool _) => PickColor(_color1Toggle, ref _diColor);

    public void OnColor2(bool _) => PickColor(_color2Toggle, ref _di2Color);

    public void OnColor3(bool _) => PickColor(_color3Toggle, ref _logoColor);

    public void OnNextIcons()
    {
        if (_logoCurrentGroup < LastPage)
        {
            _logoCurrentGroup++;
            // The page number moves before the slot is lit, because OnIcon reads it to turn the
            // slot into an emblem.
            LightFirstSlot();
            FillEmblemPage();
        }
        SetInteractable(_btnLastIcons, _logoCurrentGroup > 0);
        if (_logoCurrentGroup == LastPage)
        {
            SetInteractable(_btnNextIcons, false);
        }
    }

    public void OnLastIcons()
    {
        if (_logoCurrentGroup == 0)
        {
            SetInteractable(_btnLastIcons, false);
        }
        else
        {
            _logoCurrentGroup--;
            LightFirstSlot();
            FillEmblemPage();
            if (_logoCurrentGroup == 0)
            {
                SetInteractable(_btnLastIcons, false);
            }
        }
        // Stepping back from the last page makes the next button usable again.
        if (_logoCurrentGroup < LastPage)
        {
            SetInteractable(_btnNextIcons, true);
        }
    }

    /// <summary>
    /// Fills a palette: its first column is copied to 17 columns, and the cells are numbered down each column;
    /// numbers past the colour list are hidden.
    /// </summary>
    public void BuildColor1(RectTransform? colorGroup, List<Toggle> colorToggles, Action<bool> OnEvent)
    {
        if (colorGroup == null || colorGroup.GameObject.Children.Count == 0)
        {
            return;
        }
        var first = colorGroup.GameObject.Children[0];
        var firstRect = (RectTransform)first.Transform;
        for (var k = 1; k < PaletteColumns; k++)
        {
            var copy = GameObject.Instantiate(first, colorGroup.GameObject);
            var rect = (RectTransform)copy.Transform;
            rect.SizeDelta = firstRect.SizeDelta;
            // Column k sits k widths and gaps to the right: with a width of 20, column 3 is 3 *
            // (20 + 4) = 72 away.
            rect.AnchoredPosition = firstRect.AnchoredPosition + new Vector2(k * (firstRect.Width + ColumnGap), 0f);
        }
        var n = 0;
        foreach (var column in colorGroup.GameObject.Children.ToArray())
        {
            var cells = column.Children.ToArray();
            foreach (var cell in cells)
            {
                // Children without an image on their first child are passed over and use up no
                // number.
                if (cell.Children.Count == 0 || cell.Children[0].GetComponent<Image>() is not { } image)
                {
                    continue;
                }
                // The name is the cell's only record of its number; PickColor parses it back, so
                // it must remain a plain integer.
                cell.Name = n.ToString(CultureInfo.InvariantCulture);
                if (n >= _colors.Count)
                {
                    cell.SetActive(false);
                    continue;
                }
                // With four cells in a column this equals CellColor(n), which PickColor relies on:
                // cell 6 gives 6 / 4 = 1 plus 2 bands. A different column height would make the
                // painted and the stored colour disagree.
                var colorIndex = n / cells.Length + n % cells.Length * UIClubIcon.ColorBand;
                if (colorIndex >= _colors.Count)
                {
                    throw new InvalidOperationException("Palette cell " + n + " has no colour " + colorIndex + ".");
                }
                image.Color = _colors[colorIndex];
                cell.SetActive(true);
                var toggle = cell.GetComponent<Toggle>()!;
                toggle.OnValueChanged.AddListener(OnEvent);
                colorToggles.Add(toggle);
                n++;
            }
        }
    }

    /// <summary>
    /// The order must match ParseFigure: shape, pattern, two colours, emblem, last colour.
    /// </summary>
    public string GetFiugre() => string.Join("_", _kIndex, _di2Index, _diColor, _di2Color, _logoIndex, _logoColor);

    /// <summary>
    /// The ref parameter lets the three palettes share this code, each writing its own field; with
    /// no cell lit the field and preview stay unchanged.
    /// </summary>
    private void PickColor(List<Toggle> toggles, ref int color)
    {
        int? lit = null;
        foreach (var toggle in toggles)
        {
            if (toggle.IsOn)
            {
                lit = CellColor(int.Parse(toggle.GameObject.Name, CultureInfo.InvariantCulture));
            }
        }
        if (lit is not { } chosen)
        {
            return;
        }
        color = chosen;
        ShowFullLogo();
    }

    private void ShowFullLogo() =>
        _clubIcon?.ShowIcon(_kIndex, ColorAt(_diColor), _di2Index, ColorAt(_di2Color), _logoIndex, ColorAt(_logoColor));

    /// <summary>
    /// Positions outside the list fall back to white instead of throwing.
    /// </summary>
    private Color ColorAt(int index) => index >= 0 && index < _colors.Count ? _colors[index] : Color.White;

    private void RefreshPatternRow()
    {
        for (var j = 0; j < _textures.Length; j++)
        {
            var shown = j < _textureCount;
            _textures[j].GameObject.SetActive(shown);
            if (shown)
            {
                // No shape is chosen when OnCreate first calls this, so _kIndex is still 0 and
                // shape 1 is drawn instead.
                Preview(_textures[j], 0)?.ShowIconDi2(Math.Max(1, _kIndex), j + 1);
            }
        }
    }

    private void FillEmblemPage()
    {
        for (var slot = 0; slot < _icons.Length; slot++)
        {
            var emblem = _logoCurrentGroup * EmblemsPerPage + slot + 1;
            // On page 2 of 25 emblems, slots 0 to 4 show 21 to 25 and the other five are hidden.
            var shown = emblem <= _logoCount;
            _icons[slot].GameObject.SetActive(shown);
            if (shown)
            {
                Preview(_icons[slot], 0)?.ShowLogo(emblem);
            }
        }
    }

    private void LightFirstSlot()
    {
        for (var slot = 0; slot < _icons.Length; slot++)
        {
            // Slot 0 goes on before the others go off. LitIndex returns the last lit slot, so it
            // is the later switching off of an old slot that settles the choice on slot 0.
            _icons[slot].IsOn = slot == 0;
        }
    }

    private static int? LitIndex(IReadOnlyList<Toggle> toggles)
    {
        int? lit = null;
        for (var i = 0; i < toggles.Count; i++)
        {
            if (toggles[i].IsOn)
            {
                lit = i;
            }
        }
        return lit;
    }

    private static void Light(IReadOnlyList<Toggle> toggles, int index)
    {
        // An index outside the row is ignored, which covers rows and palettes left empty for lack
        // of a template or group.
        if (index >= 0 && index < toggles.Count)
        {
            toggles[index].IsOn = true;
        }
    }

    /// <summary>Copies of a template toggle in a row to its right; the template itself is hidden.</summary>
    private static Toggle[] CopyRow(Toggle? template, int count, float gap, Action<bool> onChange)
    {
        if (template == null)
        {
            return [];
        }
        var templateRect = (RectTransform)template.Transform;
        var parent = template.GameObject.Parent;
        var copies = new Toggle[count];
        for (var k = 0; k < count; k++)
        {
            var copy = GameObject.Instantiate(template.GameObject, parent);
            copy.Name = k.ToString(CultureInfo.InvariantCulture);
            var rect = (RectTransform)copy.Transform;
            rect.AnchoredPosition = templateRect.AnchoredPosition + new Vector2(k * (templateRect.Width + gap), 0f);
            copy.SetActive(true);
            var toggle = copy.GetComponent<Toggle>()!;
            // The copy is unlit before its listener is attached and without an event, so building
            // a row triggers no choice.
            toggle.SetIsOnWithoutNotify(false);
            toggle.OnValueChanged.AddListener(onChange);
            copies[k] = toggle;
        }
        template.GameObject.SetActive(false);
        return copies;
    }

    /// <summary>
    /// The caller names the child holding the small logo: 1 for shape toggles, 0 for patterns and
    /// emblems. A missing child gives null, and the callers then skip the drawing.
    /// </summary>
    private static UIClubIcon? Preview(Toggle toggle, int child) =>
        toggle.GameObject.Children.Count > child ? toggle.GameObject.Children[child].GetComponent<UIClubIcon>() : null;

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null)
        {
            button.Interactable = interactable;
        }
    }
}
