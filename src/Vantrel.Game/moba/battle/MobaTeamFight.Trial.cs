/*
 * Plays the event's fight on the seats that Prepare gathered. FightWithOptions first looks for a
 * reason not to fight, then hands over to fakeAttack, which lets the seats strike in turn through
 * Strike and books each kill with handleKillExpAndGold. The lists of available players hold the
 * living seats: Refill rebuilds them and Strike takes the fallen out. Fight must have sized the
 * experience and gold list and set the current option index beforehand, because bookings are
 * written under that index. Leaving with _battleEnd set tells the later booking that the
 * initiators won.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

public partial class MobaTeamFight
{
    /// <summary>
    /// The one fight of the event with both sides' options: a side that gives up, a retreat with no rounds left or a
    /// successful escape leaves the field to the initiators without a fight; otherwise both options' buffs are given
    /// and the fight is played.
    /// </summary>
    public float FightWithOptions(EMMobaBattleOptionEffect selfEffect, CFGMobaBattleOption selfRow, EMMobaBattleOptionEffect opEffect, CFGMobaBattleOption opRow)
    {
        // One side's refusal is enough, whatever the other chose; no kill record is made and
        // nothing is earned.
        if (IsNoFight(selfEffect) || IsNoFight(opEffect))
        {
            _battleEnd = true;
            return 0f;
        }
        // Buffs come before the next check because FightAndEscape sets the _isFightAndEscape flag
        // it reads.
        GiveOptionBuffs(true, selfEffect, selfRow);
        GiveOptionBuffs(false, opEffect, opRow);
        // Zero rounds come from a clamped count: in a Kill event with mean consciousness 60 for
        // attackers and 76 for defenders, 3 - 4 = -1 becomes 0.
        if (_isFightAndEscape && _fightAndEscapeRounds == 0)
        {
            _battleEnd = true;
            return 0f;
        }
        var escaping = selfEffect == EMMobaBattleOptionEffect.Escape || opEffect == EMMobaBattleOptionEffect.Escape;
        // The draw is made only if a side chose Escape, so other fights take no random number
        // here. After a failed escape the normal fight follows.
        if (escaping && Utility.RandomValid(_game._random, 0f, 1f, _escapeChance))
        {
            _battleEnd = true;
            return 0f;
        }
        return fakeAttack();
    }

    /// <summary>
    /// None is included, so an option entry whose word EffectOf does not know also ends the event
    /// without a fight.
    /// </summary>
    private static bool IsNoFight(EMMobaBattleOptionEffect effect) =>
        effect is EMMobaBattleOptionEffect.None or EMMobaBattleOptionEffect.GiveUp or EMMobaBattleOptionEffect.GrabLane;

    /// <summary>
    /// Effects without a case, such as Fight and Escape, give no buff.
    /// </summary>
    private void GiveOptionBuffs(bool isPlayer, EMMobaBattleOptionEffect effect, CFGMobaBattleOption row)
    {
        switch (effect)
        {
            case EMMobaBattleOptionEffect.FightAndEscape:
                FightAndEscape(row);
                break;
            case EMMobaBattleOptionEffect.FullOutput:
                FullOutput(isPlayer, row);
                break;
            case EMMobaBattleOptionEffect.CounterAttack:
                CounterAttack(isPlayer, row);
                break;
        }
    }

    /// <summary>The fight: a gank's first strike, then rounds by agility until a side is beaten or a retreat gets away.</summary>
    public float fakeAttack()
    {
        // -1 means no round limit: the countdown below acts only on values of 1 or more.
        if (!_isFightAndEscape)
        {
            _fightAndEscapeRounds = -1;
        }
        // The record starts empty for this option; its presence later shows that a fight was
        // played.
        _game._killEvent[CurOptionIndex] = new Dictionary<MobaCorePlayer, MobaCorePlayer>();
        var value = 0f;
        var type = _mobaEvent._type;
        // In a gank the initiators get one strike each before the rounds begin. Those whose
        // current task already targets the event's lane are passed over, so the opening belongs to
        // the ones coming from elsewhere.
        if (type == EventType.MidGank)
        {
            Refill();
            foreach (var player in IsPlayerAttack ? _selfPlayers : _opPlayers)
            {
                var (allies, enemies) = Sides(player);
                if (enemies.Count == 0)
                {
                    break;
                }
                if (player._currentTask != null && player._currentTask._taskData._targetIndex == (int)_mobaEvent._lane)
                {
                    continue;
                }
                value += Strike(player, enemies, allies, EventType.MidGank);
            }
        }
        // An empty side counts as all dead, so no round is played against nobody.
        while (!IsBattleEnd)
        {
            Refill();
            // The turn order is a separate list because Strike removes the fallen from the
            // available lists while this one is being walked.
            battlePlayers.Clear();
            battlePlayers.AddRange(selfPlayersAvaliable);
            battlePlayers.AddRange(opPlayersAvaliable);
            MobaAgilityOrder.Sort(battlePlayers);
            foreach (var player in battlePlayers)
            {
                // A seat killed earlier in the round is still in the turn order and must lose its
                // turn.
                if (player.IsDead())
                {
                    continue;
                }
                var (allies, enemies) = Sides(player);
                if (enemies.Count == 0)
                {
                    break;
                }
                // Only the opening strikes are passed as MidGank; in the rounds a gank's strikes
                // go in as None.
                value += Strike(player, enemies, allies, type == EventType.MidGank ? EventType.None : type);
            }
            // With 2 rounds the count goes 2, 1, 0 and the retreat succeeds after the second. If a
            // side falls in that last round the countdown is skipped, so _battleEnd stays false
            // and the deaths decide the winner.
            if (!IsBattleEnd && _fightAndEscapeRounds >= 1)
            {
                _fightAndEscapeRounds -= 1;
                if (_fightAndEscapeRounds == 0)
                {
                    _battleEnd = true;
                }
            }
            foreach (var player in _opPlayers)
            {
                player.RefreshOptionBuffPerRound();
            }
            foreach (var player in _selfPlayers)
            {
                player.RefreshOptionBuffPerRound();
            }
        }
        foreach (var player in _selfPlayers)
        {
            player.ResetFakeBattleInfos(CurOptionIndex);
        }
        foreach (var player in _opPlayers)
        {
            player.ResetFakeBattleInfos(CurOptionIndex);
        }
        return value;
    }

    /// <summary>
    /// Lets the player attack and answers the kill's worth, or 0 when nobody fell. A fallen target
    /// leaves the shared enemies list at once, so later strikers cannot be offered it and an empty
    /// list ends the round.
    /// </summary>
    private float Strike(MobaCorePlayer player, List<MobaCorePlayer> enemies, List<MobaCorePlayer> allies, EventType type)
    {
        player.Attack(enemies, allies, out var target, out _, type);
        if (target == null || !target.IsDead())
        {
            return 0f;
        }
        var worth = handleKillExpAndGold(player, target);
        enemies.Remove(target);
        return worth;
    }

    /// <summary>
    /// Called before the opening strikes and at the start of each round, so both lists begin with
    /// the living seats only.
    /// </summary>
    private void Refill()
    {
        selfPlayersAvaliable.Clear();
        opPlayersAvaliable.Clear();
        AddAlive(selfPlayersAvaliable, _selfPlayers);
        AddAlive(opPlayersAvaliable, _opPlayers);
    }

    private static void AddAlive(List<MobaCorePlayer> into, List<MobaCorePlayer> players)
    {
        foreach (var player in players)
        {
            if (!player.IsDead())
            {
                into.Add(player);
            }
        }
    }

    /// <summary>
    /// Answers the shared lists themselves, not copies, so a removal made by one strike is seen by
    /// the next.
    /// </summary>
    private (List<MobaCorePlayer> Allies, List<MobaCorePlayer> Enemies) Sides(MobaCorePlayer player) =>
        player._side == 0 ? (selfPlayersAvaliable, opPlayersAvaliable) : (opPlayersAvaliable, selfPlayersAvaliable);

    /// <summary>Books one kill's experience and gold under the option being tried and answers its worth for side 0.</summary>
    public float handleKillExpAndGold(MobaCorePlayer killer, MobaCorePlayer target)
    {
        var table = MobaDataConfig._levelUpExperience;
        var level = target.GetLevel();
        // The table holds running totals, so a level's worth is the difference of two entries.
        // With 0, 100, 250, a level 1 target gives 0.75 * 100 = 75; level 3 is past the end and
        // uses the last step, 0.75 * 150 = 112.5.
        var experience = 0.75f * (level < table.Length ? table[level] - table[level - 1] : table[^1] - table[^2]);
        var own = killer._side == 0;
        var team = own ? selfPlayersAvaliable : opPlayersAvaliable;
        // Experience is split evenly among the killer's living side: 75 among three gives 25 each.
        foreach (var member in team)
        {
            AddExp((int)member._playerPosition, experience / team.Count, own);
        }
        AddGold((int)killer._playerPosition, MobaDataConfig._goldHaveKill, own);
        var participants = own ? _selfPlayers : _opPlayers;
        var assists = 0f;
        // Each helper gets the full assist gold, not a share. The check is against all
        // participants, so a helper who has since died is still paid.
        foreach (var attacker in target._attacksDamage.Keys)
        {
            if (attacker is MobaCorePlayer helper && helper._playerPosition != killer._playerPosition && participants.Contains(helper))
            {
                AddGold((int)helper._playerPosition, MobaDataConfig._goldHaveAssist, own);
                assists += MobaDataConfig._goldHaveAssist;
            }
        }
        var worth = experience + MobaDataConfig._goldHaveKill + assists;
        // Kills by side 1 count negative, so the fight's sum is side 0's gain less side 1's.
        return own ? worth : -worth;
    }

    /// <summary>
    /// Lowers the defenders' damage by the entry's first number and sets the flag that keeps the
    /// round limit in force. Without a matching entry neither happens.
    /// </summary>
    public void FightAndEscape(CFGMobaBattleOption cfg)
    {
        if (Numbers(cfg, "FightAndEscape") is not { } numbers)
        {
            return;
        }
        foreach (var player in _defenders)
        {
            player.AddOptionBuff(EMMobaBattleOptionEffect.FightAndEscape, Buff(EMCombatBuffType.AddDamage, -Number(numbers[1])), -1);
        }
        _isFightAndEscape = true;
    }

    /// <summary>
    /// For "FullOutput_0.3_2_0.2", mid and adc get IgnoreAttractToPosition 0.3 with 2 as the last
    /// argument, and the whole side, those two included, gets Protect -0.2.
    /// </summary>
    public void FullOutput(bool isPlayer, CFGMobaBattleOption cfg)
    {
        if (Numbers(cfg, "FullOutput") is not { } numbers)
        {
            return;
        }
        foreach (var player in isPlayer ? _selfPlayers : _opPlayers)
        {
            if (player._playerPosition is MobaPlayerPosition.mid or MobaPlayerPosition.adc)
            {
                var ignore = Buff(EMCombatBuffType.IgnoreAttractToPosition, Number(numbers[1]));
                ignore.targets.AddRange([MobaPlayerPosition.mid, MobaPlayerPosition.adc]);
                player.AddOptionBuff(EMMobaBattleOptionEffect.FullOutput, ignore, int.Parse(numbers[2], CultureInfo.InvariantCulture));
            }
            player.AddOptionBuff(EMMobaBattleOptionEffect.FullOutput, Buff(EMCombatBuffType.Protect, -Number(numbers[3])), -1);
        }
    }

    /// <summary>
    /// Reads four numbers after the word. "CounterAttack_0.3_2_0.2_1" gives top and mid
    /// AttractDamage 0.3 with 2, and the whole side AddDamage -0.2 with 1.
    /// </summary>
    public void CounterAttack(bool isPlayer, CFGMobaBattleOption cfg)
    {
        if (Numbers(cfg, "CounterAttack") is not { } numbers)
        {
            return;
        }
        foreach (var player in isPlayer ? _selfPlayers : _opPlayers)
        {
            if (player._playerPosition is MobaPlayerPosition.top or MobaPlayerPosition.mid)
            {
                player.AddOptionBuff(EMMobaBattleOptionEffect.CounterAttack, Buff(EMCombatBuffType.AttractDamage, Number(numbers[1])), int.Parse(numbers[2], CultureInfo.InvariantCulture));
            }
            player.AddOptionBuff(EMMobaBattleOptionEffect.CounterAttack, Buff(EMCombatBuffType.AddDamage, -Number(numbers[3])), int.Parse(numbers[4], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Splits the row's first entry containing the name. Part 0 is the word itself, so the numbers
    /// start at index 1, and the entry must have as many parts as its caller reads. A missing entry
    /// is logged and answered with null.
    /// </summary>
    private static string[]? Numbers(CFGMobaBattleOption cfg, string name)
    {
        var entry = cfg.effect.FirstOrDefault(e => e.Contains(name, StringComparison.Ordinal));
        if (entry == null)
        {
            EngineLog.Error("Cannot find " + name + " in " + cfg.period + " " + cfg.type + " " + cfg.side);
            return null;
        }
        return entry.Split('_');
    }

    /// <summary>
    /// Builds a new buff on each call, so adding targets to one player's buff leaves the others'
    /// unchanged.
    /// </summary>
    private static MobaCombatBuff Buff(EMCombatBuffType kind, float value) => new() { buff = kind, values = [value] };
}
