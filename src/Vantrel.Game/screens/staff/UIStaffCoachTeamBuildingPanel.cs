using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A team-building activity's card shown as a tooltip next to the card or spot the pointer is on.</summary>
public sealed class UIStaffCoachTeamBuildingPanel : Component
{
    public RectTransform? _rectTransform;
    public GameObject? _parent;
    public UITeamRelationActivity? _detail;

    public void Show(RectTransform target, CFGTeamBuilding teamBuilding)
    {
        if (_rectTransform != null)
        {
            HintPlacement.NextTo(_rectTransform, target);
        }
        ReturnHome();
        _detail?.Show(teamBuilding, false);
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        ReturnHome();
        GameObject.SetActive(false);
    }

    private void ReturnHome()
    {
        if (_parent != null)
        {
            GameObject.SetParent(_parent, keepWorldPose: true);
        }
    }
}
