/*
 * Tests the relation screen through a started career: who stands in the middle, who stands in the
 * ring around him, and which state, colour and line each ring node gets. Tests open the view
 * through RelationsCareer, either from the main screen or for a given member, then press scroll
 * entries or reopen and read the same view object again. Expected states come from
 * PeekTeamMemberRelationState, asked of the ring member about the middle one. Two further tests
 * cover the arrow, one through its static offset formula and one on a live instance.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Relations;

public class RelationsScreenTests
{
    /// <summary>
    /// Maps each member id to his number of stored relations, so that equal maps before and after a
    /// step show that no entry was added. Ids must be unique, because ToDictionary throws on a
    /// duplicate key.
    /// </summary>
    private static Dictionary<int, int> RelationCounts(IEnumerable<EMTeamMember> members) =>
        members.ToDictionary(m => m._data.id, m => m.relationValue.Count);

    [Fact]
    public void The_main_screens_button_shows_how_each_teammate_feels_about_the_picked_member_without_writing_relations()
    {
        using var career = new RelationsCareer();
        var roster = career.Roster;
        foreach (var member in roster)
        {
            // With the backing field null, any relation entry found at the end of the drawing
            // checks must have been written by the screen.
            member._relationValue = null;
        }

        var view = career.OpenFromMain();

        Assert.True(career.Shown(UIModelName.TeamRelationManager));
        Assert.Equal(roster.Count, view._teamPlayer.Count(s => s.ActiveSelf));
        Assert.False(view._targetPlayer!.ActiveSelf);
        Assert.Equal(roster[0], view._currentPlayer);
        Assert.True(view._scrollPlayers[0]._head!._selected!.GameObject.ActiveSelf);
        // Hidden nodes are filtered out, yet k below also indexes _relationTexts and Lines
        // unfiltered. That pairing holds only while the active nodes are the first ones in the
        // list.
        var ring = view._panelPlayers.Where(p => p.GameObject.ActiveSelf).ToList();
        Assert.Equal(roster.Skip(1), ring.Select(p => p._member));
        for (var k = 0; k < ring.Count; k++)
        {
            // The direction matters: this is what the ring member feels about the picked one,
            // which can differ from the reverse.
            var expected = ring[k]._member!.PeekTeamMemberRelationState(roster[0]);
            Assert.Equal(expected, view._relationTexts[k]._state);
            Assert.Equal(view.RelationColor(expected), view._relationTexts[k]._bg!.Color);
            Assert.Equal(UIText.GetText(UITeamRelationText.StateKey(expected)), view._relationTexts[k]._desText!.Text);
            // A line in the same colour runs from the middle towards the node.
            var line = view.Lines[k];
            Assert.True(line.GameObject.ActiveSelf);
            Assert.Equal(view.RelationColor(expected), line.GetComponent<Image>()!.Color);
            // The middle is the origin, so the halfway point is half the node position: a node at
            // (200, 100) has its line at (100, 50).
            Assert.Equal(ring[k].rectTransform.AnchoredPosition / 2f, line.AnchoredPosition);
        }
        // Checked after the states were read and drawn, so neither the screen nor the peek may
        // create an entry.
        Assert.All(roster, m => Assert.Empty(m.relationValue));

        var second = view._scrollPlayers[1];
        second._button!.Press();
        Assert.Equal(roster[1], view._currentPlayer);
        Assert.True(second._head!._selected!.GameObject.ActiveSelf);
        Assert.False(view._scrollPlayers[0]._head!._selected!.GameObject.ActiveSelf);
        Assert.Equal(roster.Where(m => m != roster[1]), view._panelPlayers.Where(p => p.GameObject.ActiveSelf).Select(p => p._member));

        // The same member again only redraws his activity box; the ring is left as it is.
        view._panelPlayers[0].GameObject.SetActive(false);
        // The node hidden by hand is a probe: a rebuilt ring would switch it on again, so its
        // staying hidden proves that the second press skipped the rebuild.
        second._button.Press();
        Assert.False(view._panelPlayers[0].GameObject.ActiveSelf);
        Assert.True(view._activity!._empty!.ActiveSelf);
    }

    [Fact]
    public void Another_clubs_member_is_shown_as_target_with_every_members_feeling_toward_him_and_stays_on_reopen()
    {
        using var career = new RelationsCareer();
        var other = career.Game._team.Values.First(t => !t.IsPlayerTeam() && t._data.members.Count > 0);
        var target = career.Game.GetTeamMember(other._data.members[0])!;
        // The target is counted along with the roster, since a write could land on either side of
        // a relation.
        var before = RelationCounts(career.Roster.Append(target));

        var view = career.OpenFor(target);

        Assert.True(view._targetPlayer!.ActiveSelf);
        Assert.Equal(target, view._targetRelationPlayer!._member);
        Assert.All(view._teamPlayer, s => Assert.False(s.ActiveSelf));
        Assert.Equal(target, view._currentPlayer);
        var ring = view._panelPlayers.Where(p => p.GameObject.ActiveSelf).ToList();
        // The middle member belongs to another club, so the whole roster stands in the ring; with
        // an own member picked, the ring is one shorter.
        Assert.Equal(career.Roster, ring.Select(p => p._member));
        for (var k = 0; k < ring.Count; k++)
        {
            Assert.Equal(ring[k]._member!.PeekTeamMemberRelationState(target), view._relationTexts[k]._state);
        }
        var box = view._activity!;
        // The three states of the box exclude each other here: a foreign member gets the locked
        // one, not the empty one.
        Assert.True(box._locked!.ActiveSelf);
        Assert.False(box._empty!.ActiveSelf);
        Assert.False(box._doing!.ActiveSelf);
        Assert.Equal(before, RelationCounts(career.Roster.Append(target)));

        // Reopen passes no member, so the target has to survive from the earlier opening.
        career.Relations.Reopen();
        Assert.Equal(target, view._currentPlayer);
        Assert.True(view._targetPlayer.ActiveSelf);

        // A second argument that is not a member leaves the view as it was.
        career.Screens.Open<UITeamRelationManager>(UIModelName.TeamRelationManager, 0, "nobody");
        Assert.Equal(target, view._currentPlayer);

        career.Relations._closeBtn!.Press();
        Assert.False(career.Shown(UIModelName.TeamRelationManager));
    }

    [Fact]
    public void A_participants_box_names_him_himself_and_marks_how_he_feels_about_the_others()
    {
        using var career = new RelationsCareer();
        var roster = career.Roster;
        // The order of the ids counts: the first is the initiator, and the box fills its slots in
        // the same order. The last argument, 3, is the number of days left that the box prints.
        career.Staff.StartTeamBuildingPlan(1, [roster[0]._data.id, roster[1]._data.id, roster[2]._data.id], 3);

        var view = career.OpenFor(roster[1]);

        var box = view._activity!;
        Assert.True(box._doing!.ActiveSelf);
        Assert.False(box._empty!.ActiveSelf);
        Assert.Equal(string.Format(UIText.GetText(UIStaffSlots.LeftDaysKey), 3), box._time!.Text);
        Assert.Equal(UIText.GetText(CfgManager.Instance.GetCfgTeamBuilding(1)!.name), box._name!.Text);
        // Slot 0 holds the initiator, but roster[1] is being viewed. So slot 0 shows a relation
        // instead of a label, and slot 1 shows the self label with no relation.
        Assert.False(box._originator[0].ActiveSelf);
        Assert.True(box._relations[0].GameObject.ActiveSelf);
        Assert.Equal(roster[1].PeekTeamMemberRelationState(roster[0]), box._relations[0]._state);
        Assert.True(box._originator[1].ActiveSelf);
        Assert.Equal(UIText.GetText(UITeamRelationActivityItem.SelfLabel), box._originator[1].GetComponentInChildren<Label>()!.Text);
        Assert.False(box._relations[1].GameObject.ActiveSelf);
        // Three participants fill slots 0 to 2; slot 3 is hidden through its parent object.
        Assert.True(box._members[2].GameObject.Parent!.ActiveSelf);
        Assert.False(box._members[3].GameObject.Parent!.ActiveSelf);

        // Viewing the initiator swaps the roles: slot 0 now carries the initiator label rather
        // than the self label, and slot 1 shows a relation.
        view._scrollPlayers[0]._button!.Press();
        Assert.Equal(UIText.GetText(UITeamRelationActivityItem.InitiatorLabel), box._originator[0].GetComponentInChildren<Label>()!.Text);
        Assert.True(box._relations[1].GameObject.ActiveSelf);

        // roster[3] is not in the plan, so the box falls back to empty.
        view._scrollPlayers[3]._button!.Press();
        Assert.True(box._empty.ActiveSelf);
        Assert.False(box._doing.ActiveSelf);
    }

    [Fact]
    public void A_roster_longer_than_the_ring_gets_more_nodes_and_a_team_of_one_an_empty_ring()
    {
        using var career = new RelationsCareer();
        var team = career.Game.GetPlayerTeam()!;
        // First throws unless some other club has at least eight members. ToList takes the ids out
        // as a separate list before they are added to the player's team.
        var extra = career.Game._team.Values.First(t => !t.IsPlayerTeam() && t._data.members.Count >= 8)._data.members.Take(8).ToList();
        var ring = career.OpenFromMain()._panelPlayers.Count;
        team._data.members.AddRange(extra);
        career.Relations.Reopen();
        Assert.Equal(team._data.members.Count - 1, career.View._panelPlayers.Count(p => p.GameObject.ActiveSelf));
        Assert.True(career.View._panelPlayers.Count > ring);
        Assert.All(career.View._relationTexts.Take(team._data.members.Count - 1), t => Assert.True(t.GameObject.ActiveSelf));

        // Removes all but the member at index 0; with ten members, nine go, starting at index 1.
        team._data.members.RemoveRange(1, team._data.members.Count - 1);
        career.Relations.Reopen();
        Assert.Equal(career.Game.GetTeamMember(team._data.members[0]), career.View._currentPlayer);
        // Surplus nodes and lines are switched off, not removed, so the longer ring built above
        // must leave nothing visible.
        Assert.All(career.View._panelPlayers, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.All(career.View.Lines, l => Assert.False(l.GameObject.ActiveSelf));
    }

    /// <summary>
    /// With spacing 10, an odd count puts link 0 at 0 and the next at -10 and 10. An even count has
    /// no middle link, so the pairs sit at 5 and -5, then 15 and -15.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0f, -10f, 10f })]
    [InlineData(4, new[] { 5f, -5f, 15f, -15f })]
    public void Arrow_links_spread_from_the_middle_alternating_sides(int rectNum, float[] offsets)
    {
        Assert.Equal(offsets, Enumerable.Range(0, rectNum).Select(i => UITeamRelationArrow.LinkOffset(i, rectNum, 10f)));
    }

    [Fact]
    public void The_arrow_copies_links_it_lacks_and_places_the_marker_at_its_far_end()
    {
        using var career = new RelationsCareer();
        var view = career.OpenFromMain();
        var arrow = view.GameObject.GetComponentInChildren<UITeamRelationArrow>(true)!;
        var marker = view._relationTexts[0];

        // Five links are asked for so that missing ones are copied; the fifth, at index 4, must
        // take the state's colour as well.
        var end = arrow.Show(5, 90f, RelationState.Bad, marker);

        Assert.Equal(5, arrow._rects.Count(r => r.GameObject.ActiveSelf));
        Assert.Equal(view.RelationColor(RelationState.Bad), arrow._rects[4].GetComponent<Image>()!.Color);
        // At 90 degrees the whole length lies on the y axis. Rounding to three decimals absorbs
        // the small float error that the angle conversion can leave.
        Assert.Equal(0f, end.X, 3);
        // Five links of 10 make 50, plus 20 gives 70, and the arrow's own _boundDis is added to
        // that.
        Assert.Equal(10f * 5 + 20 + arrow._boundDis, end.Y, 3);
        Assert.Equal(end + arrow._textPos, marker._transform!.AnchoredPosition);
        Assert.Equal(RelationState.Bad, marker._state);
    }
}
