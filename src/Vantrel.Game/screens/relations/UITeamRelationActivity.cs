/*
 * Fills one card from a CFGTeamBuilding row, passed in directly or looked up by id. Show stores
 * the row in _teamBuilding before it fills the widgets. The pointer handlers that OnCreate hooks
 * onto _infoRect read that field later to open the detail panel. RequestText and NumberText turn
 * the row's arrays into text without touching the card. A widget that is not assigned is skipped.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A team-building activity's card: name, pictures, kind, who may join, how many, how long, its cost, effect and risk.</summary>
public sealed class UITeamRelationActivity : Component
{
    public const string AllKey = "STRINGS.UI.BUSINESS.ALL";
    /// <summary>
    /// Divides effect and risk into a bar fraction and is also the denominator of the figures: an
    /// effect of 2.5 fills the bar to 0.5 and reads "2.5/5".
    /// </summary>
    public const float BarScale = 5f;

    public Label? _name;
    public Image? _icon;
    public Image? _typeIcon;
    public Label? _type;
    public Label? _desc;
    public Label? _request;
    public Label? _number;
    public Label? _time;
    public Label? _cost;
    public UICustomProgressBarSplit? _effect;
    public UICustomProgressBarSplit? _risk;

    /// <summary>The effect and the risk as figures out of the bars' whole ("2.5/5").</summary>
    public Label? _effectFigure;
    public Label? _riskFigure;
    public GameObject? _select;
    public UIStaffCoachTeamBuildingPanel? _detailPanel;
    public RectTransform? _infoRect;

    /// <summary>
    /// Null until Show gets its first non-null row, and kept after that, since a null row does not
    /// clear it.
    /// </summary>
    [NonSerialized]
    public CFGTeamBuilding? _teamBuilding;

    protected override void OnCreate()
    {
        if (_infoRect != null)
        {
            var listener = EventTriggerListener.Get(_infoRect.GameObject);
            listener.onEnter = _ => OnInfoEnter();
            listener.onExit = _ => OnInfoExit();
        }
    }

    /// <summary>
    /// When the lookup yields null, the other overload's null case applies: the contents stay and
    /// only the selection may be reset.
    /// </summary>
    public void Show(int id, bool resetSelect) => Show(CfgManager.Instance.GetCfgTeamBuilding(id), resetSelect);

    public void Show(CFGTeamBuilding? teamBuilding, bool resetSelect)
    {
        // A null row leaves the texts, pictures and active state as they were; only the selection
        // reset further down still runs.
        if (teamBuilding != null)
        {
            _teamBuilding = teamBuilding;
            TextExtends.ShowText(_name, teamBuilding.name);
            TextExtends.ShowText(_desc, teamBuilding.description);
            SetSprite(_icon, teamBuilding.icon);
            // The sprite name takes the type's text as it is, while the text key on the next line
            // takes it in lower case, so renaming a type value changes both lookups.
            SetSprite(_typeIcon, "TeamBuildingType_" + teamBuilding.type);
            TextExtends.ShowText(_type, "teambuilding." + teamBuilding.type.ToString().ToLowerInvariant());
            SetText(_request, RequestText(teamBuilding.scope));
            SetText(_number, NumberText(teamBuilding.memberCount));
            SetText(_time, UIFacilityProgress.DaysText(teamBuilding.time));
            SetText(_cost, Utility.GetMoneyWithSymbol(teamBuilding.cost, (CurrencyType)GameConst.CurrencyType(), false));
            _effect?.Show(teamBuilding.effect / BarScale);
            _risk?.Show(teamBuilding.risk / BarScale);
            ShowFigure(_effectFigure, teamBuilding.effect);
            ShowFigure(_riskFigure, teamBuilding.risk);
            GameObject.SetActive(true);
        }
        // Independent of the row: passing false keeps the current selection mark while the
        // contents are refreshed.
        if (resetSelect)
        {
            Utility.SetActive(_select, false);
        }
    }

    public void OnInfoEnter()
    {
        // Hovering before a row has been shown does nothing, because the detail panel needs both
        // the row and the rect to sit beside.
        if (_detailPanel != null && _infoRect != null && _teamBuilding != null)
        {
            _detailPanel.Show(_infoRect, _teamBuilding);
        }
    }

    public void OnInfoExit() => _detailPanel?.Hide();

    /// <summary>"All" for every state, else the admitted states' names as a list.</summary>
    public static string RequestText(int[] scope) =>
        scope.Length == 5
            ? UIText.GetText(AllKey)
            : TextJoin.List(scope.Select(s => UIText.GetText(UITeamRelationText.StateKey((RelationState)s))));

    /// <summary>The minimum, and "-maximum" when the range is wider.</summary>
    public static string NumberText(int[] memberCount)
    {
        // An empty array gives no text, [3] and [3, 3] give "3", and [3, 5] gives "3-5"; entries
        // after the second are not read.
        if (memberCount.Length == 0)
        {
            return "";
        }
        var min = memberCount[0].ToString(CultureInfo.InvariantCulture);
        return memberCount.Length > 1 && memberCount[1] != memberCount[0]
            ? min + "-" + memberCount[1].ToString(CultureInfo.InvariantCulture)
            : min;
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(Image? image, string name)
    {
        // The picture is replaced only when the sprite is found; otherwise the image keeps the one
        // it has.
        if (image != null && ResourceManager.FindSprite("UI", name) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    private static void ShowFigure(Label? label, float value)
    {
        if (label != null)
        {
            // At most one decimal is written, so 3 reads "3/5"; the invariant culture keeps the
            // decimal separator a point in each locale.
            label.Text = value.ToString("0.#", CultureInfo.InvariantCulture) + "/" + BarScale.ToString("0", CultureInfo.InvariantCulture);
        }
    }
}
