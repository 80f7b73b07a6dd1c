/*
 * Polls the running match every frame instead of listening for events, so the board follows the
 * simulation by itself. OnFrame hands each team to Side, and text reaches the labels through Set.
 * Nothing is drawn until the runner is initialised and has a core game.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The score board: both clubs, the match time and each side's kills, towers, dragons and money.</summary>
public sealed class MobaUIGameScoreBoard : Component
{
    public UIClubIcon? _teamIcon1;
    public UIClubIcon? _teamIcon2;
    public Label? _time;
    public Label? _kill1;
    public Label? _tower1;
    public Label? _dragon1;
    public Label? _money1;
    public Label? _kill2;
    public Label? _tower2;
    public Label? _dragon2;
    public Label? _money2;

    /// <summary>
    /// The match whose club icons are on show; a different game object makes OnFrame load them once
    /// more, and the same one does not.
    /// </summary>
    private MobaCoreGame? _iconsOf;

    protected override void OnFrame()
    {
        var runner = MobaScene.Runner;
        if (runner is not { _bInit: true, _coreGame: { } game })
        {
            return;
        }
        if (!runner._inGameMode && _iconsOf != game)
        {
            _teamIcon1?.ShowIcon(game._teams[0]._team.GetClub());
            _teamIcon2?.ShowIcon(game._teams[1]._team.GetClub());
            _iconsOf = game;
        }
        Set(_time, runner.GetTimeString(1));
        Side(game._teams[0], _kill1, _tower1, _dragon1, _money1);
        Side(game._teams[1], _kill2, _tower2, _dragon2, _money2);
    }

    private static void Side(MobaCoreTeam team, Label? kills, Label? towers, Label? dragons, Label? money)
    {
        var statistics = team._statistics;
        Set(kills, statistics._kills.ToString(CultureInfo.InvariantCulture));
        Set(towers, statistics._towers.ToString(CultureInfo.InvariantCulture));
        Set(dragons, statistics._dragons.ToString(CultureInfo.InvariantCulture));
        // The cast drops the fraction before grouping, so 12345.6 reads 12,345.
        Set(money, ((long)team.GetTeamMoney()).ToString("N0", CultureInfo.InvariantCulture));
    }

    private static void Set(Label? label, string text)
    {
        // OnFrame calls this every frame, so an unchanged text is not assigned again.
        if (label != null && label.Text != text)
        {
            label.Text = text;
        }
    }
}
