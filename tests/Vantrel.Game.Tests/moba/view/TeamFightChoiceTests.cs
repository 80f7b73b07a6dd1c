/*
 * Tests the developer's switch that lets a watched team fight stop and ask for an option. With the
 * switch on, the match halts until an option is pressed, the choice is added to the event
 * controller's list, and a replay from the record file must end with the same choices and length.
 * With the switch off, which is the default, choices are still recorded but the overlay does not
 * open. A small table covers who gets to see the switch.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class TeamFightChoiceTests
{
    [Fact]
    public void A_watched_team_fight_waits_for_the_developers_option_records_it_and_the_replay_repeats_the_game()
    {
        // Enabled before the scene is built, because the switch is shown to developers only.
        DeveloperMode.Enable();
        using var scene = new MatchScene();
        var runner = scene.Runner;
        scene.Shell.Click(MatchScene.Root.FindChild("Controls/FightChoice/Box")!);
        Assert.True(scene.Part<Toggle>("Controls/FightChoice").IsOn);
        scene.Press("Controls/Speed");
        var choice = scene.Part<UIMobaBattleChoice>("Overlays/FightChoice");
        var director = runner.EventController!;
        // Also ends when the match does, so a game without a team fight fails at the next check
        // and does not go on waiting.
        scene.Shell.RunUntil(() => choice.IsOpen || runner._matchEnd, 200_000);
        Assert.True(choice.IsOpen);
        // The title and the automatic button read as text from the first frame, and every fighter's face is named.
        Assert.Equal(UIText.GetText("STRINGS.UI.SIM_MOBA.BASE.TEAMFIGHT"), scene.Part<Label>("Overlays/FightChoice/Panel/Title").Text);
        Assert.Equal(UIText.GetText("STRINGS.UI.SIM_MOBA.BASE.AUTOCHOICE"), choice._auto!.GameObject.GetComponentInChildren<Label>()!.Text);
        var fighters = choice._selfHeroes.Concat(choice._opHeroes).Where(h => h.GameObject.ActiveSelf).ToList();
        Assert.NotEmpty(fighters);
        Assert.All(fighters, h => Assert.False(string.IsNullOrEmpty(h.GameObject.FindChild("Name")!.GetComponent<Label>()!.Text)));
        Assert.True(runner._bBattle);
        Assert.False(runner._bPlay);
        // Only a team fight proper asks; the lane kills and ganks before it were settled by the rule.
        Assert.Contains(director._currentEvent!._type, new[] { MobaEventController.EventType.Combat, MobaEventController.EventType.DragonCombat });
        // Play must not get round an open choice: after pressing it, 120 steps pass without a
        // tick.
        var tick = runner.TickCount;
        scene.Shell.Click(MatchScene.Root.FindChild("Controls/Play")!);
        for (var i = 0; i < 120; i++)
        {
            scene.Shell.Host.Step();
        }
        Assert.Equal(tick, runner.TickCount);
        // The next choice is appended, so this count is the index at which the pick is found
        // afterwards.
        var before = director._eventChoice.Count;
        var shown = choice._options.Count(o => o.GameObject.ActiveSelf);
        scene.Shell.Host.Step();
        // Each option shows its own name, also once the buttons' text scripts have started.
        var names = choice._options.Take(shown).Select(o => o.GameObject.GetComponentInChildren<Label>()!.Text).ToList();
        Assert.Equal(shown, names.Distinct().Count());
        // Shown options fill the list from its start, so the last one has index shown - 1: with
        // three shown, O2 is pressed and 2 is recorded. The last is a better proof than the first,
        // whose 0 could be a default.
        var picked = shown - 1;
        scene.Press("Overlays/FightChoice/Panel/Options/O" + picked);
        Assert.False(choice.IsOpen);
        Assert.Equal(picked, director._eventChoice[before]);
        Assert.True(runner._bPlay);
        Assert.False(runner._bBattle);

        scene.FinishAtOnce();
        var length = runner.TickCount;
        // A copy, to be compared with the list that the replay's own controller builds up.
        var choices = director._eventChoice.ToList();
        var file = scene.Match.ReplayFile[^1];
        scene.Press("Overlays/Result/Panel/Finish");
        scene.Shell.RunUntil(() => !MobaScene.IsLoaded(scene.Shell.Host.World));
        MobaGameRecord.LoadRecordStat(file);
        scene.Shell.RunUntil(() => MobaUIMain.Instance is { End: true });
        Assert.Equal(length, MobaScene.Runner!.TickCount);
        Assert.Equal(choices, MobaScene.Runner.EventController!._eventChoice);
        Assert.Empty(scene.Shell.Errors);
    }

    /// <summary>
    /// The switch needs a developer and a live game: of these rows only (true, false) shows it, and
    /// changing either value hides it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Only_a_developer_watching_live_gets_the_team_fight_switch(bool developer, bool replay, bool shown) =>
        Assert.Equal(shown, MobaUIController.ShowsTeamFightSwitch(developer, replay));

    [Fact]
    public void The_switch_is_off_by_default_and_team_fights_are_then_settled_by_the_rule_without_asking()
    {
        using var scene = new MatchScene();
        var runner = scene.Runner;
        Assert.False(scene.Part<Toggle>("Controls/FightChoice").IsOn);
        scene.Press("Controls/Speed");
        var choice = scene.Part<UIMobaBattleChoice>("Overlays/FightChoice");
        // Waits for the first recorded choice, which shows that a fight was settled; if the match
        // ends without one, the NotEmpty check below fails.
        scene.Shell.RunUntil(() => runner.EventController!._eventChoice.Count > 0 || runner._matchEnd, 200_000);
        Assert.False(choice.IsOpen);
        Assert.NotEmpty(runner.EventController!._eventChoice);
        Assert.Empty(scene.Shell.Errors);
    }
}
