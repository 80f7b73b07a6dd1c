namespace VantrelGame;

/// <summary>Yearly ability change at one age.</summary>
public class TeamMemberAbilityAging : EMData
{
    public int id;
    public int age;
    public float min;
    public float max;
}
