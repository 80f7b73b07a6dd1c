using Vantrel.Engine.Serialization;

namespace VantrelGame;

public partial class EMResearchManager
{
    /// <summary>One running research of a member, with the coach who helps and the skill it will give.</summary>
    [Serializable]
    [SavedDerivedType(typeof(Research), "understanding")]
    [SavedDerivedType(typeof(ResearchNew), "skill")]
    public class Research
    {
        public int member;
        public List<ResearchMaterial> material = new();
        public int coach;
        public int time;
        public int timeTotal;
        public EMTeamMember.MemberSkill? result;

        public virtual bool IsSkillResearch() => material.Count > 1;
    }

    /// <summary>A skill research on one hero or one hero character.</summary>
    [Serializable]
    public class ResearchNew : Research
    {
        public string materialType = "";

        public override bool IsSkillResearch() => true;
    }

    /// <summary>What a research works on: an understanding kind, its level, and the hero for a hero kind.</summary>
    [Serializable]
    public class ResearchMaterial
    {
        public int id;
        public int level;
        public string param = "";

        public ResearchMaterial()
        {
        }

        public ResearchMaterial(int id, int level, string param)
        {
            this.id = id;
            this.level = level;
            this.param = param;
        }

        public ResearchMaterial(ResearchMaterial other)
            : this(other.id, other.level, other.param)
        {
        }

        public ResearchMaterial(EMTeamMember.MemberSkillItem item)
            : this((int)item.type, item.level, item.param)
        {
        }

        public EMTeamMember.MemberSkillItem ChangeToSkillItem() => new() { type = (EMMobaUnderstandType)id, level = level, param = param };
    }
}
