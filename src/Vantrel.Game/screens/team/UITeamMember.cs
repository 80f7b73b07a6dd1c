using System.Globalization;
using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One member full-screen: the member card with a close button, on the screen stack.</summary>
public sealed class UITeamMember : UIBase
{
    public const float ScrolledTop = 374f;

    public UITeamMemberItem? _item;
    public Button? _closeBtn;

    [NonSerialized]
    public EMTeamMember? member;

    private bool _redirected;

    protected override void OnCreate()
    {
        base.OnCreate();
        _closeBtn?.OnClick.RemoveAllListeners();
        UIShell.Bind(_closeBtn, BtnClose);
    }

    /// <summary>Arguments: [member id] (a number or its text), or [staff id, true] for the staff detail screen.</summary>
    public override void Open(List<object?>? argument)
    {
        if (argument is { Count: >= 2 } && argument[1] is true)
        {
            _redirected = true;
            UIShell.ShowStack(UIModelName.StaffDetail, argument[0]);
            UIShell.HideStack(UIModelName.TeamMember);
            return;
        }
        _redirected = false;
        if (argument is not { Count: > 0 })
        {
            return;
        }
        base.Open(argument);
        UIShell.HideStack(UIModelName.StaffDetail);
        if (!int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Utility.LogError("The member screen needs a member id, not " + argument[0]);
            return;
        }
        // A retired member keeps his card: the retirement list opens it.
        if (UIShell.RunningGame is { } game && (game._retiredMember.GetValueOrDefault(id) ?? game.GetTeamMember(id)) is { } shown)
        {
            member = shown;
            Show(shown);
        }
    }

    /// <summary>
    /// Redraws the card from the model. As the current stack screen it opens again; under a screen opened over it
    /// it only redraws, so it never jumps in front of that screen.
    /// </summary>
    public override void Reopen()
    {
        base.Reopen();
        if (_redirected)
        {
            // The stack keeps an entry for a staff id the screen handed on; it leaves when it comes back up.
            _redirected = false;
            UIShell.HideStack(UIModelName.TeamMember);
            return;
        }
        if (member == null)
        {
            return;
        }
        if (UIManager.Instance?.CurrentUI == this)
        {
            UIManager.Instance.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [member._data.id]);
        }
        else
        {
            Show(member);
        }
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.TeamMember);

    public void Show(EMTeamMember shown) => _item?.Show(shown);

    public void MoveScorllToBottom() => SetTop(ScrolledTop);

    public void MoveScorllToTop() => SetTop(0f);

    private void SetTop(float top)
    {
        if (_item?.Transform is RectTransform rect)
        {
            rect.OffsetMax = new Vector2(0f, top);
        }
    }
}
