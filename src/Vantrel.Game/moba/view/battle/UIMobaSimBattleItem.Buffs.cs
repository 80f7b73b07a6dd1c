/*
 * Fills a fighter card's buff icons, each with a ready-made explanation. ShowBuff hides the icons
 * of the last showing, builds one text after another and passes each to AddBuff, which drops empty
 * texts and takes an icon from GetBuffItem for the others. An empty text is therefore how a
 * builder says that its buff does not apply. The figures come from the player and champion
 * objects; the code here picks the wording and rounds the numbers. The order of the AddBuff calls
 * decides which icon each buff gets.
 */
using System.Globalization;
using System.Text;
using EventType = VantrelGame.MobaEventController.EventType;

namespace VantrelGame;

public partial class UIMobaSimBattleItem
{
    private const string Keys = "STRINGS.UI.SIM_MOBA.SIMBATTLE.";

    /// <summary>
    /// Sets the order of the lines in TeammateText. An ability left out here would not be printed,
    /// even with a bonus other than zero.
    /// </summary>
    private static readonly EMGameAblilityMoba[] Abilities =
    [
        EMGameAblilityMoba.solo, EMGameAblilityMoba.teamfight, EMGameAblilityMoba.farm,
        EMGameAblilityMoba.consciousness, EMGameAblilityMoba.judgement,
    ];

    /// <summary>One icon per buff that acts on the seat in this fight, with its explanation.</summary>
    public void ShowBuff(List<MobaCorePlayer> self, List<MobaCorePlayer> op)
    {
        // GetBuffItem reuses only hidden icons, so without this pass each showing would add copies
        // beside the old icons. It runs before the player check, so a card without a player ends
        // up with no buffs.
        foreach (var buff in _buffs)
        {
            buff.GameObject.SetActive(false);
        }
        if (_player is not { } player)
        {
            return;
        }
        var champion = player._mobaPlayerChampion;
        AddBuff("skill_berestraint", SkillRestraintText(player, op));
        // The event type decides which attribute counts: teamfight for Combat, solo for Kill. With
        // no event, or one of another type, neither icon is added.
        switch (player.mobaEvent?._type)
        {
            case EventType.Combat:
                AddBuff("playerAttribute_teamfight", AttributeText("PLAYERATTRIBUTE_TEAMFIGHT_CONTENT", player, self, op, EMGameAblilityMoba.teamfight, EventType.Combat));
                break;
            case EventType.Kill:
                AddBuff("playerAttribute_solo", AttributeText("PLAYERATTRIBUTE_SOLO_CONTENT", player, self, op, EMGameAblilityMoba.solo, EventType.Kill));
                break;
        }
        for (var i = 0; i < champion._champion.role.Length; i++)
        {
            AddBuff("champion_character_" + champion._champion.role[i], RoleText(champion, i));
        }
        AddBuff("economic", Format("ECONOMIC_CONTENT", champion.GetGoldHaveEffectATK(), champion.GetGoldHaveEffectHP()));
        var economic = player.GetEconomicBuff();
        // The sign picks the wording and is then dropped from the number: -0.2 gives the REDUCE
        // text with "20%".
        if (economic != 0f)
        {
            AddBuff("equip_require", economic > 0f
                ? Format("EQUIP_REQUIRE_ADD_CONTENT", Percent(economic))
                : Format("EQUIP_REQUIRE_REDUCE_CONTENT", Percent(Math.Abs(economic))));
        }
        var strong = player.GetChampionStrongPeriodBuff();
        if (strong > 0f)
        {
            AddBuff("strongPeriod", StrongPeriodText(champion, strong));
        }
        AddBuff("teammate_buff", TeammateText(player, self));
        var partners = RelationText("CHAMPION_COLLOCATION_COOPERATION", self, champion._championRelationShipCooperates, champion.GetDamageBuffWithChampionCooperate(self));
        var counters = RelationText("CHAMPION_COLLOCATION_RESTRAINT", op, champion._championRelationShipCounters, champion.GetDamageBuffWithChampionCounter(op));
        // The line break goes in only when both texts exist, so a single one has no blank line
        // before or after it.
        AddBuff("other", partners.Length > 0 && counters.Length > 0 ? partners + "\n" + counters : partners + counters);
    }

    /// <summary>
    /// Needs _player to be set, which ShowBuff checks before its first call. The callbacks are
    /// handed over as they are at this moment, so Show assigns them before it calls ShowBuff.
    /// </summary>
    private void AddBuff(string type, string content)
    {
        if (content.Length > 0)
        {
            GetBuffItem().Show(_player!, type, content, _onBuffEnter, _onBuffExit);
        }
    }

    /// <summary>
    /// Adds up to two lines per enemy, one for the skill level and one for the skill itself, and
    /// stays empty when no enemy has an effect. Signs are dropped, so the wording has to carry the
    /// direction.
    /// </summary>
    private static string SkillRestraintText(MobaCorePlayer player, List<MobaCorePlayer> op)
    {
        var text = new StringBuilder();
        foreach (var enemy in op)
        {
            var enemyChampion = enemy._mobaPlayerChampion;
            var heroName = UIText.GetText(enemyChampion._champion.name);
            var level = player.GetChampionSkillLevelBuff(enemy);
            if (level != 0f)
            {
                var who = heroName + " " + UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL") + enemyChampion._skillStarLevel.ToString(CultureInfo.InvariantCulture);
                text.Append(Format("SKILL_LEVEL_BERESTRAINT_CONTENT", who, Percent(Math.Abs(level)))).Append('\n');
            }
            var restraint = player.GetChampionSkillRestraintBuff(enemy);
            // The line needs both a buff other than zero and a restraint found by BeRestrain;
            // either one alone adds nothing.
            if (restraint != 0f && player._mobaPlayerChampion.BeRestrain(enemy) != null)
            {
                var who = heroName + " " + UIText.GetText(enemyChampion.Skill?.name);
                text.Append(Format("SKILL_BERESTRAINT_CONTENT", who, Percent(Math.Abs(restraint)))).Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The number shown is the player's own attribute plus what teammates add to it, while the
    /// percentage is worked out separately from the event type. Callers must pass an ability and a
    /// type that belong together.
    /// </summary>
    private static string AttributeText(string key, MobaCorePlayer player, List<MobaCorePlayer> self, List<MobaCorePlayer> op, EMGameAblilityMoba ability, EventType type)
    {
        var value = player.GetPlayerAttribute(ability) + player.GetTeammateAttributeBuff(self)[ability];
        return Format(key, Whole(value), Percent(player.GetPlayerAttributeBuff(self, op, type)));
    }

    /// <summary>
    /// role and roleAbility are read with the same index, so roleAbility must be at least as long
    /// as role. _buffs may be shorter; a role beyond its end gets only the heading line.
    /// </summary>
    private static string RoleText(MobaCorePlayerChampion champion, int index)
    {
        var role = champion._champion.role[index];
        var text = new StringBuilder(Format("CHAMPION_CHARACTER_CONTENT", UIText.GetText("STRINGS.UI.MOBA_BP.MCM_" + role), champion._champion.roleAbility[index])).Append('\n');
        if (index < champion._buffs.Count)
        {
            foreach (var buff in champion._buffs[index])
            {
                text.Append(buff.GetBuffDescription()).Append('\n');
            }
        }
        return text.Append('\n').ToString();
    }

    private static string StrongPeriodText(MobaCorePlayerChampion champion, float buff)
    {
        var texts = CfgManager.Instance.AllHeros.ContentTextData;
        var text = new StringBuilder(UIText.GetText(Keys + "STRONGPERIOD_TITLE"));
        foreach (var period in champion._champion.strongTerm)
        {
            // A period without an entry in the hero texts is itself used as the text key.
            text.Append(UIText.GetText(texts.GetValueOrDefault(period)?.name ?? period)).Append(' ');
        }
        return text.Append('\n').Append(Format("STRONGPERIOD_CONTENT", Percent(buff))).ToString();
    }

    /// <summary>What an adc gains from its support (and what the support gives up), ability by ability.</summary>
    private static string TeammateText(MobaCorePlayer player, List<MobaCorePlayer> self)
    {
        // The buff needs the pair: an adc with a support in the team, or a support with an adc.
        // For any other position, or with the partner missing, the text stays empty.
        var adc = player._playerPosition == MobaPlayerPosition.adc && self.Any(p => p._playerPosition == MobaPlayerPosition.support);
        var support = player._playerPosition == MobaPlayerPosition.support && self.Any(p => p._playerPosition == MobaPlayerPosition.adc);
        if (!adc && !support)
        {
            return "";
        }
        var bonus = player.GetTeammateAttributeBuff(self);
        if (bonus.Values.All(v => v == 0f))
        {
            return "";
        }
        var text = new StringBuilder(UIText.GetText(Keys + (adc ? "TEAMMATE_BUFF_ADC" : "TEAMMATE_BUFF_SUPPORT"))).Append('\n');
        foreach (var ability in Abilities)
        {
            if (bonus[ability] != 0f)
            {
                // Only the adc's numbers get a plus sign put in front; a negative number for the
                // support brings its own minus.
                text.Append(UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + ability.ToString().ToUpperInvariant()))
                    .Append(adc ? " +" : " ").Append(Whole(bonus[ability])).Append('\n');
            }
        }
        return text.ToString();
    }

    /// <summary>
    /// The buff decides whether there is a text at all; the relations only decide which names are
    /// listed. They are keyed by champion id, so a seat is named when its champion's id is among
    /// the keys.
    /// </summary>
    private static string RelationText(string key, List<MobaCorePlayer> seats, Dictionary<int, MobaCorePlayerChampion.MobaPlayerChampionRelationShip> relations, float buff)
    {
        if (buff <= 0f)
        {
            return "";
        }
        var text = new StringBuilder(UIText.GetText(Keys + key));
        foreach (var seat in seats.Where(s => relations.ContainsKey(s._mobaPlayerChampion._champion.id)))
        {
            text.Append(UIText.GetText(seat._mobaPlayerChampion._champion.name)).Append(' ');
        }
        return text.Append('\n').Append(Format("CHAMPION_BUFF_ADDDAMAGE", Percent(buff))).ToString();
    }

    /// <summary>
    /// Takes the key without its prefix. The looked-up text must not have more placeholders than
    /// there are arguments, or string.Format throws.
    /// </summary>
    private static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(Keys + key), args);

    /// <summary>
    /// Takes a fraction: 0.05 becomes "5%".
    /// </summary>
    private static string Percent(float value) => Whole(value * 100f) + "%";

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 12.5 gives "12" and 13.5 gives "14".
    /// </summary>
    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
