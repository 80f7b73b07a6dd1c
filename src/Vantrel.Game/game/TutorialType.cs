namespace VantrelGame;

/// <summary>A tutorial; the value's name is also the name of its behaviour tree.</summary>
public enum TutorialType
{
    Tutorial_Skill = 0,
    Tutorial_SearchMember = 1,
}
