/*
 * Switches between three tabs, with curType as the only record of which is current. Open sets it
 * from the argument and the tab buttons set it through Choose; both then call Show, which
 * activates the matching panel, tints the buttons and fills that panel. Reopen calls Show without
 * touching curType, so the player returns to the tab he left.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The staff centre: the secretary, the coach positions and the observer positions, one tab each.</summary>
public sealed class UIStaffCenter : UIBase
{
    public enum StaffType
    {
        Secretary = 0,
        Coach = 1,
        Observer = 2,
    }

    public StaffType curType;
    /// <summary>
    /// Entry 0 tints the other tabs and entry 1 the current one; with fewer than two entries the
    /// buttons keep their colours.
    /// </summary>
    public Color[] btnSprite = [];
    public UIStaffHead? _secretary;
    public GameObject? _secretaryPanel;
    public UITeamCoach? _coachPanel;
    public UITransferObserver? _observerPanel;
    public Button? secretaryBtn;
    public Button? coachBtn;
    public Button? observerBtn;
    public Button? closeBtn;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(secretaryBtn, showSecretary);
        UIShell.Bind(coachBtn, showCoach);
        UIShell.Bind(observerBtn, showObserver);
        UIShell.Bind(closeBtn, OnClose);
    }

    /// <summary>Argument: [the tab], by value or name; without one the secretary tab.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // TryParse accepts any number, so IsDefined is needed to turn down one such as "7", which
        // would match no panel. "Coach" and "1" both select the coach tab.
        curType = argument is { Count: > 0 } && Enum.TryParse<StaffType>(argument[0]?.ToString(), out var type) && Enum.IsDefined(type)
            ? type
            : StaffType.Secretary;
        Show();
    }

    public override void Reopen()
    {
        base.Reopen();
        Show();
    }

    public void showSecretary() => Choose(StaffType.Secretary);

    public void showCoach() => Choose(StaffType.Coach);

    public void showObserver() => Choose(StaffType.Observer);

    public void Show()
    {
        Utility.SetActive(_secretaryPanel, curType == StaffType.Secretary);
        Utility.SetActive(_coachPanel?.GameObject, curType == StaffType.Coach);
        Utility.SetActive(_observerPanel?.GameObject, curType == StaffType.Observer);
        Tint(secretaryBtn, StaffType.Secretary);
        Tint(coachBtn, StaffType.Coach);
        Tint(observerBtn, StaffType.Observer);
        // Only the visible tab is filled; another one gets its data when it is chosen, so its
        // contents are brought up to date at that moment.
        switch (curType)
        {
            // Without a running game this case does not match, and the secretary panel is active
            // but not filled.
            case StaffType.Secretary when UIShell.RunningGame is { } game:
                _secretary?.Show(game.Secretary);
                break;
            case StaffType.Coach:
                _coachPanel?.Show();
                break;
            case StaffType.Observer:
                _observerPanel?.Show();
                break;
        }
    }

    public void OnClose() => UIShell.HideStack(UIModelName.StaffCenter);

    private void Choose(StaffType type)
    {
        // Clicking the current tab does not fill it again; Reopen is the path that refreshes the
        // same tab.
        if (curType == type)
        {
            return;
        }
        curType = type;
        Show();
    }

    private void Tint(Button? button, StaffType tab)
    {
        // A button that is unassigned or has no Image is passed over, so a tab works without a
        // tint.
        if (button?.GetComponent<Image>() is { } image && btnSprite.Length > 1)
        {
            image.Color = btnSprite[curType == tab ? 1 : 0];
        }
    }
}
