/*
 * Remembers which tutorials a career has been through, in two separate records. Step tutorials are
 * kept by name as flags that CheckTutorial reads and CloseTutorial sets, while typed tutorials go
 * into a list without duplicates. Continue joins that list to the running game: it tests the skill
 * tutorial's condition, sends its mail and records it, so later calls do nothing.
 */
namespace VantrelGame;

/// <summary>The career's saved tutorial state: the tutorials offered and the step tutorials done.</summary>
[Serializable]
public class EMTutorialManager
{
    public Dictionary<string, bool>? _tutorialUI;
    public Dictionary<string, bool>? _tutorialCheck;
    public List<TutorialType>? _tutorialDone;

    /// <summary>
    /// Created on first use, so a null field reads as an empty list.
    /// </summary>
    private List<TutorialType> Done => _tutorialDone ??= new List<TutorialType>();

    private Dictionary<string, bool> Checks => _tutorialCheck ??= new Dictionary<string, bool>();

    public void Init()
    {
        _tutorialUI = new Dictionary<string, bool>();
        _tutorialCheck = new Dictionary<string, bool>();
    }

    public bool IsTutorialDone(TutorialType type) => Done.Contains(type);

    public void FinishTutorial(TutorialType type)
    {
        if (!Done.Contains(type))
        {
            Done.Add(type);
        }
    }

    /// <summary>
    /// The first query of a name stores false and returns false; it returns true only after
    /// CloseTutorial.
    /// </summary>
    public bool CheckTutorial(string name)
    {
        if (!Checks.TryGetValue(name, out var done))
        {
            Checks[name] = false;
        }
        return done;
    }

    public void CloseTutorial(string name) => Checks[name] = true;

    /// <summary>Offers the skill tutorial once its condition has held; it counts as offered whatever the mail store does.</summary>
    public void Continue()
    {
        if (!IsTutorialDone(TutorialType.Tutorial_Skill) && TutorialConditionCheck(TutorialType.Tutorial_Skill))
        {
            GameManager.Instance!._gameData!.emailManager.SendTutorialSkill();
            FinishTutorial(TutorialType.Tutorial_Skill);
        }
    }

    /// <summary>The skill tutorial is due when a member not researching could research a hero item with a general item and a coach.</summary>
    public bool TutorialConditionCheck(TutorialType type)
    {
        if (type != TutorialType.Tutorial_Skill)
        {
            return false;
        }
        var game = GameManager.Instance!._gameData!;
        var team = game.GetPlayerTeam();
        if (team == null || team._data.members.Count == 0 || game._staffManager.coaches.Count == 0)
        {
            return false;
        }
        foreach (var member in team.GetAllTeamMember())
        {
            if (game._researchManager.IsMemberResearching(member._data.id))
            {
                continue;
            }
            // Types from 100 up count as hero items. A member with types 3 and 101 goes on, while
            // one with only 101 or only 3 is skipped.
            var heroItems = member.skillItems.Where(i => (int)i.type >= 100).ToList();
            if (heroItems.Count == 0 || member.skillItems.All(i => (int)i.type >= 100))
            {
                continue;
            }
            foreach (var item in heroItems)
            {
                // The param is read as a hero number only if the item is flagged so and it parses;
                // otherwise it is looked up as text. An index of 0 or more is a match.
                var index = item.IsSpecifiedHeroUnderstand && int.TryParse(item.param, out var hero)
                    ? member.GetSkillUnderstandForHeroIndex(hero)
                    : member.GetSkillUnderstandForCommonIndex(item.param);
                if (index >= 0)
                {
                    return true;
                }
            }
        }
        return false;
    }
}
