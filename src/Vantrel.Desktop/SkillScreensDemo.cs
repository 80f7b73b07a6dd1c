using System.Collections;
using System.Globalization;
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The skill screens for "--open-screen" on the first member of a new career, stocked with understanding experience,
/// items and skills and a hired coach, opened as the tactics development panel opens them: SkillResearch (a hero,
/// level 1, its first skill type and the coach chosen), SkillForget (two skills chosen), SkillHint (the skill window over
/// the first skill of the forgetting screen), UnderstandHint (the understanding window over its first hero item),
/// UnderstandResearch (the member, his first hero and level 2 chosen) and SkillRestraint (the restraint help window).
/// </summary>
public static class SkillScreensDemo
{
    public static readonly string[] Screens = ["SkillResearch", "SkillForget", "SkillHint", "UnderstandHint", "UnderstandResearch", "SkillRestraint"];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(World world, UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        var researching = screen is "SkillResearch" or "UnderstandResearch";
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[researching ? 0 : 1];
        var hero = CfgManager.Instance.AllHeros.Champions.Keys.First();
        Stock(game, member, hero, researching ? CfgManager.Instance.GetHeroUnderstandConsume(2) + 2 : 3);
        switch (screen)
        {
            case "SkillResearch":
                ui.Command(UIOperation.ShowStack, UIModelName.HeroSkillResearch, UIManager.CanvasType.normal, [member]);
                yield return null;
                var research = ui.GetUI<UIHeroSkillResearch>(UIModelName.HeroSkillResearch, UIManager.CanvasType.normal)!;
                research.OnHeroSelected([hero.ToString(CultureInfo.InvariantCulture)]);
                Press(research._levelItems.FirstOrDefault()?.GameObject.GetComponent<Button>());
                Press(research._skillItems.FirstOrDefault()?.GameObject.GetComponent<Button>());
                Press(research._coaches.FirstOrDefault()?.GameObject.GetComponentInChildren<Button>());
                break;
            case "UnderstandResearch":
                ui.Command(UIOperation.ShowStack, UIModelName.HeroUnderstandResearch, UIManager.CanvasType.normal, [member._data.id]);
                yield return null;
                var understand = ui.GetUI<UIHeroUnderstandResearch>(UIModelName.HeroUnderstandResearch, UIManager.CanvasType.normal)!;
                Press(understand._targetUnderstand.FirstOrDefault()?.GameObject.GetComponent<Button>());
                Press(understand._avaliableUnderstand.FirstOrDefault()?.GameObject.GetComponent<Button>());
                break;
            case "SkillRestraint":
                ui.Command(UIOperation.Show, UIModelName.HeroSkillRestraint, UIManager.CanvasType.top, UIManager.EmptyArgument);
                break;
            default:
                ui.Command(UIOperation.ShowStack, UIModelName.HeroSkillForget, UIManager.CanvasType.normal, [member._data.id]);
                yield return null;
                var forget = ui.GetUI<UIHeroSkillForget>(UIModelName.HeroSkillForget, UIManager.CanvasType.normal)!;
                if (screen == "SkillForget")
                {
                    Press(forget._items.ElementAtOrDefault(0)?.GameObject.GetComponent<Button>());
                    Press(forget._items.ElementAtOrDefault(2)?.GameObject.GetComponent<Button>());
                    break;
                }
                yield return null;
                var target = screen == "SkillHint" ? (Component?)forget._items.FirstOrDefault()?._hint : forget._heroUnderstand.FirstOrDefault()?._hint;
                if (target != null)
                {
                    var point = ((RectTransform)target.Transform).ScreenRect.Center;
                    world.Input.Enqueue(InputEvent.Move(point.X, world.ScreenSize.Y - point.Y));
                }
                break;
        }
    }

    /// <summary>Experience, hero items of two levels, a role and skill items and a few skills of the hero, and a coach when the club has none.</summary>
    private static void Stock(EMGame game, EMTeamMember member, int hero, int heroItems)
    {
        var id = hero.ToString(CultureInfo.InvariantCulture);
        member.ChangeTargetHeroUnderstandExp(id, 60);
        member.skillItems.Clear();
        for (var i = 0; i < heroItems; i++)
        {
            member.AddSkillUnderstanding(EMMobaUnderstandType.HeroSpecified, 1, id);
        }
        member.AddSkillUnderstanding(EMMobaUnderstandType.HeroSpecified, 2, id);
        member.AddSkillUnderstanding(EMMobaUnderstandType.HeroCharacter, 2, nameof(EMCharacter.Tank));
        member.AddSkillUnderstanding(EMMobaUnderstandType.MeleeBurst, 0, string.Empty);
        member.AddSkillUnderstanding(EMMobaUnderstandType.RemotePoke, 0, string.Empty);
        var roles = CfgManager.Instance.CfgGetHeroData(hero)?.role ?? [];
        foreach (var type in roles.SelectMany(CfgManager.Instance.GetMobaSkillTypeByHeroCharacter).Append(EMMobaSkillType.Common).Distinct())
        {
            var skill = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(type).FirstOrDefault();
            member.AddSkill(type, 2, skill, hero, EMCharacter.NONE, 0);
        }
        if (game._staffManager.coaches.Count == 0 && game._staff.Values.OfType<EMStaffCoach>().FirstOrDefault() is { } coach)
        {
            game._staffManager.coaches.Add(coach._data.id);
        }
    }

    private static void Press(Button? button) => button?.Press();
}
