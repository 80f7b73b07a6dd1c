/*
 * Gives the member screen tests a running career, ready-made members and short ways to open, press
 * and answer. It wraps a ScreenCareer, which owns the game and the UI manager and is disposed with
 * it. Open has to come before Card, and a press has to bring up a message box or payment window
 * before it can be answered. The press and answer helpers assert that a button is usable, so a
 * test fails at the step a player could not take.
 */
using Vantrel.Engine.Input;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

/// <summary>A default-world career with the member screen at hand: own members, other clubs' members and a free agent.</summary>
internal sealed class MemberScreenCareer : IDisposable
{
    public MemberScreenCareer() => Screens = new ScreenCareer(days: 1);

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public UIManager UI => Screens.UI;

    /// <summary>
    /// Looked up anew at each read, so a test that changes the roster should keep the member in a
    /// variable.
    /// </summary>
    public EMTeamMember Own => Game.GetPlayerTeam()!.GetAllTeamMember()[0];

    public EMTeamMember Other
    {
        get
        {
            var player = Game.GetPlayerTeam()!;
            return Game._team.Values.First(t => t != player && t.GetAllTeamMember().Count >= 5).GetAllTeamMember()[0];
        }
    }

    /// <summary>Another club's member released, so that he has no contract and no team.</summary>
    public EMTeamMember FreeAgent()
    {
        // Held in a variable because the release changes his team, and reading Other again could
        // then give somebody else.
        var member = Other;
        member.Termination();
        return member;
    }

    /// <summary>An own member signed long enough ago, on a day of the transfer window, with a teammate at his position.</summary>
    public EMTeamMember Sellable()
    {
        var member = Own;
        var start = CfgManager.Instance.AllCompetitions._cfgSeasonStartDay.First();
        // Adding the day number to 1 January lands one day after it: 20 gives 21 January, the
        // second day of the window. The contract below is dated back from this day, so the date is
        // set first.
        Game.CurrentDate = new DateTime(Game.CurrentDate.Year, 1, 1).AddDays(start);
        var contract = member.CurrentContract!;
        // Exactly the unlock time has passed, the shortest period after which he may be listed.
        contract.startDate = Game.CurrentDate.AddDays(-CfgManager.Instance.GetTransferUnlockTime());
        contract.days = 400;
        GiveTeammateAtPosition(member);
        return member;
    }

    /// <summary>Another club's member of the same position joins the player's team.</summary>
    public void GiveTeammateAtPosition(EMTeamMember member)
    {
        var player = Game.GetPlayerTeam()!;
        // First throws if no other club has a member at this position, so the test stops here and
        // not at a later check.
        var mate = Game._team.Values.Where(t => t != player).SelectMany(t => t.GetAllTeamMember())
            .First(m => m.MobaPosition == member.MobaPosition);
        mate.TransferToTeam(player._data.id, 2, false, 0, null);
    }

    public UITeamMember Open(EMTeamMember member) => Screens.Open<UITeamMember>(UIModelName.TeamMember, member._data.id);

    /// <summary>
    /// Reads the screen from the normal layer and relies on it having been opened.
    /// </summary>
    public UITeamMemberItem Card => UI.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!._item!;

    public static void Press(Component panel, string path)
    {
        // A wrong path gives null here and fails on the next line with the path as its message,
        // instead of a null reference.
        var button = panel.GameObject.FindChild(path)?.GetComponent<Button>();
        Assert.True(button != null, path);
        Assert.True(button!.GameObject.ActiveInHierarchy && button.Interactable, path + " cannot be pressed");
        button.Press();
    }

    public T Top<T>(UIModelName id) where T : UIBase => UI.GetUI<T>(id, UIManager.CanvasType.top)!;

    /// <summary>
    /// Asks whether the screen exists before fetching it, so one that was never opened counts as
    /// not shown. The layer must be the one it was opened on.
    /// </summary>
    public bool Shown(UIModelName id, UIManager.CanvasType layer) => UI.UIExists(id) && UI.GetUI(id, layer)!.GameObject.ActiveSelf;

    public UIDialog MessageBox => UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!;

    public void AnswerMessageBox(bool ok) => Press(MessageBox, ok ? "Panel/Buttons/Confirm" : "Panel/Buttons/Cancel");

    public UIFinanceExpense Payment => Top<UIFinanceExpense>(UIModelName.FinanceExpense);

    public void AnswerPayment(bool ok)
    {
        // These buttons are pressed directly and not through Press, so the window and the button
        // are checked here.
        Assert.True(Shown(UIModelName.FinanceExpense, UIManager.CanvasType.top));
        var button = ok ? Payment._btnConfirm! : Payment._btnCancel!;
        Assert.True(button.Interactable);
        button.Press();
    }

    public void Step() => Screens.Career.Host.Step();

    public void PressEscape()
    {
        var input = Screens.Career.Host.World.Input;
        // Press and release are queued in separate steps, so one frame sees the key go down and a
        // later one sees it come up. Without the release it would stay held for the steps that
        // follow.
        input.Enqueue(InputEvent.Press(Key.Escape));
        Step();
        input.Enqueue(InputEvent.Release(Key.Escape));
        Step();
    }

    public void Dispose() => Screens.Dispose();
}
