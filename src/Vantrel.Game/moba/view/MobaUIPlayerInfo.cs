/*
 * Shows one player's live state and announces his kills. Bind stores the side and index, then
 * GameInit subscribes to the player's kill event and draws what stays fixed, such as portrait,
 * name and colours. OnFrame then calls Refresh for the values that change. A kill event starts a
 * routine that shows the multi-kill text first and the streak text after it, both in the one _tips
 * label. Selection goes through the HUD, since marking one panel means clearing the others.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One player's panel of the HUD: hero, name, position, bar, level, K/D/A, gold, respawn countdown and kill call-outs.</summary>
public sealed class MobaUIPlayerInfo : Component
{
    public const string FirstBloodKey = "STRINGS.UI.SIM_MOBA.BASE.FIRSTBLOOD";

    /// <summary>
    /// Indexed by the multi-kill count; the two empty entries only pad the list so that 2 finds the
    /// double kill.
    /// </summary>
    private static readonly string[] MultiKillKeys =
        ["", "", "STRINGS.UI.SIM_MOBA.BASE.DOUBLEKILL", "STRINGS.UI.SIM_MOBA.BASE.TRIBLEKILL", "STRINGS.UI.SIM_MOBA.BASE.QUADRAKILL", "STRINGS.UI.SIM_MOBA.BASE.PENTAKILL"];

    /// <summary>
    /// Starts at a streak of three, so the index is the streak less 3.
    /// </summary>
    private static readonly string[] StreakKeys =
    [
        "STRINGS.UI.SIM_MOBA.BASE.KILLINGSPREE", "STRINGS.UI.SIM_MOBA.BASE.RAMPAGE", "STRINGS.UI.SIM_MOBA.BASE.UNSTOPPABLE",
        "STRINGS.UI.SIM_MOBA.BASE.DOMINATING", "STRINGS.UI.SIM_MOBA.BASE.GODLIKE", "STRINGS.UI.SIM_MOBA.BASE.LEGENDARY",
    ];

    public Color[] _bleed_color = [];
    public Color[] _bg_color1 = [];
    public Image? _bg1;
    public Image? _champion;
    public Label? _playerName;
    public Image? _imgHp;
    public Label? _level;
    public Label? _position;
    public Label? _tips;
    public Label? _eco;
    public GameObject? _deadEffect;
    public Label? _deadWaitTime;
    public Label? _kill;
    public Label? _assist;
    public Label? _dead;
    public GameObject? _selected;
    public Button? _click;

    /// <summary>
    /// Side 0 or 1; it picks the colours and, with _playerIndex, the map token to mark. It stays 0
    /// when GameInit is called without Bind.
    /// </summary>
    private int _team;
    private int _playerIndex;
    private MobaCorePlayer? _player;
    /// <summary>
    /// The latest call-out routine, kept so that a new kill can stop it.
    /// </summary>
    private Routine? _killStat;

    public MobaCorePlayer? Player => _player;

    public bool IsSelected => _selected is { ActiveSelf: true };

    public string Tips => _tips?.Text ?? string.Empty;

    protected override void OnCreate()
    {
        _click?.OnClick.AddListener(() => PlayerSeleted());
        Utility.SetActive(_selected, false);
        if (_tips != null)
        {
            _tips.Text = string.Empty;
        }
    }

    /// <summary>
    /// The side has to be stored before GameInit runs, because the colours are chosen from it.
    /// </summary>
    public void Bind(int side, int index, MobaCorePlayer player)
    {
        _team = side;
        _playerIndex = index;
        GameInit(player, false);
    }

    /// <summary>
    /// With onlyDisplay the panel draws the player but does not subscribe to his kills, so it shows
    /// no call-outs.
    /// </summary>
    public void GameInit(MobaCorePlayer player, bool onlyDisplay)
    {
        _player = player;
        if (!onlyDisplay)
        {
            player.OnKillPlayer += OnKillAction;
        }
        var row = player._mobaPlayerChampion._champion;
        if (_champion != null)
        {
            _champion.Sprite = UIHeroPoolItem.HeroHead(row);
            _champion.GameObject.Name = row.id.ToString(CultureInfo.InvariantCulture);
        }
        if (_playerName != null)
        {
            _playerName.Text = NameText.Cut(player.GetPlayerName(), 14);
        }
        if (_position != null)
        {
            _position.Text = UIText.GetText(MobaLaneGrid.PositionKey((int)player._playerPosition));
        }
        if (_tips != null)
        {
            _tips.Text = string.Empty;
        }
        // The colour lists run opposite to the sides: side 0 takes entry 1 and side 1 takes entry
        // 0.
        var colour = 1 - _team;
        if (_imgHp != null && colour < _bleed_color.Length)
        {
            _imgHp.Color = _bleed_color[colour];
        }
        if (_bg1 != null && colour < _bg_color1.Length)
        {
            _bg1.Color = _bg_color1[colour];
        }
        // Fills in the changing values at once rather than a frame later.
        Refresh();
    }

    protected override void OnFrame()
    {
        if (_player != null && MobaScene.Runner != null)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var player = _player!;
        if (_imgHp != null)
        {
            // The bar is scaled by the share of hit points left, 450 of 1800 giving 0.25; the
            // clamp keeps it from turning negative or growing past full width.
            _imgHp.Transform.LocalScale = new Vector3(Math.Clamp(player._currentHp / player.MaxHp(), 0f, 1f), 1f, 1f);
        }
        SetText(_level, "LV" + player._mobaPlayerChampion.Level.ToString(CultureInfo.InvariantCulture));
        var statistics = player._playerStatistics;
        SetText(_kill, statistics.kill.ToString(CultureInfo.InvariantCulture));
        SetText(_assist, statistics.assist.ToString(CultureInfo.InvariantCulture));
        SetText(_dead, statistics.dead.ToString(CultureInfo.InvariantCulture));
        SetText(_eco, ((long)player.GoldHave).ToString("N0", CultureInfo.InvariantCulture));
        // Zero hit points alone do not count as dead here; the respawn tick count must also not be
        // negative.
        var dead = player._currentHp <= 0f && player._deadNeedTickCount >= 0;
        Utility.SetActive(_deadEffect, dead);
        if (dead)
        {
            // Remaining ticks times the time per tick: 20 ticks of 0.5 read 10.
            SetText(_deadWaitTime, (player._deadNeedTickCount * player._game._perTickTime).ToString(CultureInfo.InvariantCulture));
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null && label.Text != text)
        {
            label.Text = text;
        }
    }

    /// <summary>Selects this panel's player: only this panel is highlighted, and his token shows its marker this frame.</summary>
    public void PlayerSeleted()
    {
        var runner = MobaScene.Runner;
        var hud = MobaUIMain.Instance;
        if (runner == null || hud == null)
        {
            return;
        }
        // Every token and panel is cleared before this one is marked, so the order keeps a single
        // selection even when this panel was already selected.
        for (var side = 0; side < 2; side++)
        {
            for (var position = 0; position < 5; position++)
            {
                MobaScene.PlayerRender(side, position)?.UISelected(false);
            }
        }
        MobaScene.PlayerRender(_team, _playerIndex)?.UISelected(true);
        foreach (var panel in hud.AllPanels)
        {
            panel.Selected(false);
        }
        Selected(true);
    }

    public void Selected(bool value) => Utility.SetActive(_selected, value);

    /// <summary>
    /// The arguments are not used; the call-outs read the counts of the panel's own player.
    /// </summary>
    public void OnKillAction(MobaCorePlayer killer, MobaCorePlayer killed)
    {
        if (GameObject.IsLive)
        {
            // A routine still waiting from an earlier kill would write its streak text over the
            // new call-out, so it is stopped first.
            if (_killStat != null)
            {
                StopRoutine(_killStat);
            }
            _killStat = StartRoutine(KillStatLogger());
            return;
        }
        // Without a live object no routine is started: both texts are written at once, and a
        // streak text replaces the multi-kill one.
        ShowKillLog();
        ShowKillLogExtro();
    }

    private IEnumerator KillStatLogger()
    {
        // A multi-kill text stays for two seconds before the streak may replace it; with none to
        // show, the streak follows on the next frame. The streak is read after the wait, so it is
        // the count at that moment.
        if (ShowKillLog())
        {
            yield return new WaitForSeconds(2f);
        }
        else
        {
            yield return null;
        }
        ShowKillLogExtro();
    }

    /// <summary>The multi-kill call-out; first blood only while neither side has a kill counted.</summary>
    public bool ShowKillLog()
    {
        var player = _player!;
        var count = player._multiKilledCount;
        string? key = null;
        if (count == 1)
        {
            // The kill being announced must not be in the team totals yet, otherwise first blood
            // would never match.
            var teams = player._game._teams;
            key = teams[0]._statistics._kills == 0 && teams[1]._statistics._kills == 0 ? FirstBloodKey : null;
        }
        else if (count >= 2 && count < MultiKillKeys.Length)
        {
            key = MultiKillKeys[count];
        }
        // A count of 0, a single kill later in the match or a count above 5 has no text; the label
        // keeps its last one, and false spares the routine the long wait.
        if (key == null)
        {
            return false;
        }
        SetText(_tips, UIText.GetText(key));
        return true;
    }

    /// <summary>The streak call-out from three kills since the last respawn on.</summary>
    public void ShowKillLogExtro()
    {
        var streak = _player!._killedCount;
        if (streak >= 3)
        {
            // A streak of 3 takes entry 0 and 5 takes entry 2; from 8 on it stays at entry 5, the
            // last one.
            SetText(_tips, UIText.GetText(StreakKeys[Math.Min(streak, 8) - 3]));
        }
    }
}
