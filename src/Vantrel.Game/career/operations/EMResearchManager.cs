namespace VantrelGame;

/// <summary>
/// The members' running researches: understanding research merges hero understanding items into one of the next
/// level, skill research develops a new skill with a coach. Both count down daily and finish with a mail.
/// </summary>
[Serializable]
public partial class EMResearchManager
{
    public List<Research>? _researches;
    public List<ResearchNew>? _researchesNew;

    public List<Research> researches => _researches ??= new List<Research>();

    public List<ResearchNew> researchesNew => _researchesNew ??= new List<ResearchNew>();

    private static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>Merges the member's items of one hero and level into one of the next level, when he has enough of them; false when nothing started.</summary>
    public bool StartUnderstandResearch(EMTeamMember member, ResearchMaterial material)
    {
        if (researches.Any(r => r.member == member._data.id))
        {
            return false;
        }
        var cfg = CfgManager.Instance;
        var next = material.level + 1;
        var cost = cfg.GetHeroUnderstandConsume(next);
        var type = (EMMobaUnderstandType)material.id;
        if (member.skillItems.Count(i => i.type == type && i.level == material.level && i.param == material.param) < cost)
        {
            return false;
        }
        var days = cfg.GetHeroUnderstandTime(next);
        researches.Add(new Research { member = member._data.id, material = new List<ResearchMaterial> { new(material) }, time = days, timeTotal = days });
        for (var i = 0; i < cost; i++)
        {
            member.CostSkillUnderstanding(type, material.level, material.param);
        }
        return true;
    }

    /// <summary>
    /// Starts a skill research for a hero id or a hero character: a skill of the type that the member does not yet
    /// have for that hero at that star is drawn; unless free it costs the member understanding experience. False when
    /// nothing started: a skill research already runs or no skill of the type is left.
    /// </summary>
    public bool StartMobaSkillResearch(EMTeamMember member, string material, EMMobaSkillType type, int level, int coach, bool bFree)
    {
        if (researchesNew.Any(r => r.member == member._data.id))
        {
            return false;
        }
        var cfg = CfgManager.Instance;
        var candidates = cfg.GetAvaliableSkillEffectBySkillType(type).Distinct().ToList();
        var isHero = int.TryParse(material, out var hero);
        if (isHero)
        {
            var owned = member.GetHeroSkill(hero).Where(s => s.star == level).Select(s => s.skill).ToHashSet();
            candidates.RemoveAll(owned.Contains);
        }
        if (candidates.Count == 0)
        {
            return false;
        }
        var skill = candidates[Utility.Random(GameManager.Instance!._random, 0, candidates.Count)];
        var days = cfg.GetHeroUnderstandTime(level);
        researchesNew.Add(new ResearchNew
        {
            member = member._data.id, materialType = material, coach = coach, time = days, timeTotal = days,
            result = new EMTeamMember.MemberSkill
            {
                type = type, star = level, skill = skill, hero = isHero ? hero : 0,
                character = isHero ? EMCharacter.NONE : EnumName.Parse<EMCharacter>(material),
            },
        });
        if (!bFree)
        {
            member.ChangeTargetHeroUnderstandExp(material, -cfg.GetHeroUnderstandConsume(level));
        }
        return true;
    }

    /// <summary>The day's countdown; a finished research sends its mail, whose confirmation grants the result.</summary>
    public void Continue()
    {
        var game = Game;
        var moba = game.gameType == EMGameType.MOBA;
        var understanding = researches;
        for (var i = understanding.Count - 1; i >= 0; i--)
        {
            var research = understanding[i];
            research.time -= 1;
            if (research.time < 1)
            {
                if (moba)
                {
                    game.emailManager.SendPlayerHeroUnderstandResearchFinished(research);
                }
                understanding.RemoveAt(i);
            }
        }
        var skills = researchesNew;
        foreach (var research in skills.ToList())
        {
            research.time -= 1;
            if (research.time <= 0)
            {
                if (moba)
                {
                    game.emailManager.SendPlayerHeroSkillResearchFinished(research);
                }
                skills.Remove(research);
            }
        }
    }

    /// <summary>
    /// What a confirmed research mail gives: the understanding item of the next level, or the new skill while it fits
    /// the member's skill limit. Over the limit the mail's view offers forgetting a skill first; a mail answered
    /// without it gives nothing.
    /// </summary>
    public static void Deliver(Research research)
    {
        if (!Game._teamMember.TryGetValue(research.member, out var member))
        {
            return;
        }
        if (research.IsSkillResearch())
        {
            if (research.result is not { } skill)
            {
                return;
            }
            if (FitsSkillLimit(member, skill))
            {
                member.AddSkill(skill);
            }
            else
            {
                Vantrel.Engine.Diagnostics.EngineLog.Info("Research skill of member " + member._data.id + " is over his skill limit; it needs the skill-forget screen.");
            }
            return;
        }
        if (research.material.Count > 0)
        {
            var material = research.material[0];
            member.AddSkillUnderstanding(EMMobaUnderstandType.HeroSpecified, material.level + 1, material.param);
        }
    }

    /// <summary>Whether the member's skills with this one added cost no more than his skill limit.</summary>
    public static bool FitsSkillLimit(EMTeamMember member, EMTeamMember.MemberSkill skill) =>
        member.MemberSkillCost + CfgManager.Instance.GetMobaSkillCost(skill.star, skill.hero) <= member._data.skillLimit;

    public bool IsMemberResearching(int memberId) => HasMember(researches, memberId) || HasMember(researchesNew, memberId);

    private static bool HasMember<T>(List<T> list, int memberId)
        where T : Research
    {
        foreach (var research in list)
        {
            if (research.member == memberId)
            {
                return true;
            }
        }
        return false;
    }

    public bool IsCoachResearching(int coachId) => researches.Any(r => r.coach == coachId) || researchesNew.Any(r => r.coach == coachId);

    /// <summary>A member the player dismissed loses his running researches.</summary>
    public void InflunceFromTransfer(EMTeamMember member)
    {
        var id = member._data.id;
        var at = researches.FindLastIndex(r => r.member == id);
        if (at >= 0)
        {
            researches.RemoveAt(at);
        }
        var atNew = researchesNew.FindLastIndex(r => r.member == id);
        if (atNew >= 0)
        {
            researchesNew.RemoveAt(atNew);
        }
    }

    public void InflunceFromTransfer(EMStaff coach)
    {
        researches.RemoveAll(r => r.coach == coach._data.id);
        researchesNew.RemoveAll(r => r.coach == coach._data.id);
    }
}
