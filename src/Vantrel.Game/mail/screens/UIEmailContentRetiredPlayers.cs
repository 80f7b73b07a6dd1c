/*
 * Turns the ids in the mail into a sortable list of retired members. ShowContent looks each id up
 * among the running game's retired members, fills useMemberList and starts the scroll list, and
 * the sorted-list base class reaches the data through Count, ShowRow, MemberId and Reorder. These
 * index into useMemberList, so its order is the order on screen.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The members who retired after a season, as member cards sorted by the column titles; a card opens the member's
/// screen. The mail needs no answer. Members the game has forgotten since are left out.
/// </summary>
public sealed class UIEmailContentRetiredPlayers : UIEmailContentSortedList
{
    public Label? _describe;
    public UIScrollViewLayoutGroup? _contractItem;

    [NonSerialized]
    public Dictionary<int, EMTeamMember> _retiredMember = new();

    [NonSerialized]
    public List<EMTeamMember> useMemberList = new();

    protected override UIScrollViewLayoutGroup? List => _contractItem;

    protected override int Count => useMemberList.Count;

    protected override float AscendingTurn => 90f;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        MailViewRows.SetText(_describe, UIText.GetText(data.data is EmailData.IdList ? data.content : UIEmailContentGameResult.OtherPayloadKey));
        ShowTitles();
        _retiredMember = new Dictionary<int, EMTeamMember>();
        var retired = UIShell.RunningGame?._retiredMember;
        // A payload of another type counts as an empty list.
        foreach (var id in (data.data as EmailData.IdList)?._ids ?? [])
        {
            if (retired?.GetValueOrDefault(id) is { } member)
            {
                // TryAdd ignores an id that is already present, so a repeated id gives one card.
                _retiredMember.TryAdd(id, member);
            }
        }
        // Must be filled before Init, which takes its row count from it.
        useMemberList = _retiredMember.Values.ToList();
        _contractItem?.Init(OnContractItem, Count);
        SortByFirstTitle();
    }

    protected override bool Reorder(string key, bool ascending)
    {
        // A null result means nothing was sorted; the list keeps its order and false is returned.
        if (RetiredMembersSort.Sort(key, useMemberList, ascending) is not { } sorted)
        {
            return false;
        }
        useMemberList = sorted;
        return true;
    }

    protected override void ShowRow(int index, GameObject row)
    {
        var member = useMemberList[index];
        row.GetComponent<UITeamMemberItem>()?.Show(member);
        Utility.SetActive(row.FindChild("Follow"), member.follow);
    }

    protected override int MemberId(int index) => useMemberList[index]._data.id;
}
