/*
 * Tests the pickers that choose money, experience and understandings for a trade, and the check
 * that rejects a trade which cannot be carried out. Each test opens the trade screen from
 * TradeFixture, puts items on its lists, opens a picker from an add button and compares what it
 * offers with what the giver holds. What already lies on the list counts: money is edited from its
 * present amount, while experience and understandings are reduced by what has been offered.
 * TradeProblem is then called directly with hand-made items.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class TradePickerTests
{
    [Fact]
    public void The_money_picker_edits_the_side_s_amount_within_what_the_giver_has()
    {
        using var fixture = new TradeFixture();
        var screen = fixture.Open();
        var their = fixture.Club.mainTeam!._data.id;
        // Only 10000 above the amount already on the list, so a single addition reaches the
        // ceiling.
        fixture.Club._communiactionMoney = 60000;
        screen.AddToTradeList(new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 50000, team1Id = their });
        screen.itemAdd_OP!._btnAddMoney!.Press();
        var picker = fixture.Picker<UICommunicationMoneyItemSelect>(UIModelName.CommunicationMoneyItemSelect);
        // The picker opens on the amount already listed for that side and not on zero.
        Assert.Equal(50000, picker._money);
        picker._btnAdd!.Press();
        // The amount ends at what the club holds, 60000.
        Assert.Equal(60000, picker._money);
        // With the second reduce step, two presses take 60000 down to 0 and not below it. A zero
        // amount cannot be confirmed.
        picker._dropdownReduce!.Value = 1;
        picker._btnReduce!.Press();
        picker._btnReduce.Press();
        Assert.Equal(0, picker._money);
        Assert.False(picker._btnConfirm!.Interactable);
        // Cancelling drops the edits, so the list still holds 50000 and not the 0 shown in the
        // picker.
        picker._btnCancel!.Press();
        fixture.Screens.Career.Host.Step();
        Assert.Equal(50000, Assert.Single(screen._theirTradeList).money);

        // A giver without money gets the warning, a disabled add button and a half-faded panel.
        fixture.Club._communiactionMoney = 0;
        screen.itemAdd_OP._btnAddMoney.Press();
        picker = fixture.Picker<UICommunicationMoneyItemSelect>(UIModelName.CommunicationMoneyItemSelect);
        Assert.True(picker._warning!.GameObject.ActiveSelf);
        Assert.False(picker._btnAdd!.Interactable);
        Assert.Equal(0.5f, picker._canvasGroup!.Alpha);
    }

    [Fact]
    public void The_money_picker_stays_over_the_trade_and_steps_by_no_more_than_the_club_holds()
    {
        using var fixture = new TradeFixture();
        var screen = fixture.Open();
        var host = fixture.Screens.Career.Host;
        // Less than the smallest step of the table, which makes the whole holding the only step on
        // offer.
        fixture.Game._finance._circulatingFund = 288;

        ShellFixture.Click(host, screen.itemAdd_Self!._btnAddMoney!.GameObject);
        var picker = fixture.Picker<UICommunicationMoneyItemSelect>(UIModelName.CommunicationMoneyItemSelect);
        Assert.True(picker.GameObject.ActiveSelf);
        Assert.True(screen.GameObject.ActiveSelf, "the trade behind the picker was hidden");
        // With 288 in the fund the single step is 288, so one press offers everything the club
        // has.
        Assert.Equal([288L], picker._addSteps);
        Assert.Equal(UICommunicationTradeItemMoney.MoneyText(288), picker._dropdownAdd!.CaptionText!.Text);
        ShellFixture.Click(host, picker._btnAdd!.GameObject);
        Assert.Equal(288, picker._money);

        ShellFixture.Click(host, picker._btnCancel!.GameObject);
        Assert.False(picker.GameObject.ActiveSelf);
        Assert.True(screen.GameObject.ActiveSelf);
        // Steps larger than the holding are dropped: of 10000, 50000 and 100000, a holding of
        // 60000 keeps the first two. A holding of 0 gives an empty list, so there is no step of
        // zero.
        Assert.Equal([10000L, 50000L], UICommunicationMoneyItemSelect.StepsWithin([10000, 50000, 100000], 60000));
        Assert.Empty(UICommunicationMoneyItemSelect.StepsWithin([10000], 0));
    }

    [Fact]
    public void The_experience_picker_offers_whole_points_not_yet_offered()
    {
        using var fixture = new TradeFixture();
        var screen = fixture.Open();
        var team = fixture.Game.GetPlayerTeam()!;
        var member = team.GetAllTeamMember()[0];
        // Only whole points can be traded: 3.9 counts as 3, and the 2 already on the list leave 1
        // for the picker to offer.
        member._experienceCurrent = 3.9f;
        screen.AddToTradeList(new CommunicationTradeItem(member) { type = CommunicationResourceType.Exp, exp = 2, team1Id = team._data.id, teamMember1Id = member._data.id });
        screen.itemAdd_Self!._btnAddExp!.Press();
        var picker = fixture.Picker<UICommunicationExpItemSelect>(UIModelName.CommunicationExpItemSelect);
        Assert.Equal(1, picker.MaxCanOfferExp());
        // This press uses up the last free point, after which the button must switch itself off.
        picker._btnAddOfferExp!.Press();
        Assert.False(picker._btnAddOfferExp.Interactable);
        Assert.Equal("1", picker._offerExpValue!.Text);
        // Receivers are limited to members whose first position equals the giver's first position.
        Assert.All(picker._team2TargetMember, m => Assert.Equal(member._data.position[0], m._data.position[0]));
        // The faces alone name nobody: the chosen giver and receiver are named with their position.
        var position = UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + member._data.position[0].ToUpperInvariant());
        Assert.Equal(TextJoin.Titled(member._data.nickName, position), picker._sourceName!.Text);
        Assert.StartsWith(picker._team2TargetMember[0]._data.nickName, picker._targetName!.Text, StringComparison.Ordinal);

        // He now holds exactly the 2 points already offered, so nothing is left. Selecting him
        // again makes the picker work out the remainder anew.
        member._experienceCurrent = 2f;
        picker.SelectTeam1Member(picker._memberSourceList[0].GameObject);
        Assert.True(picker._warning!.ActiveSelf);
        Assert.False(picker._btnConfirm!.Interactable);
    }

    [Fact]
    public void The_understanding_picker_hides_offered_items_filters_them_and_puts_removed_ones_back()
    {
        using var fixture = new TradeFixture();
        var screen = fixture.Open();
        var team = fixture.Game.GetPlayerTeam()!;
        var member = team.GetAllTeamMember()[0];
        // His own items are replaced by a known set with two equal entries, which shows whether
        // offered items are hidden by count or by kind.
        member.skillItems.Clear();
        member.skillItems.AddRange([
            new() { type = EMMobaUnderstandType.Harry, level = 1 },
            new() { type = EMMobaUnderstandType.Harry, level = 1 },
            new() { type = EMMobaUnderstandType.HeroCharacter, level = 2, param = "Tank" },
        ]);
        // One of the two equal items is offered. Only one may vanish from the picker, leaving the
        // other and the hero item: 3 - 1 = 2.
        screen.AddToTradeList(new CommunicationTradeItem(member)
        {
            type = CommunicationResourceType.Skill, team1Id = team._data.id, teamMember1Id = member._data.id,
            skills = [new() { type = EMMobaUnderstandType.Harry, level = 1 }],
        });
        // Single also proves that just one skill row is visible on the trade screen. In this row
        // the delete mark stays hidden, unlike in the picker below.
        var row = screen.GameObject.GetComponentsInChildren<UICommunicationTradeItemSkill>().Single(r => r.GameObject.ActiveInHierarchy);
        Assert.Equal(EMMobaUnderstandType.Harry, row._skillItems[0]._skillIcon!._hint!._skillItem!.type);
        Assert.False(row._skillItems[0]._delete!.ActiveSelf);
        Assert.False(row._skillItems[1].GameObject.ActiveSelf);
        screen.itemAdd_Self!._btnAddSkill!.Press();
        var picker = fixture.Picker<UICommunicationSkillItemSelect>(UIModelName.CommunicationSkillItemSelect);
        Assert.Equal(2, picker._currentSkillitems.Count);
        // The second toggle narrows the list to hero understandings; the first brings back
        // everything still on offer, which the cell checks below rely on.
        picker._toggles[1].IsOn = true;
        Assert.Equal(EMMobaUnderstandType.HeroCharacter, Assert.Single(picker._currentSkillitems).type);
        picker._toggles[0].IsOn = true;

        // Inactive cells are fetched too and then filtered out, so only the cells the player sees
        // are compared, in order, with the picker's list.
        var cells = picker._scroll!.GameObject.GetComponentsInChildren<UITeamTacticsDevelopHereIcon>(true).Where(c => c.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(picker._currentSkillitems, cells.Select(c => c._hint!._skillItem));
        Assert.All(cells, c => Assert.NotNull(c._icon!.Sprite));
        Assert.Equal("Lv 2", cells.Single(c => c._hint!._skillItem!.IsHeroUnderstand)._level!.Text);
        var first = picker._currentSkillitems[0];
        // A cell is named after its index in the list, so the cell called 0 stands for the first
        // item.
        ShellFixture.Click(fixture.Screens.Career.Host, cells.Single(c => c.GameObject.Name == "0").GameObject);
        // Choosing moves the very same item object from the offered list to the selected one; it
        // must not remain in both.
        Assert.Same(first, Assert.Single(picker._selectedItems));
        Assert.Single(picker._currentSkillitems);
        var chosen = picker._selectSkillItems[0];
        Assert.Same(first, chosen._skillIcon!._hint!._skillItem);
        Assert.True(chosen._skillIcon.GameObject.ActiveSelf && chosen._delete!.ActiveSelf && !chosen._add!.ActiveSelf);
        Assert.True(picker._selectSkillItems[1]._add!.ActiveSelf && !picker._selectSkillItems[1]._skillIcon!.GameObject.ActiveSelf);
        // Confirming also needs a receiver, so a disabled button is accepted only when no member
        // of the other team is listed.
        Assert.True(picker._btnConfirm!.Interactable || picker._team2TargetMember.Count == 0);
        // Deleting a chosen item returns it to the list, which grows from 1 back to 2.
        ShellFixture.Click(fixture.Screens.Career.Host, chosen._delete);
        Assert.Empty(picker._selectedItems);
        Assert.Equal(2, picker._currentSkillitems.Count);
    }

    [Fact]
    public void A_trade_a_receiver_cannot_take_or_a_giver_no_longer_holds_is_refused_with_the_reason()
    {
        using var fixture = new TradeFixture();
        var screen = fixture.Open();
        var team = fixture.Game.GetPlayerTeam()!;
        var member = team.GetAllTeamMember()[0];
        var receiver = fixture.Club.mainTeam!.GetAllTeamMember()[0];
        member._experienceCurrent = 3;
        // One point below the maximum, so 2 more would pass it by 1. The giver holds 3, which
        // leaves the receiver's cap as the only obstacle.
        receiver._experienceCurrent = receiver._data.experienceMax - 1;
        var item = new CommunicationTradeItem(member) { type = CommunicationResourceType.Exp, exp = 2, team1Id = team._data.id, teamMember1Id = member._data.id, teamMember2Id = receiver._data.id };
        Assert.Equal(UICommunicationTrade.OverCapKey, screen.TradeProblem([item]));
        receiver._experienceCurrent = 0;
        // Null means that nothing stands in the trade's way.
        Assert.Null(screen.TradeProblem([item]));
        // The giver has spent points since the item was made: 1 is held against 2 promised, which
        // is reported as not held.
        member._experienceCurrent = 1;
        Assert.Equal(UICommunicationTrade.NotHeldKey, screen.TradeProblem([item]));
        receiver.skillItems.Clear();
        // The receiver is filled to the limit, so one more item is too many. The giver is given
        // the matching item next, since otherwise the missing item could be the reason returned.
        receiver.skillItems.AddRange(Enumerable.Range(0, EMDataFunctionTeamMember.SkillUnderstandMax).Select(_ => new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.Creeps }));
        member.skillItems.Add(new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.Creeps });
        var skill = new CommunicationTradeItem(member) { type = CommunicationResourceType.Skill, team1Id = team._data.id, teamMember1Id = member._data.id, teamMember2Id = receiver._data.id, skills = [new() { type = EMMobaUnderstandType.Creeps }] };
        Assert.Equal(UICommunicationTrade.OverCapKey, screen.TradeProblem([skill]));
    }
}
