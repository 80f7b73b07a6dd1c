using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The advice beside the main screen: rows for the player's members, his observers and his club, each leading to
/// where the player can act. Every opening brings the advice up to date and refills the rows.
/// </summary>
public sealed class UIGameAdvise : UIBase
{
    public List<UIGameAdvisePlayer> _playerAdvises = new();
    public List<UIGameAdviseStaff> _staffAdvises = new();
    public List<UIGameAdviseClub> _clubAdvises = new();

    private UIGameAdvisePlayer? _warned;

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var advise = game.GameAdvise;
        advise.UpdateGameAdvise();
        var used = 0;
        foreach (var member in game.GetPlayerTeam()?.GetAllTeamMember() ?? [])
        {
            if (advise._playerAdvises.TryGetValue(member._data.id, out var list) && list.Count > 0)
            {
                Row(_playerAdvises, used++)?.Show(member, list);
            }
        }
        Finish(_playerAdvises, used);
        used = 0;
        foreach (var id in game._staffManager.observers)
        {
            if (advise._staffAdvises.TryGetValue(id, out var list) && list.Count > 0)
            {
                Row(_staffAdvises, used++)?.Show(game.GetStaff(id), list);
            }
        }
        Finish(_staffAdvises, used);
        used = 0;
        foreach (var entry in advise._clubAdvises)
        {
            Row(_clubAdvises, used++)?.Show(game.GetPlayerClub(), entry);
        }
        Finish(_clubAdvises, used);
    }

    public override void Reopen()
    {
        base.Reopen();
        Open(new List<object?>());
    }

    /// <summary>Plays the warning of the first shown dialog row whose member sent the first pending dialog.</summary>
    public void WarnFirstDialog(EMGame game)
    {
        var first = game._dialogEventManager._dialogEvents.FirstOrDefault();
        _warned = _playerAdvises.FirstOrDefault(r => first != null && IsDialogRowOf(r, first.senderID));
        _warned?.ShowWarning();
    }

    /// <summary>The warned row is scrolled into the list's view once the list has laid its rows out.</summary>
    protected override void OnFrame()
    {
        if (_warned is { Transform: RectTransform row } && row.GameObject.ActiveInHierarchy)
        {
            ListScrolling.IntoView(row);
        }
        _warned = null;
    }

    /// <summary>The first shown dialog row whose member still has a dialog waiting, if any.</summary>
    public UIGameAdvisePlayer? PendingDialogRow(EMGame game) =>
        _playerAdvises.FirstOrDefault(r => r.Member is { } member && IsDialogRowOf(r, member._data.id)
            && game._dialogEventManager._dialogEvents.Any(e => e.senderID == member._data.id));

    private static bool IsDialogRowOf(UIGameAdvisePlayer row, int memberId) =>
        row.GameObject.ActiveSelf && row.Advise?._adviseType == EMGameAdvise.AdviseType.PlayerDialog && row.Member?._data.id == memberId;

    /// <summary>The row at an index, copied from the first row under the same parent when the list is short.</summary>
    private static T? Row<T>(List<T> rows, int index) where T : Component
    {
        if (rows.Count == 0)
        {
            return null;
        }
        while (rows.Count <= index)
        {
            var first = rows[0].GameObject;
            var copy = GameObject.Instantiate(first, first.Parent, false);
            copy.Transform.LocalScale = first.Transform.LocalScale;
            rows.Add(copy.GetComponent<T>()!);
        }
        return rows[index];
    }

    /// <summary>Rows past the used ones hide; the group's panel (the first row's grandparent) shows only when a row was used.</summary>
    private static void Finish<T>(List<T> rows, int used) where T : Component
    {
        for (var i = used; i < rows.Count; i++)
        {
            rows[i].GameObject.SetActive(false);
        }
        if (rows.Count > 0)
        {
            Utility.SetActive(rows[0].GameObject.Parent?.Parent, used > 0);
        }
    }
}
