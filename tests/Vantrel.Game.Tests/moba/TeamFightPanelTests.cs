/*
 * Checks the team fight panel against a battle that has really been simulated. The nested Fixture
 * builds the match, director and event, runs the battle and places the panel template; tests then
 * fetch cards, option views or the viewer by path, call Show with the battle's data and read back
 * objects, texts and positions. Animation is driven by stepping the host at 60 frames per second,
 * so a frame count stands for time. Some tests overwrite battle or player fields before the call
 * under test to set up their case.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;
using EventType = VantrelGame.MobaEventController.EventType;

namespace Vantrel.Game.Tests.Moba;

public class TeamFightPanelTests
{
    private const string Panel = "UIPrefabs/Moba/UIMobaSimBattle";

    /// <summary>A match with its director, a resolved five-a-side event (seats healed again) and the panel's template placed.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// The order matters: component types are registered before the template is instantiated,
        /// the event has its members before the battle is simulated, and the battle has run before
        /// a test reads its player lists.
        /// </summary>
        public Fixture(EventType type = EventType.Combat, int initiator = 0)
        {
            ComponentRegistry.RegisterAssembly(typeof(UIMobaSimBattleItem).Assembly);
            World = new MobaWorld();
            Game = World.NewGame(11);
            Game._director = new MobaEventController(Game);
            Event = new MobaEvent(Game._random, type, initiator) { _lane = MobaCoreLane.MidLane, _state = MobaEvent.State.Ready };
            // Only positions below 5 are taken, because the value serves directly as index into a
            // team's five players.
            foreach (var position in Enum.GetValues<MobaPlayerPosition>().Where(p => (int)p < 5))
            {
                Event._membersAttack.Add(position);
                Event._membersDefence.Add(position);
                Game._teams[0]._players[(int)position].mobaEvent = Event;
                Game._teams[1]._players[(int)position].mobaEvent = Event;
            }
            Battle.SimBattle(Game, Event);
            // The simulated fight costs hit points, so the players are refilled and tests start
            // from full bars.
            foreach (var seat in Game._teams.SelectMany(t => t._players))
            {
                seat.ResetHp();
            }
            Root = Template.Load(World.Host.World, Panel)!.Instantiate();
        }

        public MobaWorld World { get; }

        public MobaCoreGame Game { get; }

        public MobaEvent Event { get; }

        public UIMobaSimBattle Battle { get; } = new();

        public GameObject Root { get; }

        public MobaCorePlayer Seat(int side, MobaPlayerPosition position) => Game._teams[side]._players[(int)position];

        public T Find<T>(string path) where T : class => Root.FindChild(path)!.GetComponent<T>()!;

        /// <summary>
        /// Side 0 is the panel's own side. The index is the card's place there and need not match
        /// the position of the player shown on it.
        /// </summary>
        public UIMobaSimBattleItem Card(int side, int index) => Find<UIMobaSimBattleItem>((side == 0 ? "SelfCards/Card" : "OpCards/Card") + index);

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// Collects the messages logged at error level while the action runs. The log event is static,
    /// so the handler is removed in finally; left behind by a throwing action, it would go on
    /// receiving messages from later tests.
    /// </summary>
    private static List<string> Errors(Action action)
    {
        var errors = new List<string>();
        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        }
        EngineLog.MessageLogged += Record;
        try
        {
            action();
        }
        finally
        {
            EngineLog.MessageLogged -= Record;
        }
        return errors;
    }

    /// <summary>
    /// Of these names only attack and hit have a wait; Shine and dance are accepted and answer 0.
    /// </summary>
    [Theory]
    [InlineData("attack", 0.42f)]
    [InlineData("hit", 0.25f)]
    [InlineData("Shine", 0f)]
    [InlineData("dance", 0f)]
    public void Playing_a_hero_clip_answers_its_wait(string clip, float wait)
    {
        using var fixture = new Fixture();
        var card = fixture.Card(0, 0);
        card.Show(fixture.Seat(0, MobaPlayerPosition.top), fixture.Battle._selfPlayers, fixture.Battle._opPlayers, null, null, null, null);
        Assert.Equal(wait, card.PlayAnim(clip));
    }

    [Fact]
    public void The_hit_clip_shows_its_flash_and_hides_it_again_when_it_ends()
    {
        using var fixture = new Fixture();
        var card = fixture.Card(1, 2);
        card.Show(fixture.Seat(1, MobaPlayerPosition.mid), fixture.Battle._opPlayers, fixture.Battle._selfPlayers, null, null, null, null);
        var hero = (RectTransform)card._hero!.Transform;
        var rest = hero.AnchoredPosition;
        var holder = fixture.Root.FindChild("OpCards/Card2/Hero/HitHolder")!;

        card.PlayAnim("hit");
        // Three frames are 0.05 s, inside the clip; the 30 that follow bring the time to 0.55 s,
        // by when the flash is gone and the hero is back at the position noted before playing.
        fixture.World.Host.Step(3, 1f / 60f);
        Assert.True(holder.ActiveSelf);
        Assert.NotEqual(rest, hero.AnchoredPosition);

        fixture.World.Host.Step(30, 1f / 60f);
        Assert.False(holder.ActiveSelf);
        Assert.Equal(rest, hero.AnchoredPosition);
    }

    /// <summary>
    /// The icon belongs to the bottom lane pair: adc next to support shows +25, support next to adc
    /// -25. The adc beside mid alone, or the mid beside both, has none.
    /// </summary>
    [Theory]
    [InlineData(MobaPlayerPosition.adc, new[] { MobaPlayerPosition.adc, MobaPlayerPosition.mid }, null)]
    [InlineData(MobaPlayerPosition.adc, new[] { MobaPlayerPosition.adc, MobaPlayerPosition.support }, " +25")]
    [InlineData(MobaPlayerPosition.support, new[] { MobaPlayerPosition.support, MobaPlayerPosition.adc }, " -25")]
    [InlineData(MobaPlayerPosition.mid, new[] { MobaPlayerPosition.mid, MobaPlayerPosition.adc, MobaPlayerPosition.support }, null)]
    public void The_teammate_icon_needs_the_partner_of_the_bottom_lane_and_shows_signed_values(MobaPlayerPosition seat, MobaPlayerPosition[] fighters, string? value)
    {
        using var fixture = new Fixture();
        var self = fighters.Select(p => fixture.Seat(0, p)).ToList();
        var card = fixture.Card(0, 3);

        card.Show(fixture.Seat(0, seat), self, [fixture.Seat(1, MobaPlayerPosition.mid)], null, null, null, null);

        var icon = card._buffs.SingleOrDefault(b => b.GameObject.ActiveSelf && b._buffType == "teammate_buff");
        if (value == null)
        {
            Assert.Null(icon);
            return;
        }
        // The first line is left out of the value check; the other four must end in the signed
        // number. Stripping that number leaves the labels, which must all differ, so no line is
        // listed twice.
        var lines = icon!._content.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(5, lines.Length);
        Assert.All(lines.Skip(1), line => Assert.EndsWith(value, line));
        Assert.Equal(4, lines.Skip(1).Select(l => Regex.Replace(l, " [+-]?\\d+$", "")).Distinct().Count());
    }

    [Fact]
    public void A_card_always_shows_the_economy_and_one_icon_per_role_and_hides_the_rest()
    {
        using var fixture = new Fixture();
        var card = fixture.Card(0, 0);
        var seat = fixture.Seat(0, MobaPlayerPosition.top);
        // Set before Show, so both bars must stand at a quarter at once, without the trailing that
        // ShowHP gives.
        seat._currentHp = seat.MaxHp() / 4f;

        card.Show(seat, fixture.Battle._selfPlayers, fixture.Battle._opPlayers, null, null, null, null);

        var shown = card._buffs.Where(b => b.GameObject.ActiveSelf).Select(b => b._buffType).ToList();
        Assert.Contains("playerAttribute_teamfight", shown);
        Assert.Contains("economic", shown);
        Assert.Contains("champion_character_" + seat._mobaPlayerChampion._champion.role[0], shown);
        Assert.DoesNotContain("playerAttribute_solo", shown);
        Assert.Equal(0.25f, card._hp!.LocalScale.X, 3);
        Assert.Equal(0.25f, card._hpShine!.LocalScale.X, 3);
        Assert.False(card._result!.ActiveSelf);
        Assert.All(card._effects, e => Assert.False(e.ActiveSelf));

        // Effects start hidden; PlayEffect shows just the object whose name is that of the enum
        // value.
        card.PlayEffect(UIMobaSimBattleItem.Effect.BeRestraint);
        Assert.Equal(["BeRestraint"], card._effects.Where(e => e.ActiveSelf).Select(e => e.Name));
    }

    [Fact]
    public void The_shine_bar_trails_the_hit_points_down_and_jumps_up_with_them()
    {
        using var fixture = new Fixture();
        var card = fixture.Card(0, 1);
        var seat = fixture.Seat(0, MobaPlayerPosition.jungle);
        card.Show(seat, fixture.Battle._selfPlayers, fixture.Battle._opPlayers, null, null, null, null);
        seat._currentHp = seat.MaxHp() / 2f;

        card.ShowHP(true);
        // On its way from 1 to 0.5 the shine bar has covered half the distance after half a
        // second, and it arrives within the next full second.
        fixture.World.Host.Step(30, 1f / 60f);
        Assert.Equal(0.75f, card._hpShine!.LocalScale.X, 2);
        fixture.World.Host.Step(60, 1f / 60f);
        Assert.Equal(0.5f, card._hpShine.LocalScale.X, 3);

        // A rise is not trailed: one frame later the bar is back at 1.
        seat._currentHp = seat.MaxHp();
        card.ShowHP(false);
        fixture.World.Host.Step(1, 1f / 60f);
        Assert.Equal(1f, card._hpShine.LocalScale.X, 3);
    }

    /// <summary>
    /// Six icons fill a row, going left for side 0 and right for side 1. Icon 7, for example, is in
    /// column 7 % 6 = 1 of row 7 / 6 = 1, one step sideways and one step down from the first.
    /// </summary>
    [Theory]
    [InlineData(0, -1f)]
    [InlineData(1, 1f)]
    public void Buff_icons_past_the_sixth_start_a_new_row_below(int side, float direction)
    {
        using var fixture = new Fixture();
        var card = fixture.Card(side, 4);
        card.Show(fixture.Seat(side, MobaPlayerPosition.support), [], [], null, null, null, null);
        var first = (RectTransform)card._buffs[0].Transform;
        var origin = first.AnchoredPosition;
        var step = first.Size + new Vector2(UIMobaSimBattleItem.BuffSpacing);
        while (card._buffs.Count < 14)
        {
            // The icon is activated at once because GetBuffItem hands out a hidden one again; left
            // hidden, it would keep coming back and the count would not reach 14.
            card.GetBuffItem().GameObject.SetActive(true);
        }

        for (var n = 1; n < 14; n++)
        {
            var expected = origin + new Vector2(direction * step.X * (n % 6), -step.Y * (n / 6));
            Assert.Equal(expected, ((RectTransform)card._buffs[n].Transform).AnchoredPosition);
            Assert.Equal(first.GameObject.Parent, card._buffs[n].GameObject.Parent);
        }
        card._buffs[3].GameObject.SetActive(false);
        Assert.Same(card._buffs[3], card.GetBuffItem());
    }

    [Fact]
    public void An_explanation_asked_past_the_row_logs_and_changes_nothing()
    {
        using var fixture = new Fixture();
        var detail = fixture.Find<UIMobaSimBattleOptionDetail>("Viewer/SelfOption");
        var row = new CFGMobaBattleOption { period = 2, type = EventType.Combat, side = 0, option = ["STRINGS.CONFIG.BATTLE.FIGHT"], effect = ["Fight"] };
        var labels = new[] { detail._optionName!, detail._optionDetail!, detail._escapeCounter!, detail._infoContent! };
        foreach (var label in labels)
        {
            label.Text = "before";
        }
        detail._info!.SetActive(true);

        // Index 1 is one past the row's single option. The message names the index, then the
        // period, type and side of the row.
        var errors = Errors(() => detail.Show(fixture.Battle, row, 1));

        Assert.Equal(["Cannot find 1 in 2 Combat 0"], errors);
        Assert.All(labels, l => Assert.Equal("before", l.Text));
        Assert.True(detail._info.ActiveSelf);
    }

    /// <summary>
    /// Fight has no info, the other four do. The counter shows the remaining retreat rounds, 3, for
    /// FightAndEscape and stays empty for the rest.
    /// </summary>
    [Theory]
    [InlineData("Fight", false, "")]
    [InlineData("Escape", true, "")]
    [InlineData("FightAndEscape_0.2", true, "3")]
    [InlineData("FullOutput_0.3_2_0.2", true, "")]
    [InlineData("CounterAttack_0.3_2_0.2_2", true, "")]
    public void An_explanation_shows_its_info_for_the_effects_that_have_one(string effect, bool info, string counter)
    {
        using var fixture = new Fixture();
        fixture.Battle._fightAndEscapeRounds = 3;
        var detail = fixture.Find<UIMobaSimBattleOptionDetail>("Viewer/SelfOption");
        // Option and effect are parallel arrays; index 1 picks the second entry of both.
        var row = new CFGMobaBattleOption { option = ["STRINGS.CONFIG.BATTLE.FIGHT", "STRINGS.CONFIG.BATTLE.COUNTER"], effect = ["Fight", effect] };

        detail.Show(fixture.Battle, row, 1);

        Assert.Equal(info, detail._info!.ActiveSelf);
        Assert.Equal(counter, detail._escapeCounter!.Text);
        if (effect == "Escape")
        {
            Assert.Equal((int)MathF.Round(fixture.Battle._escapeChance * 100f) + "%", detail._escapeChanceText!.Text);
            Assert.Equal(fixture.Battle._escapeChanceDetail, detail._infoContent!.Text);
        }
    }

    [Fact]
    public void Ending_the_battle_while_retreat_rounds_remain_does_nothing()
    {
        using var fixture = new Fixture(EventType.Kill);
        var viewer = fixture.Find<UIMobaSimBattleOptionViewer>("Viewer");
        viewer.Show(fixture.Battle);
        // Two rounds are still owed, so EndBattle does not start the flight: there is no target,
        // the timer stays at 0 and the marker stays hidden.
        fixture.Battle._fightAndEscapeRounds = 2;

        viewer.EndBattle();

        Assert.False(viewer._escape!.GameObject.ActiveSelf);
        Assert.True(viewer._escapeBg!.ActiveSelf);
        Assert.Null(viewer._target);
        Assert.Equal(0f, viewer._timer);
    }

    /// <summary>
    /// The side that did not start the kill escapes, so initiator 0 sends the marker to the
    /// opponent's option and initiator 1 to the own one.
    /// </summary>
    [Theory]
    [InlineData(0, "Viewer/OpOption")]
    [InlineData(1, "Viewer/SelfOption")]
    public void The_escape_marker_flies_to_the_escaping_side_and_stops_there(int initiator, string escaping)
    {
        using var fixture = new Fixture(EventType.Kill, initiator);
        var viewer = fixture.Find<UIMobaSimBattleOptionViewer>("Viewer");
        viewer.Show(fixture.Battle);
        // The rounds must be used up, otherwise EndBattle does nothing.
        fixture.Battle._fightAndEscapeRounds = 0;
        var target = (RectTransform)fixture.Root.FindChild(escaping)!.Transform;

        viewer.EndBattle();

        Assert.Same(target, viewer._target);
        Assert.Equal(UIMobaSimBattleOptionViewer.EscapeStart, viewer._escape!.AnchoredPosition);
        Assert.Equal("", target.GameObject.GetComponent<UIMobaSimBattleOptionDetail>()!._escapeCounter!.Text);
        // The marker waits first: after 50 frames, about 0.83 s, it has not moved. The background
        // disappearing marks the landing, and five more frames check that the marker does not
        // drift on.
        fixture.World.Host.Step(50, 1f / 60f);
        Assert.Equal(UIMobaSimBattleOptionViewer.EscapeStart, viewer._escape.AnchoredPosition);
        Assert.True(viewer._escapeBg!.ActiveSelf);
        Assert.True(fixture.World.Host.RunUntil(() => !viewer._escapeBg.ActiveSelf, 200, 1f / 60f));
        Assert.Equal(target.AnchoredPosition, viewer._escape.AnchoredPosition);
        fixture.World.Host.Step(5, 1f / 60f);
        Assert.Equal(target.AnchoredPosition, viewer._escape.AnchoredPosition);
    }

    /// <summary>
    /// The part before the first underscore names the effect; the rest are its numbers. FullOutput
    /// and CounterAttack buff the chooser's own fighters, FightAndEscape buffs the defenders, and
    /// Fight gives nothing.
    /// </summary>
    [Theory]
    [InlineData("FullOutput_0.3_2_0.2", EMMobaBattleOptionEffect.FullOutput, true)]
    [InlineData("CounterAttack_0.3_2_0.2_2", EMMobaBattleOptionEffect.CounterAttack, true)]
    [InlineData("FightAndEscape_0.2", EMMobaBattleOptionEffect.FightAndEscape, false)]
    [InlineData("Fight", EMMobaBattleOptionEffect.None, true)]
    public void Picking_an_option_records_the_choice_and_gives_its_buffs(string effect, EMMobaBattleOptionEffect source, bool ownSide)
    {
        using var fixture = new Fixture(EventType.Combat, 0);
        var battle = fixture.Battle;
        var row = new CFGMobaBattleOption { option = ["STRINGS.CONFIG.BATTLE.FIGHT", "STRINGS.CONFIG.BATTLE.COUNTER"], effect = ["Fight", effect] };
        var item = fixture.Find<UIMobaSimBattleOptionItem>("Viewer/Options/Option0");
        var seats = fixture.Game._teams.SelectMany(t => t._players).ToList();
        // Buffs may be left from the battle the fixture ran; without clearing them they would
        // count as given by this choice.
        seats.ForEach(p => p.optionBuffs.Clear());

        item.Show(battle, row, 1);
        item.Invoke();

        Assert.Equal([1], fixture.Game._director!._eventChoice);
        Assert.Equal(1, battle._selfOptionIndex);
        var given = seats.Where(p => p.optionBuffs.Count > 0).ToList();
        if (source == EMMobaBattleOptionEffect.None)
        {
            Assert.Empty(given);
            return;
        }
        // Both lists are sorted by position because only who received buffs matters, not the
        // order.
        Assert.Equal((ownSide ? battle._selfPlayers : battle._defenders).OrderBy(p => p._playerPosition), given.OrderBy(p => p._playerPosition));
        Assert.All(given.SelectMany(p => p.optionBuffs), b => Assert.Equal(source, b.source));
    }

    [Fact]
    public void An_option_shows_only_the_button_of_its_effect_and_its_click_records_the_choice()
    {
        using var fixture = new Fixture();
        var row = new CFGMobaBattleOption { option = ["STRINGS.CONFIG.BATTLE.FIGHT", "STRINGS.CONFIG.BATTLE.GRABLANE"], effect = ["Fight", "GrabLane"] };
        var item = fixture.Find<UIMobaSimBattleOptionItem>("Viewer/Options/Option1");
        item.GameObject.SetActive(true);

        item.Show(fixture.Battle, row, 1);

        Assert.Equal(["GrabLane"], item.GameObject.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.BATTLE.GRABLANE"), item.GameObject.FindChild("GrabLane/Text")!.GetComponent<Label>()!.Text);
        // Pressing the button goes through its click handling, where the test above calls Invoke
        // directly; both must record the choice in the director and in the battle.
        item._btnGrabLane!.Press();
        Assert.Equal([1], fixture.Game._director!._eventChoice);
        Assert.Equal(1, fixture.Battle._selfOptionIndex);
    }
}
