using System.Globalization;
using Vantrel.Engine.Diagnostics;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

/// <summary>
/// Settles a ready team event at once: both sides choose an option before the fight, the fight is played once on
/// the real seats with both options' buffs, and its outcome is applied to the match.
/// One resolver per match; its kill records live on the match, so matches can run side by side.
/// </summary>
public partial class MobaTeamFight
{
    /// <summary>Tried when no option row exists for the event, so a fight still takes place.</summary>
    private static readonly CFGMobaBattleOption FightOnly = new() { option = ["STRINGS.CONFIG.BATTLE.FIGHT"], effect = ["Fight"] };

    public bool _isFightAndEscape;
    public int _fightAndEscapeRounds;
    public int _selfOptionIndex;
    public int _opOptionIndex;
    public List<MobaCorePlayer> _selfPlayers = new();
    public List<MobaCorePlayer> _opPlayers = new();
    public bool _battleEnd;
    private CFGMobaBattleOption _selfRow = FightOnly;
    private CFGMobaBattleOption _opRow = FightOnly;

    public int[] teamKills = new int[2];
    public List<MobaCorePlayer> selfPlayersAvaliable = new();
    public List<MobaCorePlayer> opPlayersAvaliable = new();
    public List<MobaCorePlayer> battlePlayers = new();
    public List<float> killExpAndGold = new();

    public MobaCoreGame _game { get; private set; } = null!;

    public MobaEvent _mobaEvent { get; private set; } = null!;

    public float _escapeChance { get; private set; }

    /// <summary>One explaining line per term of the escape chance, written only when a screen shows it.</summary>
    public string _escapeChanceDetail => string.Concat(_escapeTerms.Select(t => Line(t.Key, t.Sign + Percent(t.Share))));

    public bool IsPlayerAttack => _mobaEvent._team == _game._myTeamIndex;

    public List<MobaCorePlayer> _attackers => IsPlayerAttack ? _selfPlayers : _opPlayers;

    public List<MobaCorePlayer> _defenders => IsPlayerAttack ? _opPlayers : _selfPlayers;

    public bool IsBattleEnd => _battleEnd || AllDead(_selfPlayers) || AllDead(_opPlayers);

    private int CurOptionIndex
    {
        get => _game._curOptionIndex;
        set => _game._curOptionIndex = value;
    }

    /// <summary>
    /// Resolves the event: each side chooses its option by the same rule from what it sees, then the one fight is
    /// played with both options and applied; side 0's chosen index is returned for the record of the fight.
    /// </summary>
    public int SimBattle(MobaCoreGame game, MobaEvent mobaEvent)
    {
        Prepare(game, mobaEvent);
        return Fight(_selfOptionIndex);
    }

    /// <summary>The fighters, the escape chance and each side's option chosen by the rule; nothing is fought yet.</summary>
    public void Prepare(MobaCoreGame game, MobaEvent mobaEvent)
    {
        _game = game;
        _mobaEvent = mobaEvent;
        _selfPlayers.Clear();
        _opPlayers.Clear();
        game._killEvent.Clear();
        var (selfPositions, opPositions) = IsPlayerAttack ? (mobaEvent._membersAttack, mobaEvent._membersDefence) : (mobaEvent._membersDefence, mobaEvent._membersAttack);
        foreach (var position in selfPositions)
        {
            Join(_selfPlayers, game._teams[0]._players[(int)position]);
        }
        foreach (var position in opPositions)
        {
            Join(_opPlayers, game._teams[1]._players[(int)position]);
        }
        _escapeChance = Math.Max(0f, GetDefencerEscapeChance());
        _battleEnd = false;
        _isFightAndEscape = false;
        if (mobaEvent._type is EventType.Kill or EventType.MidGank)
        {
            var rounds = (mobaEvent._type == EventType.Kill ? 3 : 2)
                + (int)(0.25f * (MeanConsciousness(_attackers) - MeanConsciousness(_defenders)));
            if (Utility.RandomValid(game._random, 0f, 1f, 0.1f))
            {
                rounds += 1;
            }
            _fightAndEscapeRounds = Math.Clamp(rounds, 0, 7);
        }
        var selfRow = OptionRow(IsPlayerAttack);
        var opRow = OptionRow(!IsPlayerAttack);
        var selfPower = GetTotalPower(true);
        var opPower = GetTotalPower(false);
        _selfOptionIndex = MobaBattleChoice.Choose(selfRow, selfPower, opPower, _escapeChance);
        _opOptionIndex = MobaBattleChoice.Choose(opRow, opPower, selfPower, _escapeChance);
        _selfRow = selfRow;
        _opRow = opRow;
    }

    /// <summary>Whether the side's option in the fight just played was to give up.</summary>
    public bool GaveUp(int side) =>
        EffectOf((side == 0 ? _selfRow.effect : _opRow.effect).ElementAtOrDefault(side == 0 ? _selfOptionIndex : _opOptionIndex) ?? "")
            == EMMobaBattleOptionEffect.GiveUp;

    /// <summary>The options side 0 can take in the prepared fight.</summary>
    public CFGMobaBattleOption SelfRow => _selfRow;

    /// <summary>Plays the prepared fight once with side 0's option and the opponent's, and applies its outcome.</summary>
    public int Fight(int selfOptionIndex)
    {
        var (game, mobaEvent, selfRow, opRow) = (_game, _mobaEvent, _selfRow, _opRow);
        _selfOptionIndex = Math.Clamp(selfOptionIndex, 0, Math.Max(0, selfRow.effect.Length - 1));
        initExpAndGoldList(selfRow.effect.Length);
        teamKills[0] = game._teams[0]._statistics._kills;
        teamKills[1] = game._teams[1]._statistics._kills;
        CurOptionIndex = _selfOptionIndex;
        var selfEffect = EffectOf(selfRow.effect[_selfOptionIndex]);
        var opEffect = EffectOf(opRow.effect[_opOptionIndex]);
        FightWithOptions(selfEffect, selfRow, opEffect, opRow);
        ApplyMostValuableOption(_selfOptionIndex);
        if (mobaEvent._type == EventType.DragonCombat && (selfEffect == EMMobaBattleOptionEffect.GiveUp || opEffect == EMMobaBattleOptionEffect.GiveUp)
            && game.HasGameEventListeners)
        {
            game.RaiseGameEvent(this, MobaEventController.gameEventType.DragonmedGiveup);
        }
        return _selfOptionIndex;
    }

    public float GetTotalPower(bool isPlayer) => MobaEvent.GetTotalPower(isPlayer ? _selfPlayers : _opPlayers);

    /// <summary>The row of the given role; a single plain fight when the configuration has none.</summary>
    private CFGMobaBattleOption OptionRow(bool attacker)
    {
        var periodIndex = _game.PeriodIndex;
        var row = _game._cfg.GetMobaBattleOption(periodIndex, _mobaEvent._type, attacker);
        if (row != null)
        {
            return row;
        }
        EngineLog.Error("选项为空：" + periodIndex + " => " + _mobaEvent._type + " = >" + attacker);
        return FightOnly;
    }

    /// <summary>The effect word of an option entry ("FullOutput_0.3_2_0.2" is FullOutput); unknown words are None.</summary>
    public static EMMobaBattleOptionEffect EffectOf(string text)
    {
        var end = text.IndexOf('_');
        var name = end < 0 ? text.AsSpan() : text.AsSpan(0, end);
        return Enum.TryParse<EMMobaBattleOptionEffect>(name, out var effect) && Enum.IsDefined(effect) ? effect : EMMobaBattleOptionEffect.None;
    }

    // Plain walks: a fight asks after every strike.
    private static bool AllDead(List<MobaCorePlayer> players)
    {
        foreach (var player in players)
        {
            if (!player.IsDead())
            {
                return false;
            }
        }
        return true;
    }

    private static void Join(List<MobaCorePlayer> side, MobaCorePlayer player)
    {
        side.Add(player);
        player.FakeBattleStart();
    }

    private static float MeanConsciousness(List<MobaCorePlayer> players) =>
        players.Count == 0 ? 0f : PlayerSums.Mean(players, p => p.GetPlayerAttribute(EMGameAblilityMoba.consciousness));

    public void initExpAndGoldList(int opNum)
    {
        killExpAndGold.Clear();
        killExpAndGold.AddRange(Enumerable.Repeat(0f, 20 * opNum));
    }

    public static int GetPlayerExpIdx(int opIdx, int playerIdx, bool bPlayerTeam) => 20 * opIdx + (bPlayerTeam ? 0 : 10) + 2 * playerIdx;

    public static int GetPlayerGoldIdx(int opIdx, int playerIdx, bool bPlayerTeam) => GetPlayerExpIdx(opIdx, playerIdx, bPlayerTeam) + 1;

    public void AddExp(int playerIdx, float exp, bool bPlayerTeam) => killExpAndGold[GetPlayerExpIdx(CurOptionIndex, playerIdx, bPlayerTeam)] += exp;

    public void AddGold(int playerIdx, float gold, bool bPlayerTeam) => killExpAndGold[GetPlayerGoldIdx(CurOptionIndex, playerIdx, bPlayerTeam)] += gold;

    public float GetExp(int opIdx, int playerIdx, bool bPlayerTeam) => killExpAndGold[GetPlayerExpIdx(opIdx, playerIdx, bPlayerTeam)];

    public float GetGold(int opIdx, int playerIdx, bool bPlayerTeam) => killExpAndGold[GetPlayerGoldIdx(opIdx, playerIdx, bPlayerTeam)];

    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
