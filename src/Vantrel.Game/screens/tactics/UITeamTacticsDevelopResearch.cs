/*
 * Finds the shown member's research and hands it to the item; the stored member is also what
 * OpenResearch passes on.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The member's running skill research on the tactics development panel, with the ways to both research screens.</summary>
public sealed class UITeamTacticsDevelopResearch : Component
{
    public UITeamTacticsDevelopResearchItem? _item;

    [NonSerialized]
    public EMTeamMember? _member;

    public void Show(EMTeamMember member)
    {
        _member = member;
        // Matched by member id, taking the first hit; with no game or no match this is null, and
        // the item shows its empty state.
        var research = UIShell.RunningGame?._researchManager.researchesNew.FirstOrDefault(r => r.member == member._data.id);
        _item?.Show(research);
    }

    public void OpenResearch()
    {
        // Before the first Show there is no member to pass, so nothing opens.
        if (_member != null)
        {
            UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.HeroSkillResearch, UIManager.CanvasType.normal, [_member]);
        }
    }

    public void OpenUnderstanding() =>
        UIManager.Instance?.Command(UIOperation.ShowStack, UIModelName.HeroUnderstandResearch, UIManager.CanvasType.normal, UIManager.EmptyArgument);
}
