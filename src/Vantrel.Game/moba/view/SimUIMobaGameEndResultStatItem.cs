/*
 * Writes one player's figures into a row of labels and images. The row compares nothing itself:
 * the caller passes flags saying where this player leads, and Set turns the first five into a text
 * colour. The sixth flag colours no text but chooses, together with the side's result, which
 * best-player marker shows.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One player's row of the result table; the leaders' values are yellow.</summary>
public sealed class SimUIMobaGameEndResultStatItem : Component
{
    public static readonly Color LeaderColor = new(1f, 0.86f, 0.25f);

    public Image? _heroIcon;
    public Label? _heroName;
    public Label? _playerName;
    public Label? _eco;
    public Label? _lastHit;
    public Label? _outPut;
    public Label? _suffer;
    public Label? _kda;
    public Label? _rating;
    public GameObject? _mvpWin;
    public GameObject? _mvpLose;

    /// <summary>
    /// Holds the caller's own array, not a copy; Show needs at least six entries in it.
    /// </summary>
    public bool[] Flags { get; private set; } = [];

    /// <summary>Flags: most gold, last hits, damage dealt, damage suffered, best rating of all ten, best player of the side.</summary>
    public void Show(MobaCorePlayer player, bool[] flags, bool sideWon)
    {
        Flags = flags;
        var row = player._mobaPlayerChampion._champion;
        if (_heroIcon != null)
        {
            _heroIcon.Sprite = UIHeroPoolItem.HeroHead(row);
        }
        Set(_heroName, UIText.GetText(row.name), false);
        Set(_playerName, NameText.Cut(player.GetPlayerName(), 14), false);
        // The cast to long cuts the fraction where N0 alone would round: 12345.9 shows as 12,345.
        // The invariant culture keeps the comma on every system.
        Set(_eco, ((long)player.GoldHave).ToString("N0", CultureInfo.InvariantCulture), flags[0]);
        Set(_lastHit, player._playerStatistics.killCreep.ToString("N0", CultureInfo.InvariantCulture), flags[1]);
        Set(_outPut, ((long)player.OutPut).ToString("N0", CultureInfo.InvariantCulture), flags[2]);
        Set(_suffer, ((long)player.SufferDamage).ToString("N0", CultureInfo.InvariantCulture), flags[3]);
        var stats = player._playerStatistics;
        Set(_kda, string.Join("/", stats.kill, stats.dead, stats.assist), false);
        Set(_rating, player._playerStatistics.Rating.ToString("0.00", CultureInfo.InvariantCulture), flags[4]);
        // At most one marker is on: the side's best player gets the one matching the result, and
        // the other players get neither.
        Utility.SetActive(_mvpWin, sideWon && flags[5]);
        Utility.SetActive(_mvpLose, !sideWon && flags[5]);
    }

    private static void Set(Label? label, string text, bool leader)
    {
        if (label == null)
        {
            return;
        }
        label.Text = text;
        // The colour is written both ways, so a row shown again for another player loses an
        // earlier yellow.
        label.Color = leader ? LeaderColor : Color.White;
    }
}
