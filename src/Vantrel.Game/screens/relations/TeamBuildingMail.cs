using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>What the three team-building result mails share: the activity's row, its picture and name, and the participants' heads.</summary>
public static class TeamBuildingMail
{
    public const string Keys = "STRINGS.UI.EMAIL.TEAMBUILDING.";

    public static readonly Color Red = new(253 / 255f, 110 / 255f, 110 / 255f, 0.5f);
    public static readonly Color Green = new(166 / 255f, 240 / 255f, 101 / 255f, 0.5f);
    public static readonly Color Gray = new(143 / 255f, 143 / 255f, 143 / 255f, 0.5f);

    public static CFGTeamBuilding? Activity(EMStaffManager.TeamBuildingPlan? plan) =>
        plan == null ? null : CfgManager.Instance.GetCfgTeamBuilding(plan.id);

    public static void ShowActivity(CFGTeamBuilding? activity, Label? name, Image? icon)
    {
        if (activity == null)
        {
            return;
        }
        if (icon != null && ResourceManager.FindSprite("UI", activity.icon) is { } sprite)
        {
            icon.Sprite = sprite;
        }
        TextExtends.ShowText(name, activity.name);
    }

    /// <summary>The text of the key with the activity's name as its value.</summary>
    public static string WithActivity(string key, CFGTeamBuilding? activity) =>
        string.Format(UIText.GetText(key), UIText.GetText(activity?.name ?? ""));

    public static EMTeamMember? Member(EMStaffManager.TeamBuildingPlan plan, int index) =>
        index < plan.members.Count ? UIShell.RunningGame?.GetTeamMember(plan.members[index]) : null;

    /// <summary>The participant list starts with the template item.</summary>
    public static void StartWith<T>(List<T> items, T? template) where T : Vantrel.Engine.Scene.Component
    {
        if (template != null && !items.Contains(template))
        {
            items.Insert(0, template);
        }
    }

    /// <summary>Participant a uses item a - 1 of the list, copies of the first item made as needed; surplus items are hidden.</summary>
    public static T Participant<T>(List<T> items, int a) where T : Vantrel.Engine.Scene.Component
    {
        while (items.Count < a)
        {
            var item = UIItemPool.Clone(items);
            item.GameObject.Name = items.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return items[a - 1];
    }

    /// <summary>
    /// Participant a (from 1) on item a - 1, shown with <paramref name="show"/> (which also gets a) or hidden when the
    /// plan names nobody known there; surplus items are hidden. A list without its template item shows nothing.
    /// </summary>
    public static void ShowParticipants<T>(List<T> items, EMStaffManager.TeamBuildingPlan plan, Action<T, EMTeamMember, int> show)
        where T : Vantrel.Engine.Scene.Component
    {
        if (items.Count == 0)
        {
            return;
        }
        for (var a = 1; a < plan.members.Count; a++)
        {
            var item = Participant(items, a);
            var member = Member(plan, a);
            if (member != null)
            {
                show(item, member, a);
            }
            item.GameObject.SetActive(member != null);
        }
        HideFrom(items, plan.members.Count - 1);
    }

    public static void HideFrom<T>(List<T> items, int count) where T : Vantrel.Engine.Scene.Component
    {
        for (var i = count; i < items.Count; i++)
        {
            items[i].GameObject.SetActive(false);
        }
    }
}
