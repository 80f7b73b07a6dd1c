using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class HeroPoolViewTests
{
    [Fact]
    public void Each_view_of_the_pool_gives_the_per_hero_levels_and_the_random_view_draws_as_they_do_hero_after_hero()
    {
        using var career = new BanPickCareer();
        var member = career.Match.Team1!.GetAllTeamMember()[0];
        var fighters = CfgManager.Instance.GetHeroByCharacter(EMCharacter.Fighters);
        // Hidden and shown skills of one hero and of a role, so that the views differ and the random one draws.
        member.AddSkill(EMMobaSkillType.MeleeAttack, 4, 1, fighters[0], EMCharacter.NONE, 3);
        member.AddSkill(EMMobaSkillType.MeleeAttack, 2, 1, 0, EMCharacter.Fighters, 0);
        member.AddSkill(EMMobaSkillType.MeleeAttack, 5, 1, 0, EMCharacter.Fighters, 1);
        member.AddSkill(EMMobaSkillType.MeleeAttack, 3, 1, fighters[^1], EMCharacter.NONE, 5);
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        Assert.Equal(heroes.Select(member.GetHeroSkillLevel), member.HeroPool(SkillHideType.Real, 0).Select(e => e.level));
        Assert.Equal(heroes.Select(member.GetHeroSkillLevelFade), member.HeroPool(SkillHideType.Fade, 0).Select(e => e.level));
        for (var seed = 0; seed < 20; seed++)
        {
            var generator = new Random(seed);
            var expected = heroes.Select(h => member.GetHeroSkillLevelRandom(h, generator)).ToList();
            var pool = member.HeroPool(SkillHideType.Random, seed);
            Assert.Equal(expected, pool.Select(e => e.level));
            Assert.Equal(heroes.Select((h, i) => expected[i] < member.GetHeroSkillLevelFade(h)), pool.Select(e => e.hide));
        }
    }
}
