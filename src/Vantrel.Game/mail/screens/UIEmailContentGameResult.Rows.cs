using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The match's games, the statistics table and what the match did to each member who played: emotion, endurance,
/// experience and hero understanding. Rows of a member who no longer exists are left out.
/// </summary>
public sealed partial class UIEmailContentGameResult
{
    public UIScrollViewLayoutGroup? _matchResults;
    public GameObject? _noGames;
    public UIEmailContentGameEndResultStat? _stat;
    public UIClubGameEndMoraleItem? _moraleRow;
    public UIClubGameEndEnduranceItem? _enduranceRow;
    public UIClubGameEndExpItem? _expRow;
    public UIClubGameEndSkillItem? _skillRow;

    private MailViewRows? _moraleList;
    private MailViewRows? _enduranceItem;
    private MailViewRows? _exp;
    private MailViewRows? _skillItem;

    private void ShowMatchResult(EMMatch match)
    {
        var games = match.result.history.Count;
        Utility.SetActive(_noGames, games == 0);
        Utility.SetActive(_matchResults?.GameObject, true);
        _matchResults?.Init((index, row) => OnUpdateMatchResultItem(match, index, row), Math.Max(1, games));
    }

    /// <summary>A quick result has no history: its one row shows the series.</summary>
    private static bool OnUpdateMatchResultItem(EMMatch match, int index, GameObject row)
    {
        row.GetComponent<UIClubMatchResultItem>()?.Show(match, index);
        return true;
    }

    private void ShowStat(EMMatch.DMatchResult result)
    {
        Utility.SetActive(_stat?.GameObject, true);
        _stat?.Show(SeriesStats(result.team1), SeriesStats(result.team2));
    }

    /// <summary>Each member's kills, deaths and assists summed over the games of the series, in the order they first played.</summary>
    private static EMMatch.DMatchResultPerson[] SeriesStats(EMMatch.DMatchResultPerson[] side) =>
        side.GroupBy(p => p.teamMemberId).Select(games => new EMMatch.DMatchResultPerson
        {
            teamMemberId = games.Key, kill = games.Sum(p => p.kill), dead = games.Sum(p => p.dead), assist = games.Sum(p => p.assist),
        }).ToArray();

    private void ShowMemberRows(List<(EMMatch.DMatchResultPerson Person, EMTeamMember Member)> played, int rate)
    {
        for (var k = 0; k < played.Count; k++)
        {
            var (person, member) = played[k];
            Row(ref _moraleList, _moraleRow, k)?.Show(member, person.addEmotion, person.originalEmotion);
            Row(ref _enduranceItem, _enduranceRow, k)?.Show(member, person.addEndurance);
            Row(ref _exp, _expRow, k)?.Show(member, person.addExp, person.noAddExpReason);
            ShowSkill(Row(ref _skillItem, _skillRow, k), person, member, rate);
        }
        foreach (var rows in new[] { _moraleList, _enduranceItem, _exp, _skillItem })
        {
            rows?.HideFrom(played.Count);
        }
    }

    private static void ShowSkill(UIClubGameEndSkillItem? row, EMMatch.DMatchResultPerson person, EMTeamMember member, int rate)
    {
        if (row == null)
        {
            return;
        }
        if (person.skillItems != null)
        {
            EngineLog.Error("Match result of member " + member._data.id + " carries understanding in the older list form.");
            row.Show(member, person.skillItems.LastOrDefault() ?? new List<EMTeamMember.MemberSkillItem>(), rate);
        }
        else if (person.heroUnderstand != null)
        {
            row.Show(member, person.heroUnderstand, rate);
        }
        else
        {
            row.Show(member, new List<EMTeamMember.MemberSkillItem>(), rate);
        }
    }

    /// <summary>Row <paramref name="index"/> of a list, each a row's height below the one before it.</summary>
    private static T? Row<T>(ref MailViewRows? rows, T? template, int index)
        where T : Component
    {
        if (template == null)
        {
            return null;
        }
        rows ??= new MailViewRows(((RectTransform)template.Transform).Height);
        return rows.Row(template.GameObject, index)?.GetComponent<T>();
    }
}
