/*
 * Sets up a one-day career and a rival club for the trade tests, with known funds, experience and
 * interests, so that expected values can be computed. The constructor fixes money and experience;
 * a test that depends on interests calls Interests before Open. Picker and PressDialogOk step the
 * host around each lookup, because a press takes effect on the screens over a frame. Disposing the
 * fixture disposes the career it owns.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

/// <summary>A trade screen with the first other club of the player's league, its interests set by the test.</summary>
internal sealed class TradeFixture : IDisposable
{
    public TradeFixture()
    {
        Screens = new ScreenCareer(days: 1);
        var player = Game.GetPlayerTeam()!;
        // The club comes from the season's team list, so it plays in the player's own league and
        // Row applies to both sides.
        Club = player.GetCurrentLeague()!.GetCurrentSeason()!._teams.Where(id => id != player._data.id).Select(id => Game.GetTeam(id)!.GetClub()!).First();
        Club._communiactionMoney = 200000;
        Club._maxCommunicationMoney = 1000000;
        // Both teams get at most 5 points each. A member whose maximum is lower, say 3, gets 3, so
        // nobody starts above his own cap.
        foreach (var member in Game.GetPlayerTeam()!.GetAllTeamMember().Concat(Club.mainTeam!.GetAllTeamMember()))
        {
            member._experienceCurrent = Math.Min(5f, member._data.experienceMax);
        }
        // The table row is chosen by the level of the player's league.
        Row = CfgManager.Instance.GetCfgCommunicationValue(player.GetCurrentLeague()!.Const.level)!;
    }

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public EMClub Club { get; }

    public CFGCommunicationValue Row { get; }

    public static CFGClubLevelAll Levels => CfgManager.Instance.ClublevelAllDatas;

    /// <summary>
    /// Replaces both lists whole, leaving exactly one wanted and one unwanted kind.
    /// </summary>
    public void Interests(ClubCommunicationInterest interest, ClubCommunicationInterest uninterest)
    {
        Club._interest = [interest];
        Club._uninterest = [uninterest];
    }

    public UICommunicationTrade Open() => Screens.Open<UICommunicationTrade>(UIModelName.CommunicationTrade, Club);

    /// <summary>
    /// One frame lets the press that came before bring up the picker; without it the lookup could
    /// find nothing.
    /// </summary>
    public T Picker<T>(UIModelName id) where T : UIBase
    {
        Screens.Career.Host.Step();
        return Screens.UI.GetUI<T>(id, UIManager.CanvasType.normal)!;
    }

    public UICommunicationTrade Trade => Screens.UI.GetUI<UICommunicationTrade>(UIModelName.CommunicationTrade, UIManager.CanvasType.normal)!;

    /// <summary>Answers the open message box with its OK button.</summary>
    public void PressDialogOk()
    {
        // The first step lets the dialog open, the second lets its answer run through before the
        // test reads the results.
        Screens.Career.Host.Step();
        var dialog = Screens.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!;
        Assert.True(dialog.GameObject.ActiveSelf);
        dialog._btnConfirm!.Press();
        Screens.Career.Host.Step();
    }

    public void Dispose() => Screens.Dispose();
}
