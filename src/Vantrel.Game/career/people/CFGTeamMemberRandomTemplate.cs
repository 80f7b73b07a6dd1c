namespace VantrelGame;

/// <summary>A kind of team member as ranges and pools; <see cref="TeamMemberRoll"/> rolls concrete members from it.</summary>
public class CFGTeamMemberRandomTemplate : EMData
{
    public int id;
    public int abilityLevel;
    public int[]? age;
    public string[]? nation;
    public string[]? region;
    public string[] position = Array.Empty<string>();
    public int[] style = Array.Empty<int>();
    public int[] styleMin = Array.Empty<int>();
    public int[] styleMax = Array.Empty<int>();
    public int[] fans = new int[2];
    public int[] expMax = new int[2];
    public int[] endurance = new int[2];
    public float[] personality = new float[2];
    public string[] characteristic = Array.Empty<string>();
    public int[] patience = new int[2];
    public int[] contractAttitude = Array.Empty<int>();
    public int[] teamClaim = Array.Empty<int>();
    public int[] upgradeClaim = Array.Empty<int>();
    public int[] conversationPool = Array.Empty<int>();
    public string[]? initialSkillPool;
    public int[]? skillLimit;

    /// <summary>A new member rolled from this template, registered nowhere.</summary>
    public EMTeamMember CreateTeamMemberRandom(EMDivision division, EMGameType game, bool randomSeed) =>
        TeamMemberRoll.Create(this, division, game, randomSeed);

    /// <summary>Rolls an existing member anew from this template, in place.</summary>
    public void ResetTeamMemberRandom(EMTeamMember member, EMDivision division, EMGameType game, bool randomSeed) =>
        TeamMemberRoll.Reset(this, member, division, game, randomSeed);
}
