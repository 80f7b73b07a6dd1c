/*
 * Draws one hero pool tile in one of two states, a hero or a role, and reports clicks on it. Show
 * picks the state: hero data goes through ShowHero, while null data hides the hero parts and hands
 * the role name to _character. SetHeroInfoActive swaps the two sets of parts, so it has to run
 * before single parts are adjusted. Clicks depend on the object's name being a number, which
 * OnPointerClick parses and passes to the callback stored by RegisterClickCallback.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One hero of a member's hero pool: head, name, proficiency level on a level-coloured plate, hidden-skill marker.</summary>
public class UIHeroPoolItem : Component, IPointerClickHandler
{
    public const string HeroHeadFolder = "HerosData";

    public Image? _icon;
    public Label? _name;
    public Label? _level;
    public Image? _bg;
    public Image? _bgKuang;
    public Label? _exp;
    public UICommunicationTrainHeroSelectCharacter? _character;
    public GameObject? _select;
    public UIHeroDetailHint? _hint;
    public GameObject? _hide;

    [NonSerialized]
    public Action<int>? _clickCallback;

    /// <summary>
    /// Indexed by hero level, 0 to 5, the same six levels the level filter offers.
    /// GetColorByHeroLevel answers white outside that range, so level 5 takes the last colour and
    /// level 6 or -1 takes white.
    /// </summary>
    private static readonly Color[] LevelColors =
    [
        Color.FromBytes(86, 89, 104), Color.FromBytes(77, 156, 54), Color.FromBytes(40, 160, 147),
        Color.FromBytes(33, 125, 192), Color.FromBytes(130, 44, 201), Color.FromBytes(201, 113, 45),
    ];

    public void Show(EMTeamMember.MemberSkillData? hero, bool showHide, EMTeamMember? member, string? character, bool showExp)
    {
        if (hero != null)
        {
            ShowHero(hero, showHide, member);
        }
        else
        {
            SetHeroInfoActive(false);
            if (character != null)
            {
                _character?.Show(character);
            }
        }
        if (_exp == null)
        {
            return;
        }
        _exp.GameObject.SetActive(showExp);
        // One lookup serves both states: a hero is keyed by its id in digits, a role tile by its
        // role name. Without a member or a key the label keeps its text.
        var key = hero != null ? hero.id.ToString(CultureInfo.InvariantCulture) : character;
        if (member != null && key != null)
        {
            _exp.Text = member.GetTargetHeroUnderstandExp(key).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Select(bool select) => Utility.SetActive(_select, select);

    public void SetHeroInfoActive(bool active)
    {
        foreach (var part in new[] { _icon?.GameObject, _name?.GameObject, _level?.GameObject, _bg?.GameObject, _bgKuang?.GameObject, _hint?.GameObject, _hide })
        {
            Utility.SetActive(part, active);
        }
        Utility.SetActive(_character?.GameObject, !active);
    }

    public void RegisterClickCallback(Action<int> callback) => _clickCallback = callback;

    public void OnPointerClick(PointerEventData eventData)
    {
        // A name that is no whole number drops the click, with neither callback nor selection.
        // Select runs after the callback, so this tile ends up marked even if the callback clears
        // the marks of the tiles.
        if (_clickCallback != null && int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            _clickCallback(index);
            Select(true);
        }
    }

    public static Color GetColorByHeroLevel(int level) => level >= 0 && level < LevelColors.Length ? LevelColors[level] : Color.White;

    /// <summary>The hero's head picture (a picture name without extension is a PNG file); null when the file is missing.</summary>
    public static Sprite? HeroHead(CFGChampions row) =>
        ResourceManager.GetherosHeadDataTexture(HeroHeadFolder, Path.HasExtension(row.image) ? row.image : row.image + ".png", new Vector2(0.5f, 0.5f));

    private void ShowHero(EMTeamMember.MemberSkillData hero, bool showHide, EMTeamMember? member)
    {
        // Has to come first: it switches on _hide along with the other hero parts, and the last
        // step below then decides whether that marker stays.
        SetHeroInfoActive(true);
        if (CfgManager.Instance.CfgGetHeroData(hero.id) is not { } row)
        {
            EngineLog.Error("UIHeroPoolItem: the champion table is empty");
            return;
        }
        if (_icon != null)
        {
            _icon.Sprite = HeroHead(row);
            _icon.Enabled = _icon.Sprite != null;
        }
        TextExtends.ShowText(_name, row.name);
        TextExtends.ShowText(_level, "STRINGS.UI.MOBA_BP.HEROLEVEL" + hero.level.ToString(CultureInfo.InvariantCulture));
        var color = GetColorByHeroLevel(hero.level);
        if (_bg != null)
        {
            _bg.Color = color;
            foreach (var image in _bg.GameObject.GetComponentsInChildren<Image>())
            {
                // Images that are inactive under the plate keep their own colour.
                if (image.GameObject.ActiveInHierarchy)
                {
                    image.Color = _bg.Color;
                }
            }
        }
        if (_bgKuang != null)
        {
            _bgKuang.Color = color;
        }
        if (_hint != null)
        {
            _hint.GameObject.SetActive(true);
            // The hint gets no member even when Show received one, so its window is asked for the
            // hero alone.
            _hint.SetHero(null, hero.id);
        }
        // The marker needs showHide, a player's member and a faded level below the real one: with
        // hero level 3, a faded level of 2 shows it and 3 does not.
        Utility.SetActive(_hide, member != null && showHide && member.IsPlayerMember()
            && member.GetHeroSkillLevelFade(hero.id) < hero.level);
    }
}
