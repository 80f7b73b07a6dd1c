
using Zelqa.Game.Language;

namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>
    /// One MOBA skill: of one hero, or generic for a hero role. Saved as a row: a field added here goes after the
    /// existing ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class MemberSkill
    {
        public int index;
        public EMMobaSkillType type;
        public int star;
        public int skill;
        public int hero;
        public EMCharacter character;
        public int hideTimes;
        public uint attack;
        public uint effect;

        public bool isHide => hideTimes > 0;

        public float HideProbability => hideTimes switch
        {
            > 4 => 1f,
            3 or 4 => 0.8f,
            1 or 2 => 0.5f,
            _ => 0f,
        };

        public List<string> characters => hero <= 0
            ? new List<string> { character.ToString() }
            : CfgManager.Instance.CfgGetHeroData(hero)?.role.ToList() ?? new List<string>();
    }

    /// <summary>One entry of a hero-pool view.</summary>
    [Serializable]
    public class MemberSkillData
    {
        public int id;
        public int level;
        public int star;
        public bool hide;
    }

    /// <summary>
    /// One understanding item: a researched piece of knowledge of a type and level. Saved as a row: a field added
    /// here goes after the existing ones.
    /// </summary>
    [Serializable]
    [Vantrel.Engine.Serialization.SavedAsRow]
    public class MemberSkillItem
    {
        public EMMobaUnderstandType type;
        public int level;
        public string param = "";

        public MemberSkillItem Clone() => new() { type = type, level = level, param = param };

        public bool IsHeroUnderstand => type is EMMobaUnderstandType.HeroCharacter or EMMobaUnderstandType.HeroSpecified;

        public bool IsSpecifiedHeroUnderstand => type == EMMobaUnderstandType.HeroSpecified;

        public string GetTypeName() => Language.Instance.GetText("skillunderstand." + type);

        public string GetDesc() => Language.Instance.GetText("skillunderstanddes." + type);

        public string GetName() => type switch
        {
            EMMobaUnderstandType.MeleeContinuous or EMMobaUnderstandType.MeleeBurst or EMMobaUnderstandType.RemotePoke
                or EMMobaUnderstandType.Support or EMMobaUnderstandType.Creeps or EMMobaUnderstandType.Harry => GetTypeName(),
            EMMobaUnderstandType.HeroCharacter => Language.Instance.GetText("word.mcm_" + param),
            EMMobaUnderstandType.HeroSpecified when InClubCareer && int.TryParse(param, out var hero) =>
                Language.Instance.GetText(CfgManager.Instance.CfgGetHeroData(hero)?.name ?? ""),
            _ => "",
        };
    }

    /// <summary>One hero of a member's sorted hero list.</summary>
    [Serializable]
    public class PlayerHeroData
    {
        public int hero;
        public int level;
        public int exp;
    }
}
