using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One move of the club's history: date, the member as a link, the other club (or the free-agent mark) and the price.</summary>
public sealed class UITransferHistoryItem : Component
{
    public Label? _date;
    public RichTextLabel? _name;
    public UIClubIcon? _clubIcon;
    public Label? _cost;
    public GameObject? _freeAgent;

    /// <summary>An arrival's other team is the one he came from; a departure's the one he went to (none for a release).</summary>
    public void Show(TransferHistoryData data, bool isIn)
    {
        var game = UIShell.RunningGame;
        var otherTeam = isIn ? data.inTeamId : data.outTeamId;
        var team = otherTeam > 0 && game != null && game._team.ContainsKey(otherTeam) ? game.GetTeam(otherTeam) : null;
        Utility.SetActive(_freeAgent, team == null);
        Utility.SetActive(_clubIcon?.GameObject, team != null);
        if (team?.GetClub() is { } club)
        {
            _clubIcon?.ShowIcon(club);
        }
        if (_name != null)
        {
            // A member who has retired since has no screen to open: his name stays plain.
            _name.Text = game?._teamMember.GetValueOrDefault(data.memberId) is { } member
                ? UIRichTextSelector.Link(UIRichTextSelector.MemberKind, member._data.id, member._data.nickName)
                : RichTextMarkup.Escape(game?._retiredMember.GetValueOrDefault(data.memberId)?._data.nickName ?? string.Empty);
        }
        if (_cost != null)
        {
            _cost.Text = Utility.GetMoneyWithSymbol(data.price, (CurrencyType)GameConst.CurrencyType(), withSign: false);
        }
        if (_date != null)
        {
            _date.Text = Utility.FormatDateTime(data.date);
        }
    }
}
