/*
 * Checks that a career member survives being saved and loaded, both in the compact row form and in
 * the older form with named fields. The first test builds a member with every part filled,
 * serializes it compactly, looks at the text for field names that must be gone, and then compares
 * the values read back. The second feeds handwritten JSON with names to the same Deserialize call,
 * so one reader has to accept both shapes.
 */
using System.Text;
using Vantrel.Engine.Serialization;
using VantrelGame;
using static VantrelGame.EMTeamMember;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>A career keeps thousands of members, so their records and small parts are saved as rows of values.</summary>
public class MemberSaveFormTests
{
    [Fact]
    public void A_member_is_saved_with_rows_and_reads_back_whole()
    {
        var member = new EMTeamMember
        {
            _data = new TeamMemberData { id = 33, nickName = "Blyua", teamId = 10005, _ability = [85.5f, 81.9f, 93.9f, 90.1f, 87f] },
            _contracts =
            [
                new ContractPlayerData { teamId = 10005, memberId = 33, startDate = new DateTime(2020, 1, 19), days = 497, salary = 24616 },
                new ContractPlayerData { teamId = 10005, memberId = 33, startDate = new DateTime(2021, 5, 30), days = 365, matchBonus = 300 },
            ],
            _allEmotions = new Dictionary<EmotionType, Emotion>
            {
                [EmotionType.Salary] = new Emotion { type = EmotionType.Salary, state = EmotionState.Low, keepTime = 4, desc = "pay" },
            },
            _skills = [new MemberSkill { index = 1, type = (EMMobaSkillType)2, star = 2, skill = 7, hero = 132, character = (EMCharacter)2 }],
            _skillItems = [new MemberSkillItem { type = (EMMobaUnderstandType)102, level = 3, param = "132" }],
        };

        var text = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(member));
        var read = ObjectSerializer.Deserialize<EMTeamMember>(text);

        // One name stands for each kind of record: nickName for the member's data, startDate for
        // contracts, keepTime for emotions and star for skills. If a record went back to named
        // fields, its name would show up in the text. The quotes around star keep the check from
        // matching longer names that merely begin with it, such as startDate.
        Assert.DoesNotContain("nickName", text);
        Assert.DoesNotContain("startDate", text);
        Assert.DoesNotContain("keepTime", text);
        Assert.DoesNotContain("\"star\"", text);
        Assert.Equal((33, "Blyua", 10005, 93.9f), (read._data.id, read._data.nickName, read._data.teamId, read._data._ability![2]));
        // Each contract sets only one of salary and matchBonus, so the other must come back as 0.
        // A row read one column off would put the amount in the wrong place and fail here.
        Assert.Equal([(new DateTime(2020, 1, 19), 497, 24616L, 0L), (new DateTime(2021, 5, 30), 365, 0L, 300L)],
            read._contracts.Select(c => (c.startDate, c.days, c.salary, c.matchBonus)));
        var emotion = read._allEmotions![EmotionType.Salary];
        Assert.Equal((EmotionType.Salary, EmotionState.Low, 4, "pay"), (emotion.type, emotion.state, emotion.keepTime, emotion.desc));
        Assert.Equal((1, 2, 7, 132), (read._skills![0].index, read._skills[0].star, read._skills[0].skill, read._skills[0].hero));
        Assert.Equal(((EMMobaUnderstandType)102, 3, "132"), (read._skillItems![0].type, read._skillItems[0].level, read._skillItems[0].param));
    }

    [Fact]
    public void A_member_saved_by_an_older_build_with_named_fields_still_reads()
    {
        // The records here leave fields out, such as keepTime in the emotion, so reading must not
        // depend on a full set. The key "3" must find EmotionType.Salary and state 2 must read as
        // Low, which ties the numeric values of both enums to saved careers: renumbering them
        // would break this test.
        const string older = """
            {"_contracts":[{"teamId":10005,"memberId":33,"startDate":"2020-01-19T00:00:00","days":497,"seasons":3,"salary":24616}],
             "_data":{"id":33,"nickName":"Blyua","teamId":10005,"_ability":[85.5,81.9,93.9,90.1,87.0],"potential":490},
             "_allEmotions":{"3":{"type":3,"state":2,"desc":""}},
             "_skills":[{"index":1,"type":2,"star":2,"skill":7,"hero":132,"character":2}],
             "_skillItems":[{"type":102,"level":3,"param":"132"}]}
            """;

        var read = ObjectSerializer.Deserialize<EMTeamMember>(older);

        Assert.Equal((33, "Blyua", 490), (read._data.id, read._data.nickName, read._data.potential));
        Assert.Equal((new DateTime(2020, 1, 19), 3, 24616L), (read._contracts[0].startDate, read._contracts[0].seasons, read._contracts[0].salary));
        Assert.Equal(EmotionState.Low, read._allEmotions![EmotionType.Salary].state);
        Assert.Equal((2, 132), (read._skills![0].star, read._skills[0].hero));
        Assert.Equal("132", read._skillItems![0].param);
    }
}
