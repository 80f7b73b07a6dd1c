using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>A part of the tactics development tab that shows one member: set up on first use, redrawn for each member chosen.</summary>
public abstract class UITeamTacticsDevelopMemberPanel : Component
{
    [NonSerialized]
    public EMTeamMember? _member;

    private bool _init;

    public void Init()
    {
        if (_init)
        {
            return;
        }
        _init = true;
        SetUp();
    }

    public void OnClick(UITeamMemberHead head)
    {
        if (head.member != null)
        {
            OnClick(head.member);
        }
    }

    public void OnClick(EMTeamMember member)
    {
        Init();
        _member = member;
        ShowMember(member);
    }

    /// <summary>The one-time binding of the lists and buttons.</summary>
    protected abstract void SetUp();

    protected abstract void ShowMember(EMTeamMember member);
}
