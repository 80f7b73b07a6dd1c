/*
 * Checks how a member's card presents his potential ladder and his team claims. Two tests write
 * claims and knowledge straight into the member's data and reopen the card, since it is filled
 * when opened. The third calls the requirement text of a ladder row directly with a made-up claim
 * and upgrade, and needs no screen.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberEvaluationTests
{
    [Fact]
    public void Potential_knowledge_reveals_the_ladder_level_by_level_and_unknown_rows_take_the_unknown_colour()
    {
        using var career = new MemberScreenCareer();
        var member = career.Other;
        var claims = CfgManager.Instance.AllPlayerDatas.CfgTeamMemberClaim.Values.Take(4).ToList();
        member._data.upgradeClaim = claims.Select(c => c.id).ToArray();
        member._data.upgradePotential = [10, 20, 30, 40];
        member._knowledgeCurrent = 0.5f;
        // A quarter of the potential is known and the ladder has four levels, so just the first
        // row may be readable. The others still show their stars but hide the type.
        member._knowledgePotential = 0.25f;

        career.Open(member);
        var ladder = career.Card._evalution!;
        var rows = ladder._items.Where(r => r.GameObject.ActiveSelf).ToList();
        var unknown = UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN");

        Assert.Equal(4, rows.Count);
        Assert.All(rows, r => Assert.True(r._stars!.GameObject.ActiveSelf));
        Assert.NotEqual(unknown, rows[0]._type!.Text);
        Assert.All(rows.Skip(1), r => Assert.Equal(unknown, r._type!.Text));
        Assert.All(rows.Skip(1), r => Assert.Equal(r._difficultyColor[UITeamMemberEvaluationItem.UnknownDifficulty], r._bg!.Color));
        Assert.False(ladder._nopotential!.ActiveSelf);

        // The same card is opened again without levels: the rows used before must be hidden and
        // the notice for no potential takes their place.
        member._data.upgradeClaim = [];
        member._data.upgradePotential = [];
        career.Open(member);
        Assert.True(ladder._nopotential.ActiveSelf);
        Assert.DoesNotContain(ladder._items, r => r.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_level_under_way_of_a_day_limited_claim_shows_the_days_left_and_the_progress()
    {
        using var career = new MemberScreenCareer();
        var member = career.Own;
        var claim = new CFGTeamMemberClaim { id = 1, IDType = EMTeamMemberClaimID.ToGetKillsInDays, param = ["10", "30"] };
        // The claim asks for 10 kills in 30 days. The two days of delay extend the limit to 32,
        // and five days have passed, so 27 are left: (27/32). The parameter 3 is the progress so
        // far: (3/10).
        var upgrade = new EMTeamMember.UpgradeData
        {
            state = MemberUpgradeState.Doing,
            time = career.Game.CurrentDate.AddDays(-5),
            delayStartDay = 2,
            claimParam = [3f],
        };

        var text = UITeamMemberEvaluationItem.Requirement(member, claim, upgrade);

        Assert.Equal(claim.GetDesc(member._data.game, member._data.nation, "(27/32)") + "(3/10)", text);
    }

    [Fact]
    public void A_card_shows_as_many_claim_rows_as_the_member_has_claims()
    {
        using var career = new MemberScreenCareer();
        var member = career.Own;
        var ids = CfgManager.Instance.AllPlayerDatas.CfgTeamMemberClaim.Keys.Take(3).ToArray();
        member._data.teamClaim = ids;
        career.Open(member);
        Assert.Equal(3, career.Card._claim!._claims.Count(r => r.GameObject.ActiveSelf));

        // Going from three claims to two on the same card checks that the row left over is hidden
        // again.
        member._data.teamClaim = ids[..2];
        career.Open(member);
        Assert.Equal(2, career.Card._claim._claims.Count(r => r.GameObject.ActiveSelf));
    }
}
