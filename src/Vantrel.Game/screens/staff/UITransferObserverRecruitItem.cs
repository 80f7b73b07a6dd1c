/*
 * Fills a card from one recruit way's configuration row, skipping any icon or label that is not
 * assigned, and then makes the card visible.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A recruit way: icon, name, description, cost and how many days the search lasts.</summary>
public sealed class UITransferObserverRecruitItem : Component
{
    public Image? _icon;
    public Label? _name;
    public Label? _desc;
    public Label? _cost;
    public Label? _time;

    public void Show(CFGStaffRecruit recruit)
    {
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite("UI/common2", recruit.icon);
            // When no sprite is found the icon's object is hidden, and a later Show that finds one
            // turns it on again.
            _icon.GameObject.SetActive(_icon.Sprite != null);
        }
        if (_name != null)
        {
            _name.Text = UIText.GetText(recruit.name);
        }
        if (_desc != null)
        {
            _desc.Text = UIText.GetText(recruit.description);
        }
        if (_cost != null)
        {
            _cost.Text = MemberPayment.Money(recruit.cost);
        }
        if (_time != null)
        {
            _time.Text = UIFacilityProgress.DaysText(recruit.time);
        }
        GameObject.SetActive(true);
    }
}
