/*
 * Checks the rules by which the pick and ban editors change a team's stored hero lists, and how
 * stored settings are repaired or read back. The editors are created on bare game objects and
 * opened on the team of a test career, without any screen. Their edits go straight into the team's
 * data, so the tests read the lists there after each group of calls. In these lists 0 stands for
 * an empty slot.
 */
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class BanPickSettingsTests
{
    [Fact]
    public void The_pick_editor_fills_gaps_grows_to_nine_and_closes_up_on_removal()
    {
        using var career = new BanPickCareer();
        var team = career.Game.GetPlayerTeam()!;
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        team._data.StorePickList(0, [heroes[0], 0, heroes[1]]);
        var editor = new GameObject("pick").AddComponent<HeroSelectPick>();
        Assert.True(editor.Open(team, 0, () => { }));
        editor.AddPick(heroes[2]);
        Assert.Equal([heroes[0], heroes[2], heroes[1]], team._data.getTopPickList);
        // The hero is already listed, so this second add must change nothing. Had it been
        // appended, the removal that follows would leave heroes[2] in the list twice.
        editor.AddPick(heroes[2]);
        editor.RemovePick(0);
        Assert.Equal([heroes[2], heroes[1], 0], team._data.getTopPickList);
        // Nine heroes are offered while two slots are taken. heroes[3] to heroes[9] fill the seven
        // left, so heroes[10] is the first to be refused.
        for (var k = 3; k < 12; k++)
        {
            editor.AddPick(heroes[k]);
        }
        Assert.Equal(HeroSelectPick.MaxPicks, team._data.getTopPickList.Length);
        Assert.DoesNotContain(heroes[10], team._data.getTopPickList);
        // An empty stored list grows to the slot that takes a hero; a slot without a member opens nothing.
        team._data.StorePickList(1, []);
        Assert.True(editor.Open(team, 1, () => { }));
        editor.ReplacePick(3, heroes[3]);
        Assert.Equal([0, 0, 0, heroes[3]], team._data.getJunPickList);
        // The member count is one past the last valid index, so Open must return false.
        Assert.False(editor.Open(team, team._data.members.Count, () => { }));
    }

    [Fact]
    public void The_ban_editor_keeps_six_slots_empties_in_place_and_refills_the_gap_first()
    {
        using var career = new BanPickCareer();
        var team = career.Game.GetPlayerTeam()!;
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToList();
        // The list starts with a repeated hero and is shorter than six. Opening the editor drops
        // the repeat and pads the rest with zeros.
        team._data.banList = [heroes[0], heroes[0], heroes[1], heroes[2]];
        var editor = new GameObject("ban").AddComponent<HeroSelect>();
        editor.Open(team, () => { });
        Assert.Equal([heroes[0], heroes[1], heroes[2], 0, 0, 0], editor.BanHeros);
        editor.RemoveHero(heroes[1]);
        editor.OnclickHero(heroes[5]);
        Assert.Equal([heroes[0], heroes[5], heroes[2], 0, 0, 0], team._data.getBanList);
        // Three slots are free at this point, so heroes[6] to heroes[8] fit and heroes[9] is
        // turned away.
        foreach (var hero in heroes.Skip(6).Take(4))
        {
            editor.OnclickHero(hero);
        }
        Assert.False(editor.HasFreeSlot);
        Assert.Equal(6, team._data.getBanList.Length);
        Assert.DoesNotContain(heroes[9], team._data.getBanList);
        // A template list longer than six is stored as its first six.
        team._data.RestBanList(heroes.Take(8).ToList());
        Assert.Equal(heroes.Take(6), team._data.getBanList);
    }

    [Fact]
    public void A_stored_mode_outside_the_three_is_clamped_on_load_and_every_bench_slot_keeps_its_picks()
    {
        using var career = new BanPickCareer();
        // The cast allows a number that no mode has, as a damaged save might hold. Repair must
        // bring it back to Hand.
        career.Game._bpStep = (BPStepType)7;
        UILoginLoading.Repair(career.Game);
        Assert.Equal(BPStepType.Hand, career.Game._bpStep);
        var data = new TeamData { benchPickList = [new int[9]] };
        // The value is written into the array the getter returns, so the second call sees 101 only
        // if the getter hands out the stored list and not a new one.
        data.getBenchPickList(9)[0] = 101;
        Assert.Equal(101, data.getBenchPickList(9)[0]);
        Assert.Empty(data.getBenchPickList(3));
    }
}
