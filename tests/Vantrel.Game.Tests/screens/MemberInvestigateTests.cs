/*
 * Checks the investigation panel, which shows how well a member is known and offers buttons to
 * investigate him and view his relations. The panel is built from bare parts, then Show is called
 * with a member whose two knowledge halves were set beforehand. Progress, button states and
 * captions must all follow from that knowledge. For the player's own members the whole panel is
 * hidden.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Moba;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class MemberInvestigateTests
{
    private static UITeamMemberInvestigate Panel()
    {
        var holder = new GameObject("Holder").AddComponent<RectTransform>().GameObject;
        return UiParts.Add<UITeamMemberInvestigate>(holder, "Investigate", (p, o) =>
        {
            p._btnInvestigate = UiParts.Button(o, "Investigate");
            // The caption label is the button's first child, so this line depends on how the
            // button helper builds it.
            p._btnText = p._btnInvestigate.GameObject.Children[0].GetComponent<Label>();
            p._btnRelation = UiParts.Button(o, "Relation");
            p._progress = UiParts.Rect(o, "Progress");
            p._progressText = UiParts.Rect(o, "ProgressText").GameObject.AddComponent<Label>();
        });
    }

    /// <summary>
    /// Progress is the mean of both halves: 0.5 and 0.3 give 40%. Relations are locked at 40% and
    /// open at 50%, although the 40% row has the higher current half, so that half alone does not
    /// decide. Investigating stays possible until 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "0%", true, UITeamMemberInvestigate.InvestigateKey, false, UITeamMemberInvestigate.RelationLockedKey)]
    [InlineData(0.4f, 0.6f, "50%", true, UITeamMemberInvestigate.InvestigateKey, true, UITeamMemberInvestigate.ViewRelationKey)]
    [InlineData(0.5f, 0.3f, "40%", true, UITeamMemberInvestigate.InvestigateKey, false, UITeamMemberInvestigate.RelationLockedKey)]
    [InlineData(1f, 1f, "100%", false, UITeamMemberInvestigate.InvestigatedKey, true, UITeamMemberInvestigate.ViewRelationKey)]
    public void Knowledge_drives_the_progress_and_both_buttons(float current, float potential, string progress, bool investigate, string caption, bool relation, string relationCaption)
    {
        using var world = new MobaWorld();
        var panel = Panel();
        var member = MobaWorld.Member(40, "adc", MobaHeroFixture.Shooter);
        member.AddKnowledge(current, potential);

        panel.Show(member);

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(progress, panel._progressText!.Text);
        // The bar grows by its horizontal scale, so 40% means a scale of 0.4.
        Assert.Equal(member.Knowledge, panel._progress!.LocalScale.X, 3);
        Assert.Equal(investigate, panel._btnInvestigate!.Interactable);
        Assert.Equal(caption, panel._btnText!.Text);
        Assert.Equal(relation, panel._btnRelation!.Interactable);
        Assert.Equal(relationCaption, UiParts.Caption(panel._btnRelation));
    }

    [Fact]
    public void The_players_own_members_need_no_investigation()
    {
        using var world = new MobaWorld();
        var panel = Panel();
        var member = MobaWorld.Member(41, "mid", MobaHeroFixture.Mage);
        // Ownership alone must hide the panel, as no knowledge is added here.
        member._isPlayerMember = true;

        panel.Show(member);

        Assert.False(panel.GameObject.ActiveSelf);
    }
}
