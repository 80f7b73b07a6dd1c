/*
 * Checks how a reward mail changes a member's potential, once through the view and once through
 * the mail store alone. Both tests note the potential first, send mails with one or two offers,
 * answer them and compare the members afterwards. Accepted rewards are confirmed a second time, so
 * an amount applied twice would show.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A cup win's reward mail: one reward chosen, the one shown is the one applied, once, whoever answers it.</summary>
public class ExtraPotentialViewTests
{
    [Fact]
    public void The_chosen_reward_is_applied_once_and_shown_taken_and_declining_applies_nothing()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ExtraPotential");
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.PlayerExtraPotential, false);
        var members = game.GetPlayerTeam()!.GetAllTeamMember();
        // ToArray copies the numbers now; a lazy query would read them after the rewards and
        // compare each value with itself.
        var potentials = members.Select(m => m._data.potential).ToArray();
        game._emailManager._email.Clear();
        game._emailManager.SendPlayerExtraPotential(
        [
            new EmailData.PlayerExtraPotential { memberID = members[0]._data.id, addPotential = 3f },
            new EmailData.PlayerExtraPotential { memberID = members[1]._data.id, addPotential = 2.5f },
        ]);
        game._emailManager.SendPlayerExtraPotential([new EmailData.PlayerExtraPotential { memberID = members[2]._data.id, addPotential = 3f }]);

        // Index 1 opens the mail sent first, with two offers; index 0 further down opens the
        // single offer sent after it.
        var view = MailReader.Open<UIEmailContentItemExtraPotential>(shell, EmailType.PlayerExtraPotential, 1);
        var rows = Rows(view);
        // An offer of 3 reads +0.15 and one of 2.5 reads +0.10. The latter adds 10 to the stored
        // potential below, so the label shows the added points divided by 100.
        Assert.Equal(["Potential +0.15", "Potential +0.10"], rows.Select(r => r.FindChild("Reward")!.GetComponent<Label>()!.Text));
        Assert.Equal([members[0]._data.nickName, members[1]._data.nickName], rows.Select(r => r.FindChild("Info/Name")!.GetComponent<Label>()!.Text));
        Assert.True(rows[0].FindChild("Select")!.ActiveSelf);
        rows[1].GetComponent<Button>()!.Press();
        Assert.False(rows[0].FindChild("Select")!.ActiveSelf);
        view._confirm!.Press();
        // The second press must do nothing: the potential rises by 10, not by 20.
        view._confirm.Press();

        Assert.Equal(potentials[0], members[0]._data.potential);
        Assert.Equal(potentials[1] + 10, members[1]._data.potential);
        // The reopened view must show what was applied: the second offer is marked and the first
        // can no longer be pressed.
        view = MailReader.Open<UIEmailContentItemExtraPotential>(shell, EmailType.PlayerExtraPotential, 1);
        Assert.True(Rows(view)[1].FindChild("Select")!.ActiveSelf);
        Assert.False(Rows(view)[0].GetComponent<Button>()!.Interactable);

        view = MailReader.Open<UIEmailContentItemExtraPotential>(shell, EmailType.PlayerExtraPotential, 0);
        view._cancel!.Press();
        Assert.True(view._data!.Responed);
        Assert.Equal(potentials[2], members[2]._data.potential);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Answering_without_the_view_applies_the_first_reward_once()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ExtraPotentialAuto");
        var game = shell.Game;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var potential = member._data.potential;
        game._emailManager._email.Clear();
        game.GameSetting.SetEmailAuto(EmailType.PlayerExtraPotential, false);
        game._emailManager.SendPlayerExtraPotential([new EmailData.PlayerExtraPotential { memberID = member._data.id, addPotential = 3f }]);
        var mail = game._emailManager._email.Single();

        game._emailManager.RespondAll();
        // Answers the same mail again; the potential must stay at +15 and not reach +30.
        game._emailManager.Confirm(mail);

        Assert.Equal(potential + 15, member._data.potential);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Rows are the active children under the template's parent, in their order on screen, so index
    /// 0 is the first offer.
    /// </summary>
    private static List<GameObject> Rows(UIEmailContentItemExtraPotential view) =>
        view._rowTemplate!.Parent!.Children.Where(r => r.ActiveSelf).ToList();
}
