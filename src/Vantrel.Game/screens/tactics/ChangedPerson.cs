using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The change button of a starter's card in the pre-match line-up: it opens the line-up list beside the button and
/// swaps the card's roster slot with the picked member, hero pick lists included.
/// </summary>
public sealed class ChangedPerson : Component
{
    public UITeamTacticLineupSelect? LineupSelect;
    public Button? ChangedPersonBtn;
    public UITeamMemberItem? Item;

    public EMTeamMember? Member => Item?.Member;

    protected override void OnCreate() => ChangedPersonBtn?.OnClick.AddListener(OnChangeClick);

    public void OnChangeClick()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        var team = UIShell.RunningGame?.GetPlayerTeam();
        if (LineupSelect == null || ChangedPersonBtn == null || team == null)
        {
            return;
        }
        LineupSelect.Transform.LocalScale = System.Numerics.Vector3.One;
        LineupSelect.Transform.Position = ChangedPersonBtn.Transform.Position;
        LineupSelect.GameObject.SetActive(true);
        var members = team.GetAllTeamMember();
        var member = members.FirstOrDefault(m => m == Member);
        if (member == null)
        {
            return;
        }
        LineupSelect.Show(member, members);
        AlignOwnRow(members.IndexOf(member));
        LineupSelect.OnSelectChanged.RemoveAllListeners();
        LineupSelect.OnSelectChanged.AddListener(OnLineupSelected);
    }

    /// <summary>Rows keep their roster places, so the list moves up until the card's own row stands beside its button.</summary>
    private void AlignOwnRow(int row)
    {
        if (LineupSelect?._player?.Transform is not RectTransform template || ChangedPersonBtn == null)
        {
            return;
        }
        var corners = template.GetWorldCorners();
        var step = corners[1].Y - corners[0].Y;
        var position = ChangedPersonBtn.Transform.Position;
        LineupSelect.Transform.Position = position with { Y = position.Y + step * (LineupSelect._dy * row + 0.5f) };
    }

    public void OnLineupSelected(int playerIndex)
    {
        var team = UIShell.RunningGame?.GetPlayerTeam();
        if (team == null || LineupSelect == null
            || !int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot))
        {
            return;
        }
        var before = team.GetAllTeamMember();
        if (playerIndex < 0 || playerIndex >= before.Count || slot < 0 || slot >= team._data.members.Count)
        {
            return;
        }
        var picked = before[playerIndex];
        team.ExchangeMembers(playerIndex, slot);
        Item?.Show(picked);
        LineupSelect.Show(picked, team.GetAllTeamMember());
        LineupSelect.GameObject.SetActive(false);
        // The other card of the swap shows its new member too, not only after the next redraw.
        UIManager.Instance?.RefreshActiveUI();
    }
}
