/*
 * Holds the min and max for one age, by which CfgManager finds the row.
 */
namespace VantrelGame;

public class TeamMemberAbilityAging : EMData
{
    public int id;
    public int age;
    public float min;
    public float max;
}
