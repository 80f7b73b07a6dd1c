/*
 * Checks which nicknames the game's index reports as taken while members join, leave, are renamed
 * and are loaded from a save. Each test fills a career through AddTeamMember and then filters one
 * fixed list of candidate names through IsTaken, so every check covers names that must be free as
 * well as those that must be taken.
 */
using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class NicknameIndexTests
{
    private static readonly string[] Candidates = ["Ace", "ace", "ACE", "Ace ", "Zed", "Free", "Dup", "Bolt", "New", "Nobody", ""];

    [Fact]
    public void A_nickname_is_taken_while_a_member_of_the_map_carries_it_exactly_whatever_his_state()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        Add(game, 1, "Ace");
        Add(game, 2, "Dup");
        Add(game, 3, "Dup");
        Add(game, 4, "Zed")._retirementAge = 31;
        Add(game, 5, "Free")._contractStatus = ContractStatus.FreeAgent;

        // Where keeps the order of Candidates, so the expected names follow that list and not the
        // order of joining. "ace", "ACE" and "Ace " stay free because case and spaces count.
        Assert.Equal(["Ace", "Zed", "Free", "Dup"], Candidates.Where(game.Nicknames.IsTaken));
    }

    [Fact]
    public void The_index_follows_members_joining_leaving_and_renamed_and_a_loaded_career_indexes_its_own_map()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        var ace = Add(game, 1, "Ace");
        Add(game, 2, "Dup");
        Add(game, 3, "Dup");
        Add(game, 4, "Zed");
        var index = game.Nicknames;

        // Member 3 still carries "Dup" after member 2 leaves, so the name stays taken until the
        // removal of 3 below. An index that merely dropped the name with its first carrier would
        // fail.
        game._teamMember.Remove(2);
        game._teamMember.Remove(4);
        ace._data.nickName = "Bolt";
        game.NicknameChanged(ace);
        game.AddTeamMember(Member(6, "New"));
        Assert.Equal(["Dup", "Bolt", "New"], Candidates.Where(index.IsTaken));

        game._teamMember.Remove(3);
        Assert.Equal(["Bolt", "New"], Candidates.Where(index.IsTaken));

        var read = ObjectSerializer.Deserialize<EMGame>(ObjectSerializer.SerializeCompact(game));
        Assert.NotSame(index, read.Nicknames);
        Assert.Equal(["Bolt", "New"], Candidates.Where(read.Nicknames.IsTaken));
    }

    private static EMTeamMember Add(EMGame game, int id, string nickname)
    {
        var member = Member(id, nickname);
        game.AddTeamMember(member);
        return member;
    }

    private static EMTeamMember Member(int id, string nickname) => new() { _data = new TeamMemberData { id = id, nickName = nickname } };
}
