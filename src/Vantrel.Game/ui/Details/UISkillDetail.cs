using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The skill window: the hovered skill's tile, the skill types it counters and the types that counter it.</summary>
public sealed class UISkillDetail : UIAnchoredPanel
{
    public UIHeroSkillItem? _skill;
    public List<UIHeroSkillItem> _kezhi = new();
    public List<UIHeroSkillItem> _beike = new();
    public GameObject? _noKezhi;
    public GameObject? _noBeike;

    [NonSerialized]
    public List<EMMobaSkillType> _kezhiTypes = new();

    [NonSerialized]
    public List<EMMobaSkillType> _beikeTypes = new();

    protected override void OnFrame()
    {
        base.OnFrame();
        KeepOnScreen();
    }

    public void Show(EMTeamMember.MemberSkill skill, RectTransform target)
    {
        _self ??= Transform as RectTransform;
        _target = target;
        _skill?.Show(skill, false, null, false);
        GenerateRestraintSkillType(skill.type);
        ShowTypes(skill, _kezhiTypes, _kezhi, _noKezhi);
        ShowTypes(skill, _beikeTypes, _beike, _noBeike);
    }

    /// <summary>The fighting types beat one another in a circle and each beats protection and common skills; protection beats only common ones.</summary>
    public void GenerateRestraintSkillType(EMMobaSkillType type)
    {
        (_kezhiTypes, _beikeTypes) = type switch
        {
            EMMobaSkillType.MeleeAttack => (Types(EMMobaSkillType.Dart, EMMobaSkillType.Protect, EMMobaSkillType.Common), Types(EMMobaSkillType.RemotePoke)),
            EMMobaSkillType.Dart => (Types(EMMobaSkillType.RemotePoke, EMMobaSkillType.Protect, EMMobaSkillType.Common), Types(EMMobaSkillType.MeleeAttack)),
            EMMobaSkillType.RemotePoke => (Types(EMMobaSkillType.MeleeAttack, EMMobaSkillType.Protect, EMMobaSkillType.Common), Types(EMMobaSkillType.Dart)),
            EMMobaSkillType.Protect => (Types(EMMobaSkillType.Common), Types(EMMobaSkillType.Dart, EMMobaSkillType.MeleeAttack, EMMobaSkillType.RemotePoke)),
            EMMobaSkillType.Common => (Types(), Types(EMMobaSkillType.Dart, EMMobaSkillType.MeleeAttack, EMMobaSkillType.RemotePoke, EMMobaSkillType.Protect)),
            _ => (Types(), Types()),
        };
    }

    private static List<EMMobaSkillType> Types(params EMMobaSkillType[] types) => types.ToList();

    /// <summary>Each counter type as a sample of the hovered skill; a template short of tiles skips the types it cannot show.</summary>
    private static void ShowTypes(EMTeamMember.MemberSkill skill, List<EMMobaSkillType> types, List<UIHeroSkillItem> tiles, GameObject? none)
    {
        if (types.Count > tiles.Count)
        {
            Utility.LogError("UISkillDetail has " + tiles.Count + " tiles for " + types.Count + " counter types");
        }
        for (var j = 0; j < tiles.Count; j++)
        {
            if (j < types.Count)
            {
                var sample = new EMTeamMember.MemberSkill { type = types[j], star = 0, skill = skill.skill, hero = 0, character = EMCharacter.Assassin };
                tiles[j].Show(sample, false, null, false);
            }
            else
            {
                tiles[j].GameObject.SetActive(false);
            }
        }
        Utility.SetActive(none, types.Count == 0);
    }
}
