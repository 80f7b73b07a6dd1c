namespace VantrelGame;

/// <summary>One member's running training camp at another club, with what it gave him once it ended.</summary>
[Serializable]
public class QuickTrainingData
{
    public int member;
    public int targetPosition;
    public int targetClub;
    public int trainPosition;
    public EMCharacter trainHeroCharacter;
    public int time;
    public int totalTime;
    public List<string> targetHeroes = new();
    public float expAdd;
    public List<EMTeamMember.MemberSkillItem> skillItems = new();
    public Dictionary<string, int> understands = new();
}
