/*
 * Checks when the hero card lets the player ban from it, using a phase from a test career and a
 * card built by hand. The phase is run until it waits for blue's first ban, and the card is then
 * shown with a free hero, with the same hero once banned, and with another free hero in an
 * automatic phase. Show is called again after each change so that the card takes in the phase's
 * new state.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class HeroCardTests
{
    [Fact]
    public void The_hero_cards_ban_button_bans_during_blues_hand_ban_and_is_closed_for_a_taken_hero_or_an_automatic_phase()
    {
        using var career = new BanPickCareer();
        // Blue starts, so the first step the phase waits on is a ban by the player.
        var phase = career.Phase(BPStepType.Hand, blueStarts: true);
        BanPickCareer.Run(phase);
        Assert.True(phase.WaitsForPlayer);
        var card = Card();
        var entry = phase.BlueData[0].member.HeroPool(SkillHideType.Real, 0).First(e => !phase.IsHeroPicked(e.id));
        card.Show(entry, phase);
        Assert.True(card._ban!.GameObject.ActiveSelf && card._ban.Interactable);
        Assert.False(card._pick!.GameObject.ActiveSelf);

        card._ban.Press();
        // The press bans at once, with no confirmation as in the dialog, and the list holds this
        // one hero.
        Assert.Equal([entry.id], phase.BanBlue);
        card.Show(entry, phase);
        Assert.False(card._ban.Interactable);
        // A hero that is still free is used, so that its being taken cannot explain why the button
        // is closed.
        var other = phase.BlueData[0].member.HeroPool(SkillHideType.Real, 0).First(e => !phase.IsHeroPicked(e.id));
        phase.Mode = BPStepType.FullAuto;
        card.Show(other, phase);
        Assert.False(card._ban.Interactable);
    }

    private static UIHeroBanPickSelectHero Card()
    {
        var root = new GameObject("card").AddComponent<RectTransform>().GameObject;
        var ban = Child(root, "Ban").AddComponent<Button>();
        var pick = Child(root, "Pick").AddComponent<Button>();
        // Its buttons are set before it wakes, as a template sets them.
        var card = new GameObject("holder");
        card.SetActive(false);
        var widget = card.AddComponent<UIHeroBanPickSelectHero>();
        widget._ban = ban;
        widget._pick = pick;
        card.SetActive(true);
        return widget;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name).AddComponent<RectTransform>().GameObject;
        child.SetParent(parent, false);
        return child;
    }
}
