namespace VantrelGame;

/// <summary>The weekly skill-understanding items of an AI club's first five members, each slot up to its cap of items.</summary>
public partial class EMClub
{
    private const float StarStep = 0.1f;
    private const float StarSpan = 0.5f;
    private const int HighestCharacterItem = 3;

    /// <summary>How many items the member of each roster slot may hold: the slot's weekly most times the resource weeks.</summary>
    public int[] maxCommunicationSkill
    {
        get
        {
            if (_maxCommunicationSkill == null && SkillRow(GetCommunication()) is { } skill)
            {
                var weeks = CfgManager.Instance.ClublevelAllDatas.MaxResourceWeeks;
                _maxCommunicationSkill = Enumerable.Range(0, RosterSlots)
                    .Select(i => i < skill.skillItems.Count ? skill.skillItems[i].Sum(item => item.num.Count > 0 ? item.num[^1] : 0) * weeks : 0).ToArray();
            }
            return _maxCommunicationSkill ?? new int[RosterSlots];
        }
    }

    /// <summary>A week's items for each member of the first five slots; past the slot's cap the oldest items go.</summary>
    public void AddCommunicationSkillPerWeek(CFGCommunication? row, int leagueLevel)
    {
        if (SkillRow(row) is not { } skill)
        {
            return;
        }
        var caps = maxCommunicationSkill;
        foreach (var team in GameTeams())
        {
            for (var slot = 0; slot < RosterSlots && slot < team._data.members.Count && slot < skill.skillItems.Count; slot++)
            {
                if (Game.GetTeamMember(team._data.members[slot]) is not { } member)
                {
                    continue;
                }
                foreach (var item in skill.skillItems[slot])
                {
                    AddSkillItems(member, item, leagueLevel);
                }
                var over = member.skillItems.Count - caps[slot];
                if (over > 0)
                {
                    member.skillItems.RemoveRange(0, over);
                }
            }
        }
    }

    /// <summary>Kind items at level 1 for each named kind; hero items for the item's characters by the member's star.</summary>
    private void AddSkillItems(EMTeamMember member, CFGCommunicationSkillItem item, int leagueLevel)
    {
        if (item.num.Count < 2)
        {
            return;
        }
        var random = GameManager.Instance!._random;
        var count = Utility.Random(random, item.num[0], item.num[1] + 1) + _communicationSkillRatio;
        var characters = new List<string>();
        for (var k = 0; k < item.type.Count; k++)
        {
            var kind = item.type[k];
            if (kind == EMMobaUnderstandType.HeroCharacter)
            {
                if (k < item.param.Count)
                {
                    characters.Add(item.param[k]);
                }
                continue;
            }
            for (var i = 0; i < count; i++)
            {
                var other = CfgManager.Instance.GetMobaUnderstandTypeOther();
                member.AddSkillUnderstanding(kind != EMMobaUnderstandType.NONE ? kind : other[Utility.Random(random, 0, other.Count)], 1, "");
            }
        }
        if (characters.Count > 0)
        {
            AddHeroItems(member, characters, count, leagueLevel, random);
        }
    }

    /// <summary>
    /// Items on the heroes of every given character the member already plays (any of them when he plays none): at
    /// his level or one above, or a character item one below, weighted by his star within the league's star cap.
    /// </summary>
    private static void AddHeroItems(EMTeamMember member, List<string> characters, int count, int leagueLevel, Random random)
    {
        var cfg = CfgManager.Instance;
        var all = cfg.GetTargetTypeHeroes(characters);
        if (all.Count == 0)
        {
            return;
        }
        var own = all.Where(h => member.GetHeroSkillLevel(h) >= 1).ToList();
        var star = Math.Min(member.OverallStar, cfg.GetCfgCommunicationLimitStar(leagueLevel));
        var output = cfg.GetCfgMobaSkillMatchOutput(star);
        var step = Math.Clamp((int)Math.Floor(Math.Clamp(star - output.star, 0f, StarSpan) / StarStep), 0, 5);
        var weights = step switch
        {
            0 => output.weight0,
            1 => output.weight1,
            2 => output.weight2,
            3 => output.weight3,
            4 => output.weight4,
            _ => output.weight5,
        };
        if (weights.Length < 3 || weights[0] + weights[1] + weights[2] <= 0)
        {
            return;
        }
        var top = Math.Max(1, output.materialLevel);
        for (var i = 0; i < count; i++)
        {
            var hero = own.Count > 0 ? own[Utility.Random(random, 0, own.Count)] : all[Utility.Random(random, 0, all.Count)];
            var level = own.Count > 0 ? member.GetHeroSkillLevel(hero) : 0;
            var x = Utility.Random(random, 0, weights[0] + weights[1] + weights[2]);
            if (x < weights[0] + weights[1])
            {
                member.AddSkillUnderstanding(EMMobaUnderstandType.HeroSpecified, Math.Clamp(x < weights[0] ? level : level + 1, 1, top), hero.ToString());
            }
            else
            {
                member.AddSkillUnderstanding(EMMobaUnderstandType.HeroCharacter, Math.Clamp(level - 1, 1, Math.Min(top, HighestCharacterItem)),
                    characters[Utility.Random(random, 0, characters.Count)]);
            }
        }
    }
}
