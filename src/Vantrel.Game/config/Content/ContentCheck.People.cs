/*
 * Follows the references by which nations, teams, members, staff and heroes are put together, and
 * reports those that lead to no row. CheckPeople covers nations, names, team templates and what
 * each league starts with, and calls CheckMemberTemplate for each member template; CheckStaff and
 * CheckHeroes stand on their own. The templates and name pools are read from _regen and the other
 * tables from _cfg and _assets, so these must be loaded before a check runs. All passes on an
 * empty list, so a list that must have entries gets a length test beside it.
 */
namespace VantrelGame;

/// <summary>Nation, name pool, member and team template checks.</summary>
public sealed partial class ContentCheck
{
    private void CheckPeople()
    {
        var nations = (CFGNationDataAll)_assets[nameof(CFGNationDataAll)];
        var names = _regen.emNames!;
        Require(names._fristName.TryGetValue(EMNation.NONE, out var noneFirst) && noneFirst.Count > 0
            && names._lastName.TryGetValue(EMNation.NONE, out var noneLast) && noneLast.Count > 0, "name pools lack the NONE fallback");
        Require(names._teamMemberNicknames.Count >= 100, "fewer than 100 nicknames");
        foreach (var nation in Enum.GetValues<EMNation>().Where(n => n != EMNation.NONE))
        {
            Require(nations.NationData.ContainsKey(nation) && nations.NationToDivisionMoba.ContainsKey(nation), "nation " + nation + " has no nation row or division");
            Require(names._fristName.TryGetValue(nation, out var first) && first.Count >= 10 && names._lastName.TryGetValue(nation, out var last) && last.Count >= 10,
                "nation " + nation + " has fewer than ten first or last names");
            RequireText("STRINGS.CONFIG.NATION." + nation.ToString().ToUpperInvariant(), "nation " + nation);
        }
        foreach (var (division, list) in nations.DivisionToNationMoba)
        {
            // The lists by division repeat the nation-to-division map the other way round, so a
            // nation moved in one must be moved in the other.
            Require(list.Count > 0 && list.All(n => nations.NationToDivisionMoba.GetValueOrDefault(n) == division), "division " + division + " lists nations of another division");
        }
        var members = _regen._teamMemberTemplates!.AllTpls;
        foreach (var (id, template) in _regen._teamTemplates!.AllTeamTemplates)
        {
            var name = "team template " + id;
            // The two entries are the smallest and largest roster size: 5 and 8 pass, 4 and 8 or 8
            // and 5 do not.
            Require(template.count.Length == 2 && template.count[0] >= 5 && template.count[0] <= template.count[1], name + ": roster size below five");
            Require(template.randomMembers.Length >= 5 && template.randomMembers.All(members.ContainsKey), name + ": member templates missing");
            foreach (var hero in template.banList.Concat(template.topPickList).Concat(template.jugPickList).Concat(template.midPickList).Concat(template.adcPickList).Concat(template.supPickList))
            {
                Require(_cfg.AllHeros.Champions.ContainsKey(hero), name + ": hero " + hero + " does not exist");
            }
        }
        foreach (var (id, template) in members)
        {
            CheckMemberTemplate(id, template);
        }
        // Rows are matched by division and level, so a new league needs a roster row, a staff row
        // and a scouting pool for its own pair.
        foreach (var league in _cfg.AllCompetitions.CfgEMSeason.Values)
        {
            Require(_cfg.GetCfgPlayerMemberRandom(EMGameType.MOBA, league.division, league.level).Count > 0, "league " + league.id + ": no starting roster row");
            Require(_cfg.GetCfgPlayerStaffRandom(EMGameType.MOBA, league.division, league.level) != null, "league " + league.id + ": no starting staff row");
            Require(_cfg.AllPlayerDatas.CfgFreeMemberSeekPool.Any(p => p.division == league.division && p.level == league.level), "league " + league.id + ": no scouting pool");
            // Counts the distinct positions over the members of the league's first team template;
            // further templates are not looked at. A league with no template or an unknown one
            // counts 0 and fails, and member ids without a row are skipped, as indexing by them
            // would throw.
            var positions = _regen._teamTemplates.AllTeamTemplates.GetValueOrDefault(league.randomTeams.FirstOrDefault())?.randomMembers
                .Where(members.ContainsKey).SelectMany(m => members[m].position).Distinct().Count() ?? 0;
            Require(positions == 5, "league " + league.id + ": its team template does not cover all five positions");
        }
        // Free agents are also looked up for levels 0 and 1, below the lowest league level, 2.
        for (var level = 0; level <= 4; level++)
        {
            var rows = _cfg.GetFreeCfgTeamMember(EMGameType.MOBA, level);
            Require(rows.Count > 0 && rows.All(r => members.ContainsKey(r.dataRandomId)), "free agents of league level " + level + " have no usable template");
        }
        foreach (var pool in _cfg.AllPlayerDatas.CfgFreeMemberSeekPool)
        {
            // Weights belong to the pool entries by position, so both arrays must grow together.
            Require(pool.memberPool.Length == pool.weight.Length && pool.memberPool.All(members.ContainsKey), "scouting pool " + pool.id + " names missing templates");
        }
        foreach (var row in _cfg.AllPlayerDatas.CfgPlayerMemberRandom.Values)
        {
            Require(row.members.SelectMany(m => m).Concat(row.bench).All(members.ContainsKey), "starting roster row " + row.id + " names missing templates");
        }
        Report.Add($"member templates: {members.Count}, team templates: {_regen._teamTemplates.AllTeamTemplates.Count}, nations: {nations.NationData.Count}");
    }

    /// <summary>
    /// Tests one template against the tables its ids point into. Most of these ids are dictionary
    /// keys, but hero pools are named by stringID and have to be searched for among the values.
    /// </summary>
    private void CheckMemberTemplate(int id, CFGTeamMemberRandomTemplate template)
    {
        var name = "member template " + id;
        var players = _cfg.AllPlayerDatas;
        Require(EMRegenManager.IsAvaliableRandomID(EMGameType.MOBA, id), name + ": outside the MOBA id range");
        Require(_regen._teamMemberCommonDatas!.AllGamePos.ContainsKey(template.abilityLevel), name + ": ability level " + template.abilityLevel + " has no row");
        Require(template.position.Length > 0 && template.position.All(_regen._positionDatas!.AllGamePos.ContainsKey), name + ": unknown position row");
        // A template with two positions needs at least two hero pools. Each pool name must lead to
        // a row, and each entry in that row's skillPool to a hero skill pool, so the chain is
        // followed for two steps; a null list fails.
        Require(template.initialSkillPool is { } pools && pools.Length >= template.position.Length
            && pools.All(p => players.CfgMobaInitialHeroPool.Values.FirstOrDefault(h => h.stringID == p) is { } pool
                && pool.skillPool.All(s => players.CfgMobaInitialHeroSkillPool.Values.Any(k => k.stringID == s))), name + ": hero pools missing");
        Require(template.characteristic.All(players.CfgTeamMemberCharacterPool.ContainsKey), name + ": character pool missing");
        Require(template.teamClaim.All(players.CfgTeamMemberTeamClaim.ContainsKey), name + ": team claim missing");
        Require(template.upgradeClaim.All(players.CfgTeamMemberPotentialClaim.ContainsKey), name + ": potential claim missing");
        Require(template.conversationPool.All(players.CfgTeamMemberConversation.ContainsKey), name + ": conversation missing");
        Require(template.contractAttitude.All(players.CfgTeamMemberContractAttitude.ContainsKey), name + ": contract attitude missing");
        Require(template.style.All(players.CfgGameStyles.ContainsKey) && template.styleMin.Length > 0 && template.styleMax.Length > 0, name + ": style missing");
        // No age at all is allowed; a given one must be two numbers in order, so 17 and 22 pass
        // while 22 and 17 fail.
        Require(template.age is not { } age || (age.Length == 2 && age[0] <= age[1]), name + ": age range broken");
        foreach (var nation in template.nation ?? [])
        {
            Require(EnumName.TryParse<EMNation>(nation, out _), name + ": nation " + nation + " is no nation code");
        }
        foreach (var pool in players.CfgMobaInitialHeroSkillPool.Values)
        {
            foreach (var skill in pool.skill)
            {
                // An entry is an understanding type and a character joined by one underscore. A
                // name that holds an underscore itself would split into three parts and fail.
                var parts = skill.Split('_');
                Require(parts.Length == 2 && EnumName.TryParse<EMMobaUnderstandType>(parts[0], out _) && EnumName.TryParse<EMCharacter>(parts[1], out var role)
                    && _cfg.GetHeroByCharacter(role).Count > 0, "hero skill pool " + pool.stringID + ": \"" + skill + "\" names no heroes");
            }
        }
    }

    /// <summary>
    /// Staff references form a chain: a starting row names fixed staff, fixed staff name a
    /// template, and a template names its skill and function pools. Each link is tested by itself,
    /// so a break is reported at the row that holds it.
    /// </summary>
    private void CheckStaff()
    {
        var staff = _cfg.AllStaffs;
        var templates = _regen._staffTemplates!.AllStaffTemplates;
        foreach (var (id, template) in templates)
        {
            Require(staff.CfgStaffSkillRandom.ContainsKey(template.skillPool) && staff.CfgStaffFunctionRandom.ContainsKey(template.functionPool),
                "staff template " + id + ": skill or function pool missing");
            Require(template.contractAttitude.All(staff.CfgStaffContractAttitude.ContainsKey), "staff template " + id + ": contract attitude missing");
        }
        foreach (var recruit in staff.CfgStaffRecruit)
        {
            Require(recruit.staffPool.Length > 0 && recruit.staffPool.All(templates.ContainsKey), "recruiting way " + recruit.id + ": staff templates missing");
        }
        foreach (var row in staff.CfgStaffData.Values)
        {
            Require(templates.ContainsKey(row.dataRandomId), "fixed staff " + row.id + ": template " + row.dataRandomId + " missing");
        }
        foreach (var row in staff.CfgPlayerStaffRandom.Values)
        {
            Require(row.coach.Concat(row.observer).All(staff.CfgStaffData.ContainsKey), "starting staff row " + row.id + " names missing staff");
        }
        foreach (var building in _cfg.GetInitialTeamBuilding())
        {
            Require(staff.CfgTeamBuilding.ContainsKey(building), "initial team building " + building + " does not exist");
        }
    }

    private void CheckHeroes()
    {
        var heroes = _cfg.AllHeros;
        Require(heroes.Champions.Count >= 40, "fewer than 40 heroes");
        foreach (var role in Enum.GetValues<EMCharacter>().Where(r => r != EMCharacter.NONE))
        {
            Require(_cfg.GetHeroByCharacter(role).Count >= 5, "fewer than five heroes of role " + role);
            Require(heroes.CfgMobaSkillMatchingUnderstand.ContainsKey(role) && heroes.CfgMobaCombatBuff.ContainsKey(role), "role " + role + " lacks understanding or buff rows");
        }
        foreach (var (id, hero) in heroes.Champions)
        {
            var name = "hero " + id;
            Require(hero.role.Length > 0 && hero.role.All(r => EnumName.TryParse<EMCharacter>(r, out _)), name + ": unknown role");
            // Key levels and their buffs are paired by position: three levels need three buff ids.
            Require(hero.keyLevels.Length == hero.keyLevelsBufferID.Length && hero.keyLevelsBufferID.All(heroes.ChampionBuffs.ContainsKey), name + ": key level buffs missing");
            // The goldNeed value serves here as a key into the build table, not as an amount.
            Require(hero.strongTerm.All(heroes.StrongPeriodData.ContainsKey) && heroes.EquipmentResData.ContainsKey(hero.goldNeed), name + ": strong period or build missing");
            // Both lists may be empty; only the ids that are present must exist.
            Require(hero.partnerChampions.Concat(hero.restraintChampions).All(heroes.Champions.ContainsKey), name + ": partner or restrained hero missing");
            Require(hero.partnerChampionsBufferID.Concat(hero.restraintChampionsBufferID).All(heroes.ChampionBuffs.ContainsKey), name + ": partner or restraint buff missing");
        }
        foreach (var period in heroes.StrongPeriodData.Values)
        {
            Require(heroes.ChampionBuffs.ContainsKey(period.buffID), "strong period " + period.id + ": buff missing");
        }
        foreach (var (build, stages) in heroes.EquipmentResData)
        {
            Require(stages.Count > 0 && stages.All(s => heroes.ChampionBuffs.ContainsKey(s.buffID)), "build " + build + ": buff missing");
        }
        var types = Enum.GetValues<EMMobaSkillType>();
        foreach (var attacker in types)
        {
            foreach (var target in types)
            {
                // The pairs include NONE on both sides and a type against itself, so a new skill
                // type needs a row of its own and an entry in the row of each other type.
                Require(heroes.CfgMobaSkillRestrain.TryGetValue(attacker, out var row) && row.ContainsKey(target), "no restraint of " + attacker + " on " + target);
            }
            // NONE is let off here: it needs its restraint row but no member skill.
            Require(attacker == EMMobaSkillType.NONE || _cfg.GetAvaliableSkillEffectBySkillType(attacker).Count > 0, "no member skill of type " + attacker);
        }
        foreach (var skill in heroes.CfgMobaSkill.Values)
        {
            // Stars run from 1 to 5; a skill with an empty list for star 3 fails just like one
            // with no entry for it.
            Require(Enumerable.Range(1, 5).All(star => skill.effects.TryGetValue(star, out var effects) && effects.Count > 0), "skill " + skill.id + ": a star without effects");
        }
        for (var star = 1; star <= 5; star++)
        {
            Require(heroes.CfgMobaSkillCost.ContainsKey(star) && heroes.CfgMobaUnderstandMatchOutput.ContainsKey(star), "no skill cost or understanding row for star " + star);
        }
        foreach (var formula in heroes.CfgMobaSkillFormula.Values)
        {
            // The product is matched to a skill's stringID, not to its id, so renaming a skill
            // means changing its formulas too.
            Require(heroes.CfgMobaSkill.Values.Any(s => s.stringID == formula.product), "formula " + formula.id + ": product " + formula.product + " missing");
        }
        foreach (var type in Enum.GetValues<MobaEventController.EventType>().Where(t => t != MobaEventController.EventType.None))
        {
            // Four periods, 0 to 3, and both values of the flag make eight lookups for each event
            // type, so a new type needs options for all eight.
            for (var period = 0; period < 4; period++)
            {
                Require(_cfg.GetMobaBattleOption(period, type, true) != null && _cfg.GetMobaBattleOption(period, type, false) != null,
                    "no team-fight options for " + type + " in period " + period);
            }
        }
        Report.Add($"heroes: {heroes.Champions.Count}, member skills: {heroes.CfgMobaSkill.Count}");
    }
}
