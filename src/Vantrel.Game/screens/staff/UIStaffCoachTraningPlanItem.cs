/*
 * Draws one training plan in a coach's list and opens its tooltip while the pointer is over the
 * info area. Show stores the coach and the plan, and OnInfoEnter later hands both to the panel
 * with _infoRect as the target, so hovering before the first Show does nothing.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A training plan a coach teaches: icon, name and position tags; hovering shows the plan's tooltip.</summary>
public sealed class UIStaffCoachTraningPlanItem : Component
{
    public Image? _icon;
    public Label? _name;
    public UIMultilayerTag? _position;
    public UIStaffCoachTraningPlanPanel? _detailPanel;
    public RectTransform? _infoRect;

    [NonSerialized]
    public EMStaff? _coach;

    [NonSerialized]
    public CFGTrainingData? _data;

    protected override void OnCreate()
    {
        if (_infoRect != null)
        {
            var listener = EventTriggerListener.Get(_infoRect.GameObject);
            listener.onEnter = _ => OnInfoEnter();
            listener.onExit = _ => OnInfoExit();
        }
    }

    public void Show(EMStaff coach, int id)
    {
        _coach = coach;
        _data = CfgManager.Instance.GetTrainingPlanData(id);
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite("UI/UITrainingLogo/TrainingLogo", _data.icon);
            // Without a sprite the icon object is hidden, and a later plan that has one turns it
            // back on.
            _icon.GameObject.SetActive(_icon.Sprite != null);
        }
        if (_name != null)
        {
            _name.Text = _data.GetName();
        }
        // Shared with the tooltip panel, so row and tooltip build their tags by the same rule.
        UIStaffCoachTraningPlanPanel.ShowPositions(_position, coach._data.game, _data);
        GameObject.SetActive(true);
    }

    public void OnInfoEnter()
    {
        if (_detailPanel != null && _coach != null && _data != null && _infoRect != null)
        {
            _detailPanel.Show(_coach, _infoRect, _data);
        }
    }

    public void OnInfoExit() => _detailPanel?.Hide();
}
