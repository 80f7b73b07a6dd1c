/*
 * Lists members beside one demand each and hands the player's ok or cancel back to whoever opened
 * the window. Open reads its arguments by position and type, then gives the scroll view UpdateItem
 * and a row count. Both buttons end in Answer, which hides the window and then reports. The two
 * lists are parallel: entry i of the demands belongs to entry i of the members.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Warns, before a listing or a release, which teammates' met demands will fail once the member leaves.</summary>
public sealed class UITeamMemberBeforeListingOrFire : UIBase
{
    public delegate void UIDialogCallBack(UIDialogBtnStat stat);

    public UIScrollViewLayoutGroup? _discontentPlayersView;
    public Button? _cancel;
    public Button? _ok;

    [NonSerialized]
    public UIDialogCallBack? _callback;

    [NonSerialized]
    public List<EMTeamMember> _discontentPlayers = new();

    [NonSerialized]
    public List<CFGTeamMemberClaim> _cfgTeamMemberClaim = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_ok, OnOK);
        UIShell.Bind(_cancel, OnCancel);
    }

    /// <summary>Arguments: [callback, members, their failing demands]; without a callback the buttons only close it.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _callback = argument is { Count: > 0 } && argument[0] is UIDialogCallBack callback ? callback : null;
        _discontentPlayers = argument is { Count: > 1 } && argument[1] is List<EMTeamMember> players ? players : new();
        _cfgTeamMemberClaim = argument is { Count: > 2 } && argument[2] is List<CFGTeamMemberClaim> claims ? claims : new();
        // The shorter list sets the row count: 3 members with 2 demands give 2 rows, so no row
        // lacks its partner.
        _discontentPlayersView?.Init(UpdateItem, Math.Min(_discontentPlayers.Count, _cfgTeamMemberClaim.Count));
    }

    public bool UpdateItem(int index, GameObject item)
    {
        // Child 0 must be the member card and child 1 the demand line; a row with fewer children,
        // or an index past either list, is left unfilled.
        if (index >= _discontentPlayers.Count || index >= _cfgTeamMemberClaim.Count || item.Children.Count < 2)
        {
            return false;
        }
        var member = _discontentPlayers[index];
        item.Children[0].GetComponent<UITeamMemberItem>()?.Show(member);
        item.Children[1].GetComponent<UIContractPlayerItem>()?.Show(_cfgTeamMemberClaim[index].GetDesc(member._data.game, member._data.nation), false);
        return true;
    }

    public void OnOK() => Answer(UIDialogBtnStat.ok);

    public void OnCancel() => Answer(UIDialogBtnStat.cancel);

    private void Answer(UIDialogBtnStat stat)
    {
        var callback = _callback;
        // Hiding comes before the callback, so a window the callback opens is not followed by this
        // hide.
        UIShell.Hide(UIModelName.TeamMemberBeforeListingOrSell, UIManager.CanvasType.top);
        callback?.Invoke(stat);
    }
}
