using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The panel of one champion: head and name, survival/damage/difficulty bars, roles with their explanations,
/// strong periods, equipment need, partner heroes and the heroes it counters and is countered by.
/// A hero icon here is an object with a head image on its child "Head" and a name label below it.
/// </summary>
public class UIHeroMember : Component
{
    private const int MaxRoles = 4;
    private const int MaxRelated = 3;

    public GameObject? Icon;
    public GameObject? Type;
    public RectTransform? Survive;
    public RectTransform? Output;
    public RectTransform? Difficulty;
    public GameObject? StrongPeriod;
    public Label? EquipmentReq;
    public GameObject? Collocation;
    public GameObject? Restraint;
    public GameObject? BeRestraint;

    public void OnclickHero(GameObject go)
    {
    }

    public void ShowHero(int HeroID)
    {
        if (CfgManager.Instance.AllHeros.Champions.Count == 0 || CfgManager.Instance.CfgGetHeroData(HeroID) is not { } row)
        {
            return;
        }
        var texts = CfgManager.Instance.AllHeros.ContentTextData;
        ShowHeroIcon(Icon, row.id);
        SetBar(Survive, row.defenseAbility);
        SetBar(Output, row.offenseAbility);
        SetBar(Difficulty, row.playDiffculty);
        if (Type != null)
        {
            HideChildren(Type, 0);
            for (var i = 0; i < MaxRoles && i < row.role.Length; i++)
            {
                var slot = Type.Children[i];
                if (Entry(texts, row.role[i]) is not { } entry)
                {
                    return;
                }
                slot.SetActive(true);
                TextExtends.ShowText(slot.Children[0].GetComponent<Label>(), entry.name);
                SetHint(slot, UIText.GetText(entry.detail).Replace("{0}", row.roleAbility[i].ToString(CultureInfo.InvariantCulture)));
            }
        }
        if (StrongPeriod != null)
        {
            HideChildren(StrongPeriod, 0);
            for (var i = 0; i < row.strongTerm.Length; i++)
            {
                var slot = StrongPeriod.Children[i];
                if (Entry(texts, row.strongTerm[i]) is not { } entry)
                {
                    return;
                }
                slot.SetActive(true);
                TextExtends.ShowText(slot.GetComponentInChildren<Label>(true), entry.name);
                SetHint(slot, entry.detail);
            }
        }
        if (EquipmentReq != null)
        {
            if (Entry(texts, row.goldNeed) is not { } entry)
            {
                return;
            }
            TextExtends.ShowText(EquipmentReq, entry.name);
            SetHint(EquipmentReq.GameObject, entry.detail);
        }
        ShowHeroes(Collocation, row.partnerChampions, row.partnerChampions.Length);
        ShowHeroes(Restraint, row.restraintChampions, MaxRelated);
        ShowHeroes(BeRestraint, row.beDebuffChampions, MaxRelated);
    }

    /// <summary>Head picture and name of a hero on an icon object; the object keeps its other parts.</summary>
    public static void ShowHeroIcon(GameObject? icon, int heroId)
    {
        if (icon == null || CfgManager.Instance.CfgGetHeroData(heroId) is not { } row)
        {
            return;
        }
        if (icon.FindChild("Head")?.GetComponent<Image>() is { } head)
        {
            head.Sprite = UIHeroPoolItem.HeroHead(row);
            head.Enabled = head.Sprite != null;
        }
        TextExtends.ShowText(icon.GetComponentInChildren<Label>(true), row.name);
    }

    private static void ShowHeroes(GameObject? container, IReadOnlyList<int> heroes, int limit)
    {
        if (container == null)
        {
            return;
        }
        // The hero slots are the row's hinted children; its caption and its empty line are not.
        var slots = container.Children.Where(c => c.GetComponent<UIHintCustom>() != null).ToList();
        slots.ForEach(slot => slot.SetActive(false));
        for (var i = 0; i < heroes.Count && i < limit && i < slots.Count; i++)
        {
            var child = slots[i];
            child.SetActive(true);
            ShowHeroIcon(child, heroes[i]);
            child.Name = heroes[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A hero text the table lacks stops the panel there; what is drawn so far stays.</summary>
    private static CFGContentText? Entry(OrderedDictionary<string, CFGContentText> texts, string id)
    {
        if (texts.TryGetValue(id, out var entry))
        {
            return entry;
        }
        EngineLog.Error("UIHeroMember: no hero text " + id);
        return null;
    }

    private static void SetBar(RectTransform? bar, int value)
    {
        if (bar != null)
        {
            bar.LocalScale = new Vector3(value / 10f, 1f, 1f);
        }
    }

    private static void SetHint(GameObject target, string content)
    {
        if (target.GetComponent<UIHintCustom>() is { } hint)
        {
            hint._content = content;
        }
    }

    private static void HideChildren(GameObject container, int from)
    {
        for (var i = from; i < container.Children.Count; i++)
        {
            container.Children[i].SetActive(false);
        }
    }
}
