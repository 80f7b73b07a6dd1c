using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class AutomaticPickTests
{
    [Theory]
    [InlineData("Auto")]
    [InlineData("Custom")]
    public void Automatic_picks_give_each_member_a_hero_he_plays_and_his_best_skill_for_it(string mode)
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Click(screen.GameObject.FindChild("Bottom/" + mode)!);
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        var phase = screen.Phase!;
        shell.RunUntil(() => phase.Ready);
        foreach (var record in phase.BlueData)
        {
            var member = record.member;
            Assert.True(member.GetHeroSkillLevel(record.hero) > 0, member._data.nickName + " plays a hero he does not know: " + record.hero);
            var best = member.GetHeroSkill(record.hero).OrderByDescending(s => s.star).FirstOrDefault();
            Assert.Equal(best?.index ?? 0, record.skill);
        }
        // The low-morale mark on a row says why it is there when the pointer rests on it.
        shell.Host.Step();
        var marked = screen.BlueRows.Concat(screen.RedRows).Where(r => r._skillDown!.ActiveInHierarchy).ToList();
        Assert.Equal(phase.BlueData.Concat(phase.RedData).Count(d => d.member.moraleState < MoraleState.Normal && d.skill > 0), marked.Count);
        Assert.NotEmpty(marked);
        foreach (var row in marked.Take(1))
        {
            var point = ((RectTransform)row._skillDown!.Transform).ScreenRect.Center;
            shell.Host.World.Input.Enqueue(InputEvent.Move(point.X, shell.Host.World.ScreenSize.Y - point.Y));
            shell.Host.Step();
            var hint = row._skillDown.GetComponent<UIHintCustom>()!;
            Assert.True(hint.IsOn);
            Assert.Contains(UIText.GetText(UIHeroBanPickMember.LowMoraleKey), hint._content);
        }
        Assert.Empty(shell.Errors);
    }
}
