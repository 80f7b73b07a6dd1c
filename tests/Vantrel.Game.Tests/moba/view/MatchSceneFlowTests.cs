/*
 * Follows a watched match from its first ticks to the career's main screen, and checks the music
 * that plays when a match starts. The first test uses MatchScene, which has already started the
 * game when its constructor returns. The second repeats the ban-pick walk by hand, because it must
 * start another track before StartGame is called.
 */
using System.Numerics;
using Vantrel.Game.Tests.GameRoot.Screens;
using Vantrel.Game.Tests.Moba.BanPick;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class MatchSceneFlowTests
{
    [Fact]
    public void A_watched_game_glides_its_tokens_finishes_at_once_shows_its_result_and_returns_to_the_career_with_the_game_booked()
    {
        using var scene = new MatchScene();
        var shell = scene.Shell;
        Assert.False(shell.UI.UICameraActive);
        Assert.False(shell.Shown(UIModelName.PerGame));
        var token = MobaScene.PlayerRender(0, 0)!;
        var before = MobaMapPlacement.Get(token);
        // A position is compared across several ticks, since a token may not have moved after a
        // single one.
        shell.RunUntil(() => scene.Runner.TickCount > 12);
        Assert.NotEqual(before, MobaMapPlacement.Get(token));

        scene.FinishAtOnce();
        var result = scene.Part<SimUIGameEndResult>("Overlays/Result");
        Assert.True(result.GameObject.ActiveInHierarchy);
        Assert.False(scene.Hud.GameObject.ActiveSelf);
        // One entry in the history shows that finishing at once booked the game, and booked it
        // once.
        Assert.Single(scene.Match.result.history);

        scene.Press("Overlays/Result/Panel/Finish");
        shell.RunUntil(() => !MobaScene.IsLoaded(shell.Host.World));
        Assert.True(shell.UI.UICameraActive);
        Assert.True(shell.Shown(UIModelName.GameMain));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_game_plays_its_own_music_in_place_of_what_played_before()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        shell.Press(UIModelName.BanPicksiMulation, "Bottom/Auto");
        shell.Press(UIModelName.BanPicksiMulation, "Bottom/Step");
        shell.RunUntil(() => screen.ChangedHeroBtn!.GameObject.ActiveSelf);
        // Qualified because inside this namespace the bare name Game means the namespace
        // Vantrel.Game.
        var audio = VantrelGame.Game.Audio!;
        // Other music has to be playing first, or the test could not show that the match replaces
        // it.
        audio.PlaySound(VantrelFramework.Runtime.SoundModuleType.Music, VantrelFramework.Runtime.AudioEnum.gamelogo);

        screen.StartGame();
        MatchSceneWalk.WaitForTicks(shell);

        var music = audio.BackgroundMusicAgent!;
        // Compares references, so the agent must hold the very clip that GetAudioClip returns.
        Assert.Same(audio.GetAudioClip(VantrelFramework.Runtime.AudioEnum.MatchBG), music.Source.Clip);
        Assert.True(music.IsPlaying);
    }
}
