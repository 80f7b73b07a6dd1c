using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class MemberAdviceTests
{
    private const int Hero = 101;
    private const int OtherHero = 102;

    [Theory]
    // state, own stars, own skill, opponent hero, opponent stars, opponent skill, morale, face, key
    [InlineData(BPState.Pick, 3, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.Dart, 0f, 0, "BPDIALOG2")]
    [InlineData(BPState.Ban, 3, EMMobaSkillType.MeleeAttack, 0, 0, EMMobaSkillType.NONE, 0f, 0, "BPDIALOG1")]
    [InlineData(BPState.Ban, 4, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.Dart, 0f, 1, "BPDIALOG3")]
    [InlineData(BPState.Ban, 2, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.Dart, 0f, -1, "BPDIALOG4")]
    [InlineData(BPState.Ban, 3, EMMobaSkillType.NONE, OtherHero, 3, EMMobaSkillType.Dart, 0f, 0, "BPDIALOG5")]
    [InlineData(BPState.Ban, 3, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.Dart, 0f, 1, "BPDIALOG6")]
    [InlineData(BPState.Ban, 3, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.RemotePoke, 0f, -1, "BPDIALOG7")]
    [InlineData(BPState.Ban, 3, EMMobaSkillType.Dart, OtherHero, 3, EMMobaSkillType.Dart, 0f, 0, "BPDIALOG8")]
    // An opponent without a skill leaves the skills uncompared.
    [InlineData(BPState.Ban, 3, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.NONE, 0f, 0, "BPDIALOG8")]
    // A very low morale costs a level: even on paper, behind in the comparison.
    [InlineData(BPState.Ban, 3, EMMobaSkillType.MeleeAttack, OtherHero, 3, EMMobaSkillType.Dart, -10f, -1, "BPDIALOG4")]
    public void A_members_advice_compares_him_with_his_opponent(
        BPState state, int stars, EMMobaSkillType skill, int opponentHero, int opponentStars, EMMobaSkillType opponentSkill,
        float morale, int face, string key)
    {
        using var career = new BanPickCareer();
        var own = Record(1, Hero, stars, skill);
        // The morale asked for whatever the new member's endurance and emotion add to it.
        own.member._moraleBase = morale - own.member.GetMorale();
        var opponent = Record(2, opponentHero, opponentStars, opponentSkill);
        var advice = UIHeroBanPickMemberDialog.Advice(state, own, opponent);
        var text = UIText.GetText("STRINGS.UI.MOBA_BP." + key);
        Assert.Equal(face, advice.Face);
        Assert.EndsWith(text, advice.Text);
        Assert.Equal(morale < -4, advice.Text.StartsWith(UIText.GetText("STRINGS.UI.MOBA_BP.MORALEEFFECT_POOR") + "\n", StringComparison.Ordinal));
        Assert.DoesNotContain("STRINGS", advice.Text, StringComparison.Ordinal);
    }

    private static BPData Record(int id, int hero, int stars, EMMobaSkillType type)
    {
        var member = new EMTeamMember();
        member._data.id = id;
        if (hero > 0 && stars > 0)
        {
            member.skills.Add(new EMTeamMember.MemberSkill { index = 1, type = type == EMMobaSkillType.NONE ? EMMobaSkillType.Protect : type, star = stars, hero = hero });
        }
        return new BPData { member = member, hero = hero, skill = type == EMMobaSkillType.NONE ? 0 : 1 };
    }
}
