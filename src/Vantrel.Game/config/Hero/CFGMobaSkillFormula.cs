/*
 * Describes one skill research formula as plain data; CFGHeroAll keeps these rows by number.
 */
namespace VantrelGame;

/// <summary>A skill research formula.</summary>
public class CFGMobaSkillFormula : EMData
{
    public int id;
    public string[] skill = [];
    public string product = "";
    public List<EMCharacter> heroCharacter = new();
    public int skillValue;
}
