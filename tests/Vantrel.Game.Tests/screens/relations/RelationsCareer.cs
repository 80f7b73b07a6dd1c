using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.Config;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

/// <summary>A default-world career with the relations and team-building screens reached through their buttons.</summary>
internal sealed class RelationsCareer : IDisposable
{
    /// <summary>This world's copy of the staff table, which the made-up activities are added to.</summary>
    private CFGStaffAll? _ownStaffs;

    public RelationsCareer() => Screens = new ScreenCareer(days: 1);

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public UIManager UI => Screens.UI;

    public EMStaffManager Staff => Game._staffManager;

    public List<EMTeamMember> Roster => Game.GetPlayerTeam()!._data.members.Select(Game.GetTeamMember).OfType<EMTeamMember>().ToList();

    public UITeamRelationManager Relations => UI.GetUI<UITeamRelationManager>(UIModelName.TeamRelationManager, UIManager.CanvasType.normal)!;

    public UITeamRelation View => Relations._relation!;

    public UITeamBuilding Building => UI.GetUI<UITeamBuilding>(UIModelName.TeamBuilding, UIManager.CanvasType.normal)!;

    public bool Shown(UIModelName id) => UI.GetUI(id, UIManager.CanvasType.normal) is { GameObject.ActiveSelf: true };

    public void Step(int frames = 1) => Screens.Career.Host.Step(frames);

    public UIFinanceExpense Payment => UI.GetUI<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top)!;

    /// <summary>Clicks the payment window's confirm or cancel button through the input queue.</summary>
    public void AnswerPayment(bool confirm)
    {
        Assert.True(Payment.GameObject.ActiveSelf);
        ShellFixture.Click(Screens.Career.Host, (confirm ? Payment._btnConfirm : Payment._btnCancel)!.GameObject);
        Step();
    }

    /// <summary>The relations screen from the main screen's button.</summary>
    public UITeamRelation OpenFromMain()
    {
        Screens.Open<UIGameMain>(UIModelName.GameMain);
        var main = UI.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)!;
        main.GameObject.FindChild("Side/Buttons/teamrelationmanager")!.GetComponent<Button>()!.Press();
        Step();
        return View;
    }

    /// <summary>The relations screen as the member card opens it: [team id, member].</summary>
    public UITeamRelation OpenFor(EMTeamMember member)
    {
        Screens.Open<UITeamRelationManager>(UIModelName.TeamRelationManager, member._data.teamId, member);
        return View;
    }

    /// <summary>Picks the member in the roster list, then plans an activity for him from his activity box.</summary>
    public UITeamBuilding PlanFor(EMTeamMember initiator)
    {
        var view = OpenFromMain();
        var slot = view._scrollPlayers.First(p => p._member == initiator);
        slot._button!.Press();
        view._activityBtn!.Press();
        Step();
        return Building;
    }

    /// <summary>A made-up activity of this world only, offered as the last one.</summary>
    public CFGTeamBuilding AddActivity(int id, EMTeamBuildingType type, int min, int max, int[] scope)
    {
        var row = new CFGTeamBuilding
        {
            id = id, name = "STRINGS.CONFIG.TEAMBUILDING.DINNER", icon = "teambuilding_dinner", type = type,
            scope = scope, memberCount = [min, max], cost = 1000, time = 2, effect = 2.5f, risk = 1,
        };
        _ownStaffs ??= CfgManager.Instance.AllStaffs = TableCopy.Of(CfgManager.Instance.AllStaffs);
        _ownStaffs.CfgTeamBuilding[id] = row;
        Staff.AddAvaliableTeamBuilding(id);
        return row;
    }

    /// <summary>Presses the strip card that shows the activity, paging right until it is on screen.</summary>
    public void Choose(UITeamBuilding building, CFGTeamBuilding activity)
    {
        while (building._activities.All(c => !c.GameObject.ActiveSelf || c._teamBuilding != activity))
        {
            building._btnRight!.Press();
        }
        building._activities.First(c => c.GameObject.ActiveSelf && c._teamBuilding == activity).GetComponent<Button>()!.Press();
    }

    public List<UITeamBuildingPlayer> ShownRows(UITeamBuilding building) => building._players.Where(p => p.GameObject.ActiveSelf).ToList();

    public static EMTeamMember.EventEmotion WaitAndSee() =>
        new() { type = EventEmotionType.MatchAmount, state = EventEmotionState.Discontent, waitAndSee = true };

    public void Dispose() => Screens.Dispose();
}
