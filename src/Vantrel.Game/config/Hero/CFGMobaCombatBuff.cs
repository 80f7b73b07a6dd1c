namespace VantrelGame;

/// <summary>Combat buff descriptors of a role.</summary>
public class CFGMobaCombatBuff : EMData
{
    public EMCharacter character;
    public string[] growth = [];
}
