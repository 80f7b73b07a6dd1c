/*
 * Shows one staff member on the page that matches his type and keeps the other page hidden. Open
 * resolves the id, stores the member and picks the page; Reopen redraws whichever page is active
 * from that stored member. The pages do the drawing and own the sign, renew and terminate actions,
 * while this screen handles the title, closing and the observer's starting tab.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The staff detail screen: the coach page or the observer page of one staff member, hired or not.</summary>
public sealed class UIStaffDetail : UIBase
{
    public const string TitleKey = "STRINGS.UI.STAFF_DETAIL.PLAYER";

    public UIStaffDetailCoach? _coach;
    public UIStaffDetailObserver? _observer;
    public Button? _closeBtn;
    public Label? _TitleText;

    [NonSerialized]
    public EMStaff? _staff;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, BtnClose);
        // Stands until ShowPage replaces it with the title of the coach or observer page.
        SetTitle(TitleKey);
    }

    /// <summary>Arguments: [staff id, optional page of an observer: non-zero the tasks, 0 the abilities]; an unknown id changes nothing.</summary>
    public override void Open(List<object?>? argument)
    {
        // The id is resolved before base.Open, so a bad argument leaves the previous member and
        // page as they were.
        if (argument is not { Count: > 0 } || !int.TryParse(argument[0]?.ToString(), out var id) || UIShell.RunningGame?.GetStaff(id) is not { } staff)
        {
            return;
        }
        base.Open(argument);
        // ShowPage only switches a page on, so both must be off first or a coach opened after an
        // observer would leave two pages visible.
        HideAll();
        _staff = staff;
        ShowPage(staff);
        // Runs after ShowPage because the observer's Show selects a tab itself, which this choice
        // has to override. False keeps the tab change silent.
        if (staff is EMStaffObserver && _observer != null && argument.Count > 1 && int.TryParse(argument[1]?.ToString(), out var page))
        {
            if (page != 0)
            {
                _observer.SelectTaskPanel(false);
            }
            else
            {
                _observer.SelectAbilityPanel(false);
            }
        }
    }

    public override void Reopen()
    {
        base.Reopen();
        if (_staff == null)
        {
            return;
        }
        // The active page decides, not the type of the member; an observer page redrawn here keeps
        // its tab if he is hired.
        if (_coach is { GameObject.ActiveSelf: true })
        {
            _coach.Show(_staff);
        }
        else if (_observer is { GameObject.ActiveSelf: true })
        {
            _observer.Show(_staff);
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.StaffDetail);

    public void HideAll()
    {
        Utility.SetActive(_coach?.GameObject, false);
        Utility.SetActive(_observer?.GameObject, false);
    }

    /// <summary>Presses the sign button of the visible page; the recruitment result mail uses it.</summary>
    public void SignUpStaff()
    {
        // Goes through the button's own handler, so the check for a free position still applies
        // before the negotiation opens.
        if (_coach is { GameObject.ActiveSelf: true })
        {
            _coach.OnSighBtnClick();
        }
        else if (_observer is { GameObject.ActiveSelf: true })
        {
            _observer.OnSighBtnClick();
        }
    }

    private void ShowPage(EMStaff staff)
    {
        // When the matching page is not assigned, no case applies: both pages stay hidden and the
        // title is unchanged.
        switch (staff)
        {
            case EMStaffObserver when _observer != null:
                _observer.GameObject.SetActive(true);
                _observer.Show(staff);
                SetTitle("STRINGS.UI.STAFF.OBSERVER");
                break;
            case EMStaffCoach when _coach != null:
                _coach.GameObject.SetActive(true);
                _coach.Show(staff);
                SetTitle("STRINGS.UI.STAFF.COACH");
                break;
        }
    }

    private void SetTitle(string key)
    {
        if (_TitleText != null)
        {
            _TitleText.Text = UIText.GetText(key);
        }
    }
}
