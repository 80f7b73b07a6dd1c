/*
 * Turns a row index into either a game type's header or a member, drawn by Header or Member. Show
 * expects the sorted list with the first group at its front and that group's size in
 * MobaMemberCount. Both drawing methods set the same widgets to opposite states, so a row can
 * change from one kind to the other.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of the fans list: a game type's header, or a member with his fans coloured by his rank.</summary>
public sealed class UIFollowItem : Component
{
    public static readonly Color HeaderColor = new(111 / 255f, 1f, 243 / 255f);

    public GameObject? line;
    public Label? _player;
    public Label? _fansNum;
    public Image? _background;

    public void Show(int index, int MobaMemberCount, List<EMTeamMember> SortMemberList)
    {
        var oneTeam = UIShell.RunningGame?.GetPlayerTeams().Count == 1;
        if (index == 0)
        {
            var moba = !oneTeam || UIShell.RunningGame?.GetPlayerTeam()?._data.game == EMGameType.MOBA;
            Header(moba ? UIText.GetText(TextJoin.TeamKey(EMGameType.MOBA)) : "FPS");
        }
        else if (index <= MobaMemberCount)
        {
            Member(SortMemberList[index - 1], index);
        }
        else if (!oneTeam && index == MobaMemberCount + 1)
        {
            // With 3 members in the first group, this second header is index 4.
            Header("FPS");
        }
        else if (!oneTeam && index - 2 < SortMemberList.Count)
        {
            // Two headers now precede the member, hence the shift by 2: with 3 members in the
            // first group, index 5 reads entry 3. An index past the list leaves the row unchanged.
            Member(SortMemberList[index - 2], index);
        }
    }

    private void Header(string text)
    {
        if (_player != null)
        {
            _player.Text = text;
            _player.Color = HeaderColor;
        }
        if (_fansNum != null)
        {
            _fansNum.Text = string.Empty;
        }
        if (_background != null)
        {
            _background.Enabled = true;
        }
        Utility.SetActive(line, false);
    }

    private void Member(EMTeamMember member, int index)
    {
        if (_player != null)
        {
            _player.Text = member._data.nickName;
            _player.Color = Color.White;
        }
        if (_fansNum != null)
        {
            _fansNum.Text = member.Followers.ToString(CultureInfo.InvariantCulture);
            _fansNum.Color = Utility.ShowFansColor(index - 1);
        }
        if (_background != null)
        {
            _background.Enabled = false;
        }
        Utility.SetActive(line, true);
    }
}
