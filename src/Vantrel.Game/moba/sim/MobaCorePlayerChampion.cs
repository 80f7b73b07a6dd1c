/*
 * Keeps one seat's hero state for a match and answers the combat questions that depend on the
 * hero. The constructor resolves roles and relationships from config; the seat then sets the skill
 * id and star level and calls InitSkill and InitCharacterBuff, in that order in ChooseChampion.
 * After that TickSkill runs once in each seat tick, while gold, level and experience are changed
 * from the seat. Config and match state are reached through _player, and target choice and skill
 * damage draw on the match's shared generator.
 */
namespace VantrelGame;

/// <summary>
/// The hero a seat plays: its level, experience and gold, the match copies of the member's skill effects, the
/// per-role combat buffs and the partner and counter relationships, with the hero-dependent combat answers.
/// </summary>
public partial class MobaCorePlayerChampion
{
    public CFGChampions _champion;
    public List<EMCharacter> _roleList = new();
    public MobaPlayerChampionRoleEffect _roleEffect;
    /// <summary>
    /// Keyed by the other hero's config id, which RelationSum looks up for each seat it is given.
    /// </summary>
    public Dictionary<int, MobaPlayerChampionRelationShip> _championRelationShipCooperates = new();
    public Dictionary<int, MobaPlayerChampionRelationShip> _championRelationShipCounters = new();
    public int _level;
    public float _experience;
    public MobaCorePlayer _player;
    /// <summary>
    /// Zero means the hero plays without a skill, so Skill is null and SkillType is NONE.
    /// </summary>
    public int _skillID;
    public int _skillIndex;
    /// <summary>
    /// Decides restraint between two seats: the one with the lower value counts as having no skill
    /// type.
    /// </summary>
    public int _skillStarLevel;
    public List<CFGMobaSkillEffect> _skillEffects = new();
    public int _continuousDoDamageTickCount;
    public float _goldHave;
    public List<List<MobaCombatBuff>> _buffs = new();

    public MobaCorePlayerChampion(CFGChampions cfgChampion, MobaCorePlayer player)
    {
        _level = 1;
        // Must be set before AddRelationShips, which reads Cfg through _player._game. The seat
        // therefore needs its _game before it creates the champion.
        _player = player;
        _champion = cfgChampion;
        _roleList = new List<EMCharacter>();
        _roleEffect = GetRoleListAndEffect(cfgChampion);
        AddRelationShips(_championRelationShipCooperates, cfgChampion.partnerChampions, cfgChampion.partnerChampionsBufferID);
        AddRelationShips(_championRelationShipCounters, cfgChampion.restraintChampions, cfgChampion.restraintChampionsBufferID);
    }

    public int Level
    {
        // Repairs a level below 1 and stores the result, so callers can index tables with Level -
        // 1. Code that reads _level directly does not get this repair.
        get
        {
            if (_level <= 0)
            {
                _level = 1;
            }
            return _level;
        }
        set => _level = value;
    }

    public float Experience
    {
        get => _experience;
        set => _experience = value;
    }

    public float GoldHave
    {
        get => _goldHave;
        set => _goldHave = value;
    }

    public CFGMobaSkill? Skill => _skillID == 0 ? null : Cfg.GetCfgMobaSkill(_skillID);

    public EMMobaSkillType SkillType => Skill?.skillType ?? EMMobaSkillType.NONE;

    public List<CFGMobaSkillEffect> SkillEffects => _skillEffects;

    public List<List<MobaCombatBuff>> buffs => _buffs;

    private CfgManager Cfg => _player._game._cfg;

    private MobaCoreGame Game => _player._game;

    /// <summary>
    /// Needs _skillID and _skillStarLevel to be set first. Without a skill, or without effects at
    /// the clamped star level, the list stays empty and the later loops do nothing.
    /// </summary>
    public void InitSkill()
    {
        _skillEffects = new List<CFGMobaSkillEffect>();
        var skill = Skill;
        if (skill != null && skill.effects.ContainsKey(Math.Clamp(_skillStarLevel, 1, 5)))
        {
            foreach (var effect in skill.GetEffects(_skillStarLevel))
            {
                // Effects are cloned because Init and Tick run on them for this match, while the
                // config row serves every seat that plays the skill.
                _skillEffects.Add(Utility.Clone(effect));
            }
        }
        foreach (var effect in _skillEffects)
        {
            effect.Init();
        }
    }

    /// <summary>One buff list per role, parsed at the role's strength; a role without a buff row has none.</summary>
    public void InitCharacterBuff()
    {
        _buffs = new List<List<MobaCombatBuff>>();
        for (var i = 0; i < _champion.role.Length; i++)
        {
            var list = new List<MobaCombatBuff>();
            if (Cfg.AllHeros.CfgMobaCombatBuff.TryGetValue(EnumName.Parse<EMCharacter>(_champion.role[i]), out var row))
            {
                foreach (var text in row.growth)
                {
                    var buff = new MobaCombatBuff();
                    buff.Init(text, _champion.roleAbility[i]);
                    list.Add(buff);
                }
            }
            // Added even when empty, so that an index in _buffs matches the same index in
            // _champion.role.
            _buffs.Add(list);
        }
    }

    public void TickSkill()
    {
        foreach (var effect in _skillEffects)
        {
            effect.Tick();
        }
    }

    /// <summary>The extra poke factor: own skill hits, team-mates' range bonuses, opponents' range reductions.</summary>
    public float GetSkillDamage()
    {
        var sum = 0f;
        var random = Game._random;
        // Only the hero's own part depends on having a skill; the effects of both teams below
        // apply either way.
        if (Skill != null)
        {
            foreach (var effect in _skillEffects)
            {
                sum += effect.GetAttack(random);
            }
        }
        // Here the mate is the source and this seat the receiver, and only effects of the range
        // kind count.
        foreach (var mate in Game._teams[_player._side]._players)
        {
            foreach (var effect in mate._mobaPlayerChampion._skillEffects)
            {
                if (effect.effect == EMMobaSkillEffect.RangeAlliesTimesAddAttck)
                {
                    sum += effect.GetAttack(mate, _player);
                }
            }
        }
        foreach (var enemy in Game._teams[_player._sideD]._players)
        {
            foreach (var effect in enemy._mobaPlayerChampion._skillEffects)
            {
                if (effect.effect == EMMobaSkillEffect.RangeEnemyTimesReduceAttck)
                {
                    // Reductions are subtracted without a floor, so the total can fall below zero.
                    sum -= effect.GetAttack(enemy, _player);
                }
            }
        }
        return sum;
    }

    /// <summary>
    /// Mirror of BeRestrain: a.Restrain(b) looks up the same pair as b.BeRestrain(a).
    /// </summary>
    public CFGMobaSkillRestrain? Restrain(MobaCorePlayer player) =>
        RestraintRow(EffectiveType(this, player._mobaPlayerChampion), EffectiveType(player._mobaPlayerChampion, this));

    /// <summary>How the other seat's skill type acts on this champion's; null when it does not restrain it.</summary>
    public CFGMobaSkillRestrain? BeRestrain(MobaCorePlayer player) =>
        RestraintRow(EffectiveType(player._mobaPlayerChampion, this), EffectiveType(this, player._mobaPlayerChampion));

    /// <summary>
    /// Picks a target in three stages: the focus values by position, then each enemy's attract
    /// chance in list order, then a plain random pick. The list must hold at least one enemy, since
    /// the last stage indexes into it.
    /// </summary>
    public MobaCorePlayer GetDamageTarget(List<MobaCorePlayer> allEnemyMPs)
    {
        // A lone enemy is returned without any draw from the match generator.
        if (allEnemyMPs.Count == 1)
        {
            return allEnemyMPs[0];
        }
        var random = Game._random;
        var focus = _player.GetChampionIgnoreAttractChance();
        // The index doubles as the MobaPlayerPosition number, so the focus array must follow the
        // enum's order. Lower positions are tried first, and a position with no enemy in the list
        // is passed over without a draw.
        for (var position = 0; position < focus.Length; position++)
        {
            if (focus[position] <= 0f)
            {
                continue;
            }
            var seat = SeatAt(allEnemyMPs, position);
            if (seat != null && Utility.RandomValid(random, 0f, 1f, focus[position]))
            {
                return seat;
            }
        }
        // The first success ends the search, so enemies early in the list are favoured when
        // chances are equal.
        foreach (var enemy in allEnemyMPs)
        {
            if (Utility.RandomValid(random, 0f, 1f, enemy.GetChampionAttractChance()))
            {
                return enemy;
            }
        }
        return allEnemyMPs[Utility.Random(random, 0, allEnemyMPs.Count)];
    }

    private static MobaCorePlayer? SeatAt(List<MobaCorePlayer> players, int position)
    {
        foreach (var player in players)
        {
            if ((int)player._playerPosition == position)
            {
                return player;
            }
        }
        return null;
    }

    public float GetDamageBuffWithChampionOPTime()
    {
        var minute = Game.RealTimeMinute;
        foreach (var id in _champion.strongTerm)
        {
            var period = Cfg._cfgGetStrongPeriodData(id);
            // The start is included and the end is not: a period from 10 to 20 covers minute 10
            // but not minute 20. The first match decides, so overlapping periods do not stack.
            if (period != null && period.startT <= minute && minute < period.endT)
            {
                return Cfg._cfgGetHeroBuffsData(period.buffID)?.atkBuff ?? 0f;
            }
        }
        return 0f;
    }

    public float GetDamageBuffAndDeBuffWithChampionGoldNeed()
    {
        // The cast drops the fraction, so 1999.9 gold is still looked up as 1999.
        var stage = Cfg._cfgGetEquipmentResData(_champion.goldNeed, (int)_goldHave);
        return stage == null ? 0f : Cfg._cfgGetHeroBuffsData(stage.buffID)?.atkBuff ?? 0f;
    }

    public float GetDamageBuffWithChampionCooperate(List<MobaCorePlayer> allMateMPs) =>
        RelationSum(_championRelationShipCooperates, allMateMPs);

    public float GetDamageBuffWithChampionCounter(List<MobaCorePlayer> allEnemyMPs) =>
        RelationSum(_championRelationShipCounters, allEnemyMPs);

    /// <summary>
    /// Units of gold count fractionally and only the final product is cut to a whole number: with a
    /// unit of 1000, 2500 gold counts as 2.5 units. Gold beyond the limit adds nothing.
    /// </summary>
    public int GetGoldHaveEffectHP() =>
        (int)(MobaDataConfig._unitGoldEffectEveryDef * (ClampedGold() / MobaDataConfig._unitGold) * _champion.defenseAbility);

    public int GetGoldHaveEffectATK() =>
        (int)(MobaDataConfig._unitGoldEffectEveryAtk * (ClampedGold() / MobaDataConfig._unitGold) * _champion.offenseAbility);

    private float ClampedGold() => Math.Clamp(_goldHave, 0f, MobaDataConfig._limitGold);

    /// <summary>
    /// At 3 stars against 2, the first keeps its type and the second becomes NONE; with equal stars
    /// both keep theirs.
    /// </summary>
    private static EMMobaSkillType EffectiveType(MobaCorePlayerChampion own, MobaCorePlayerChampion other) =>
        own._skillStarLevel < other._skillStarLevel ? EMMobaSkillType.NONE : own.SkillType;

    /// <summary>A pair the table lacks counts as no restraint; the content check keeps all 36 pairs present.</summary>
    private CFGMobaSkillRestrain? RestraintRow(EMMobaSkillType from, EMMobaSkillType to) =>
        Game.SkillRestraints.Row(from, to);

    private static float RelationSum(Dictionary<int, MobaPlayerChampionRelationShip> relations, List<MobaCorePlayer> seats)
    {
        var sum = 0f;
        foreach (var seat in seats)
        {
            if (relations.TryGetValue(seat._mobaPlayerChampion._champion.id, out var relation))
            {
                // Each matching seat adds its own bonus, so partners worth 0.05 and 0.03 give
                // 0.08. A relationship without a buff row counts as zero.
                sum += relation._championBuff?.atkBuff ?? 0f;
            }
        }
        return sum;
    }

    private void AddRelationShips(Dictionary<int, MobaPlayerChampionRelationShip> target, int[] heroes, int[] buffIds)
    {
        for (var i = 0; i < heroes.Length; i++)
        {
            // The first entry of a repeated hero wins, as Add would throw on the second. For
            // heroes 7, 7, 9 the kept buffs are those at indexes 0 and 2.
            if (target.ContainsKey(heroes[i]))
            {
                continue;
            }
            // buffIds is read at the hero's index, so it must be at least as long as heroes. The
            // buff row is looked up once here and may be null.
            target.Add(heroes[i], new MobaPlayerChampionRelationShip
            {
                _championID = heroes[i],
                _buffID = buffIds[i],
                _championBuff = Cfg._cfgGetHeroBuffsData(buffIds[i]),
            });
        }
    }
}
