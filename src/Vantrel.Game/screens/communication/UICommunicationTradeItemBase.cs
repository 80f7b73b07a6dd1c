using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One shown item of a trade side; the kinds with a template of their own draw more.</summary>
public class UICommunicationTradeItemBase : Component
{
    [NonSerialized]
    public CommunicationTradeItem? _data;

    public virtual void Show(CommunicationTradeItem? data)
    {
        _data = data;
        GameObject.SetActive(true);
    }

    /// <summary>Both members' heads of an item that moves from one member to another.</summary>
    protected static void ShowMembers(CommunicationTradeItem data, UITeamMemberHead? source, UITeamMemberHead? target)
    {
        var game = UIShell.RunningGame!;
        if (game.GetTeamMember(data.teamMember1Id) is { } giver)
        {
            source?.Show(giver);
        }
        if (game.GetTeamMember(data.teamMember2Id) is { } receiver)
        {
            target?.Show(receiver);
        }
    }
}
