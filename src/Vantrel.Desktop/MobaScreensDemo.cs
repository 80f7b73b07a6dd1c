/*
 * Drives the game to one debug view of a seeded MOBA match. Build boots the game and starts a
 * routine; Open plays the match step by step with a TeamFightCapture as its battle host, and Show
 * fills the battle panel from the fight that host kept. The economy and script editor views leave
 * Open before the host is replaced, and the map builder runs a routine of MatchOverlayDemo
 * instead. Order matters: the match must be started before its core game can be used, and the
 * fight must be simulated before the cards can read its experience and gold.
 */
using System.Collections;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;
using EventType = VantrelGame.MobaEventController.EventType;

namespace Vantrel.Desktop;

/// <summary>
/// Debug views of the team-fight panel on a real team fight of an AI match played up to its first big fight:
/// "battle-panel" (cards, choices and options, with a buff explanation open) and "battle-hero" (the hero details
/// of a fighter open); "economy" plays the match to its end and shows its economy view; "map-build" shows the map builder tool;
/// "task-editor" the tactic script editor of <see cref="TaskEditorDemo"/>.
/// </summary>
public static class MobaScreensDemo
{
    public static readonly string[] Views = ["battle-panel", "battle-hero", "economy", "map-build", TaskEditorDemo.View];

    /// <summary>
    /// Feeds the global random, the game manager's random and both lineup generators, so that a
    /// view shows the same fight on each run.
    /// </summary>
    private const int Seed = 20261227;
    /// <summary>
    /// Fights before this tick are resolved at once and not kept for the panel.
    /// </summary>
    private const int FirstTick = 120;
    /// <summary>
    /// Bounds the search: if no fight was kept by this tick, no panel is built.
    /// </summary>
    private const int LastTick = 3000;

    /// <summary>
    /// Indexed by the member's number in the lineup, 0 to 4, for both the name and the position.
    /// </summary>
    private static readonly string[] Positions = ["top", "jungle", "mid", "adc", "support"];

    public static void Build(World world, string view)
    {
        GameBoot.Start(world);
        UICanvasSetup.Build();
        GameManager.Instance!._showOpening = false;
        UIManager.Instance!.StartRoutine(view == "map-build" ? MatchOverlayDemo.OpenMapBuild(world) : Open(world, view));
    }

    /// <summary>Waits one frame for the texts, then plays up to the fight.</summary>
    private static IEnumerator Open(World world, string view)
    {
        yield return null;
        GlobalRandom.SetSeed(Seed);
        GameManager.Instance!.SeedRandom(Seed);
        var capture = new TeamFightCapture();
        var runner = new GameObject("MobaDemoRunner").AddComponent<MobaGame>();
        runner._tickNoWaitTime = true;
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToArray();
        // The first ids 100 and 200 keep the member ids of the two teams apart (100 to 104 and 200
        // to 204); the offsets 0 and 5 start them at different heroes.
        runner.Play(null, 0, Team(1), Lineup(100, heroes, 0), Team(2), Lineup(200, heroes, 5), null);
        runner._bPlay = false;
        if (view == "economy")
        {
            runner.RunToEnd();
            MatchOverlayDemo.ShowEconomy(world, runner);
            yield break;
        }
        if (view == TaskEditorDemo.View)
        {
            TaskEditorDemo.Show(world, runner);
            yield break;
        }
        var game = runner._coreGame!;
        // Replaced only here, after the economy and editor views have left, so those never meet
        // the capture.
        game._battleHost = capture;
        // The kept fight is tested before Step, so the match stands still once there is one. Armed
        // is updated after each step, so a fight can be kept at the earliest in the step after the
        // count has reached 120.
        while (capture.Battle == null && game._tickCount < LastTick && !runner.Step())
        {
            capture.Armed = game._tickCount >= FirstTick;
        }
        if (capture.Battle == null)
        {
            yield break;
        }
        var canvas = UIManager.Instance!.GetCanvas(UIManager.CanvasType.normal)!;
        var panel = Template.Load(world, "UIPrefabs/Moba/UIMobaSimBattle")!.Instantiate(canvas.GameObject);
        Show(panel, game, capture.Battle, capture.Chosen, view);
    }

    private static void Show(GameObject panel, MobaCoreGame game, UIMobaSimBattle battle, int chosen, string view)
    {
        var buffDetail = panel.FindChild("BuffDetail")!.GetComponent<UIMobaSimBattleBuffDetail>()!;
        var heroDetail = panel.FindChild("HeroDetail")!.GetComponent<UIMobaSimBattleHeroDetail>()!;
        var cards = new List<UIMobaSimBattleItem>();
        for (var side = 0; side < 2; side++)
        {
            // The second round swaps the lists, so that each card gets its own side first and its
            // opponents second.
            var (self, op) = side == 0 ? (battle._selfPlayers, battle._opPlayers) : (battle._opPlayers, battle._selfPlayers);
            for (var i = 0; i < 5; i++)
            {
                var card = panel.FindChild((side == 0 ? "SelfCards/Card" : "OpCards/Card") + i)!.GetComponent<UIMobaSimBattleItem>()!;
                // A side with fewer than five fighters hides its spare cards, and these stay out
                // of the list. With three own fighters, cards[3] is therefore the first opponent.
                if (i >= self.Count)
                {
                    card.GameObject.SetActive(false);
                    continue;
                }
                var seat = self[i];
                card.Show(seat, self, op, heroDetail.Show, heroDetail.Hide, buffDetail.Show, buffDetail.Hide);
                card.ShowResult((int)battle.GetExp(chosen, (int)seat._playerPosition, side == 0), (int)battle.GetGold(chosen, (int)seat._playerPosition, side == 0));
                cards.Add(card);
            }
        }
        var viewer = panel.FindChild("Viewer")!.GetComponent<UIMobaSimBattleOptionViewer>()!;
        // Set before the viewer is shown, so that it finds the option the simulation chose.
        battle._selfOptionIndex = chosen;
        viewer.Show(battle);
        viewer.EndBattle();
        // The row depends on the period, the kind of event and whether the player attacks; without
        // one the option items stay as the template has them.
        if (game._cfg.GetMobaBattleOption(game.PeriodIndex, battle._mobaEvent._type, battle.IsPlayerAttack) is { } row)
        {
            for (var i = 0; i < 4; i++)
            {
                var item = panel.FindChild("Viewer/Options/Option" + i)!;
                // A row with three effects fills Option0 to Option2 and hides Option3.
                item.SetActive(i < row.effect.Length);
                if (i < row.effect.Length)
                {
                    item.GetComponent<UIMobaSimBattleOptionItem>()!.Show(battle, row, i);
                }
            }
        }
        // Own cards come first in the list, so its first and last entries are opponents of each
        // other as long as both sides have a survivor.
        var living = cards.Where(c => !c._player!.IsDead()).ToList();
        if (living.Count > 1)
        {
            living[0].PlayAnim("attack");
            living[^1].PlayAnim("hit");
            living[^1].PlayEffect(UIMobaSimBattleItem.Effect.BeRestraint);
            living[0]._hero!.Select(true);
        }
        if (view == "battle-hero")
        {
            heroDetail.Show(cards[0]._hero!);
        }
        else if (cards[Math.Min(3, cards.Count - 1)]._buffs.FirstOrDefault(b => b.GameObject.ActiveSelf && b._buffType.StartsWith("champion_character_", StringComparison.Ordinal)) is { } buff)
        {
            // Explains the first active buff of this type prefix on the fourth card, or on the
            // last card if there are fewer; without such a buff no explanation opens.
            buffDetail.Show(buff);
        }
    }

    private static EMTeam Team(int id) =>
        new() { _data = { id = id, mobaLineupData = new MobaLineupData { teamInstruction = [1, 0, 0, 0] } } };

    private static EMTeamMember[] Lineup(int firstId, int[] heroes, int offset)
    {
        var skill = CfgManager.Instance.AllHeros.CfgMobaSkill.Keys.First();
        // The first id shifts the seed, so the two teams draw different abilities, yet the same
        // ones on each run.
        var generator = new Random(Seed + firstId);
        return Enumerable.Range(0, 5).Select(i =>
        {
            // Steps of three through the hero list: offset 0 takes indices 0, 3, 6, 9, 12 and
            // offset 5 takes 5, 8, 11, 14, 17. The remainder wraps them round on a shorter list.
            var hero = heroes[(offset + i * 3) % heroes.Length];
            var ability = 60f + generator.Next(35);
            var member = new EMTeamMember { mobaGameUseHero = hero, mobaGameUseHeroSkill = skill, _spirit = 50, _spiritLimit = 100, _stressLimit = 100, _enduranceCurrent = 100 };
            member._data.id = firstId + i;
            member._data.endurance = 100;
            member._data.game = EMGameType.MOBA;
            member._data.nation = EMNation.CHN;
            member._data.nickName = "Player" + (firstId + i);
            member._data.name = "Demo " + Positions[i];
            member._data.position = [Positions[i]];
            // The base is 60 to 94 and each of the five values moves it by -8 to 7, so they lie
            // between 52 and 101.
            member._data.abilityNew = Enumerable.Range(0, 5).Select(_ => ability + generator.Next(-8, 8)).ToArray();
            member.skills.Add(new EMTeamMember.MemberSkill { index = 0, type = EMMobaSkillType.RemotePoke, star = 1 + i % 5, skill = skill, hero = hero });
            member.AddKnowledge(1f, 1f);
            return member;
        }).ToArray();
    }

    /// <summary>Resolves team events like a headless match and keeps the first big fight once armed.</summary>
    private sealed class TeamFightCapture : IMobaBattleHost
    {
        private readonly MobaInstantBattleHost _instant = new();

        public bool Armed { get; set; }

        public UIMobaSimBattle? Battle { get; private set; }

        /// <summary>
        /// Means something only once Battle is set; until then it is 0, which is also a valid
        /// option index.
        /// </summary>
        public int Chosen { get; private set; }

        public void ShowBattle(MobaCoreGame game, MobaEvent mobaEvent)
        {
            // Kept is only the first combat with at least three attackers after arming; other
            // events go to the instant host, so the match can play on.
            if (!Armed || Battle != null || mobaEvent._type != EventType.Combat || mobaEvent._membersAttack.Count < 3)
            {
                _instant.ShowBattle(game, mobaEvent);
                return;
            }
            Battle = new UIMobaSimBattle();
            Chosen = Battle.SimBattle(game, mobaEvent);
            // The kept fight bypasses the instant host, so its event is marked finished here.
            mobaEvent._state = MobaEvent.State.Finish;
        }
    }
}
