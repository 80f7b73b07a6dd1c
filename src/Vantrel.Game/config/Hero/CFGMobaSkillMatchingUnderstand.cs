namespace VantrelGame;

/// <summary>Understanding kinds that match a role.</summary>
public class CFGMobaSkillMatchingUnderstand : EMData
{
    public EMCharacter character;
    public List<EMMobaUnderstandType> matchingUnderstand = new();
}
