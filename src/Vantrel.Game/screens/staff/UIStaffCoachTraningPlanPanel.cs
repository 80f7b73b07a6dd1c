using System.Numerics;
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A training plan's card: icon, name, positions, ages, costs as icon rows, days, main-focus abilities with their
/// effect bars, and who teaches it. A tooltip next to its target, or a card where its template puts it.
/// </summary>
public sealed class UIStaffCoachTraningPlanPanel : Component
{
    private const float EffectScale = 5f;

    public bool _resetPosition = true;
    public RectTransform? _rectTransform;
    public GameObject? _parent;
    public Label? _name;
    public Image? _icon;
    public UIMultilayerTag? _position;
    public Label? _age;
    public Image? _gameType;
    public List<GameObject> _endurance = new();
    public List<GameObject> _exp = new();
    public Label? _days;
    public List<Label> _abilityText = new();
    public List<UICustomProgressBarSplit> _abilityValue = new();
    public GameObject? _select;
    public GameObject? _selectBg;
    public GameObject? _enduranceWarning;
    public GameObject? _expWarning;
    public GameObject? _coachBasic;
    public UIStaffHead? _coach;
    public int _trainingDataID;

    public int trainingDataID => _trainingDataID;

    public void Show(EMStaff staff, RectTransform target, CFGTrainingData MyTrainingData) => Show((int)staff._data.game, target, MyTrainingData);

    public void Show(int type, CFGTrainingData MyTrainingData)
    {
        if ((_parent ?? GameObject.Parent)?.Transform is RectTransform home)
        {
            Show(type, home, MyTrainingData);
        }
    }

    public void Show(int type, RectTransform target, CFGTrainingData MyTrainingData)
    {
        var plan = MyTrainingData;
        var game = (EMGameType)type;
        _trainingDataID = plan.id;
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite("UI/UITrainingLogo/TrainingLogo", plan.icon);
            _icon.GameObject.SetActive(_icon.Sprite != null);
        }
        if (_name != null)
        {
            _name.Text = plan.GetName();
        }
        ShowPositions(_position, game, plan);
        if (_age != null)
        {
            _age.Text = plan.age.Length >= 2 ? plan.age[0].ToString(CultureInfo.InvariantCulture) + "-" + plan.age[1].ToString(CultureInfo.InvariantCulture) : "";
        }
        if (_gameType != null)
        {
            _gameType.Sprite = ResourceManager.FindSprite("UI/common", game.ToString());
        }
        ShowCost(_endurance, plan.enduranceCost);
        ShowCost(_exp, plan.expCost);
        if (_days != null)
        {
            _days.Text = UIFacilityProgress.DaysText(plan.days);
        }
        ShowFocus(game, plan);
        SetEnduranceWaringEnable(false);
        SetExpWaringEnable(false);
        ShowTeacher(type, plan);
        if (_resetPosition && _rectTransform != null)
        {
            HintPlacement.NextTo(_rectTransform, target);
        }
        if (_parent != null)
        {
            GameObject.SetParent(_parent, keepWorldPose: true);
        }
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        if (_parent != null)
        {
            GameObject.SetParent(_parent, keepWorldPose: true);
        }
        GameObject.SetActive(false);
    }

    public void Select(bool select)
    {
        Utility.SetActive(_select, select);
        Utility.SetActive(_selectBg, select);
    }

    public void SetExpWaringEnable(bool enable) => Utility.SetActive(_expWarning, enable);

    public void SetEnduranceWaringEnable(bool enable) => Utility.SetActive(_enduranceWarning, enable);

    /// <summary>One tag per position of the plan, captioned by the game type's position text, its hint the same key and "DES".</summary>
    public static void ShowPositions(UIMultilayerTag? tags, EMGameType game, CFGTrainingData plan)
    {
        if (tags == null)
        {
            return;
        }
        var prefix = "STRINGS.CONFIG.POSITION_" + game.ToString().ToUpperInvariant() + ".";
        var captions = plan.position.Select(p => prefix + p.ToUpperInvariant()).ToList();
        tags._bShowHint = true;
        tags.hint = captions.Select(c => c + "DES").ToList();
        tags.text = captions;
    }

    /// <summary>The first icons of the row as many as the cost, cloning the first icon when the row is short.</summary>
    private static void ShowCost(List<GameObject> icons, int cost)
    {
        if (icons.Count == 0)
        {
            return;
        }
        while (icons.Count < cost)
        {
            var copy = GameObject.Instantiate(icons[0], icons[0].Parent);
            copy.Transform.LocalScale = Vector3.One;
            copy.Transform.LocalPosition = Vector3.Zero;
            icons.Add(copy);
        }
        for (var i = 0; i < icons.Count; i++)
        {
            icons[i].SetActive(i < cost);
        }
    }

    /// <summary>
    /// Slots in ability order, whatever the order inside the plan's main focus; effect k fills slot k. A NONE entry
    /// pads the data and gets no slot of its own, so no captionless bar is left over.
    /// </summary>
    private void ShowFocus(EMGameType game, CFGTrainingData plan)
    {
        var slots = Math.Min(_abilityText.Count, _abilityValue.Count);
        var abilities = Enum.GetValues<EMGameAblilityMoba>().Where(a => a != EMGameAblilityMoba.NONE && plan.mainFocus.Contains((int)a)).ToList();
        var shownCount = game == EMGameType.MOBA ? abilities.Count : plan.mainFocus.Length;
        for (var i = 0; i < slots; i++)
        {
            var shown = i < shownCount;
            _abilityText[i].GameObject.SetActive(shown);
            _abilityValue[i].GameObject.SetActive(shown);
        }
        if (game != EMGameType.MOBA)
        {
            return;
        }
        for (var k = 0; k < Math.Min(slots, abilities.Count); k++)
        {
            _abilityText[k].Text = UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + abilities[k].ToString().ToUpperInvariant());
            _abilityValue[k].Show(k < plan.effects.Length ? plan.effects[k] / EffectScale : 0f);
        }
    }

    /// <summary>The basic-coach mark for a plan every club has, else the club's first coach who teaches it.</summary>
    private void ShowTeacher(int type, CFGTrainingData plan)
    {
        var basic = CfgManager.Instance.GetInitialTrainingPlan(type).Contains(plan.id);
        Utility.SetActive(_coachBasic, basic);
        if (_coach == null)
        {
            return;
        }
        var game = UIShell.RunningGame;
        var teacher = basic || game == null
            ? null
            : game._staffManager.coaches.Select(game.GetStaff).FirstOrDefault(c => c != null && c._data.skillPool.Contains(plan.id));
        if (teacher != null)
        {
            _coach.Show(teacher);
        }
        else
        {
            _coach.GameObject.SetActive(false);
        }
    }
}
