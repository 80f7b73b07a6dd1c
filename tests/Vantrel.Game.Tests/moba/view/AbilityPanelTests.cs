using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class AbilityPanelTests
{
    [Fact]
    public void The_member_page_shows_each_ability_and_a_stressed_members_loss_in_red()
    {
        using var scene = new MatchScene();
        var overlay = MatchScene.Root.FindChild("Overlays/Abilities")!;
        overlay.SetActive(true);
        var page = overlay.GetComponentInChildren<MobaUIPlayerAlility>()!;
        var player = scene.Runner.GetPlayer(1, 2);
        player._stressLimit = 100f;
        player._stress = 100f;

        page.Show(1, player);

        Assert.Equal("[" + player.GetPlayerName() + "]", page._name!.Text);
        Assert.Equal(page._color[1], page._bg!.Color);
        var abilities = player._teamMember._data.abilityNew;
        for (var i = 0; i < MobaUIPlayerAlility.AbilityCount; i++)
        {
            var b = abilities[i];
            var loss = (int)(b - player.GetPlayerAttribute((EMGameAblilityMoba)(i + 1)));
            Assert.Equal(((int)b).ToString(), page._alility2[i].Text);
            Assert.Equal(b / 100f, page._slider[i].LocalScale.X, 4);
            Assert.True(loss > 0);
            Assert.Equal("<color=#FF0000>↓" + loss + "</color>", page._abilityReduceText[i].Text);
            Assert.Equal(loss / b, page._abilityReduceImage[i].Transform.LocalScale.X, 4);
        }
        player._stress = 0f;
        page.Show(1, player);
        Assert.All(page._abilityReduceText, t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_hero_page_splits_attack_and_hit_points_against_the_strongest_of_the_ten_and_its_tab_is_clicked()
    {
        using var scene = new MatchScene();
        var overlay = MatchScene.Root.FindChild("Overlays/Abilities")!;
        overlay.SetActive(true);
        var panel = overlay.GetComponentInChildren<MobaUIHeroAbility>()!;
        var players = scene.Runner._coreGame!._teams.SelectMany(t => t._players).ToList();
        var strongest = players.OrderByDescending(p => p.GetATK()).First();
        scene.Shell.Host.Step();

        panel.ShowHeroAbility(strongest);
        scene.Shell.Click(panel._heroToggle!.GameObject);

        Assert.True(panel._heroAbility!.ActiveSelf);
        Assert.False(panel._playerAbility!.ActiveSelf);
        var attack = panel._attack;
        Assert.Equal(MobaUIHeroAbility.AttackBarX, attack[0].AnchoredPosition.X);
        Assert.Equal(attack[0].AnchoredPosition.X + attack[0].SizeDelta.X, attack[1].AnchoredPosition.X, 3);
        Assert.Equal(attack[1].AnchoredPosition.X + attack[1].SizeDelta.X, attack[2].AnchoredPosition.X, 3);
        var atk = strongest.GetBaseATK() + strongest.GetMoneyATK() + strongest.GetMonsterBuffer();
        Assert.Equal(atk / strongest.GetATK() * MobaUIHeroAbility.FullBar, attack.Sum(s => s.SizeDelta.X), 1);
        Assert.Equal(((int)atk).ToString(), panel._attackValue!.Text);
        var hp = players.Max(p => p.GetBaseHP() + p.GetMoneyHp() + p.GetMonsterHp());
        Assert.Equal((strongest.GetBaseHP() + strongest.GetMoneyHp() + strongest.GetMonsterHp()) / hp * MobaUIHeroAbility.FullBar,
            panel._defence.Sum(s => s.SizeDelta.X), 1);
        Assert.Equal("LV" + strongest.GetLevel(), panel._level!.Text);
        var roles = CfgManager.Instance.CfgGetHeroData(strongest._mobaPlayerChampion._champion.id)!.role.Length;
        Assert.Equal(Math.Min(roles, panel._type.Length), panel._type.Count(t => t.ActiveSelf));

        scene.Shell.Click(panel._playerToggle!.GameObject);
        Assert.True(panel._playerAbility.ActiveSelf);
        Assert.Empty(scene.Shell.Errors);
    }
}
