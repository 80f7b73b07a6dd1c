/*
 * Drives the market tab through its real toggles, buttons and row widgets in a career that has run
 * for some days, then reads the result list and the shown texts. Each test makes its own
 * TransferScreenCareer and calls OpenMarket before touching the tab. Switching the base set,
 * pressing a column title and pressing search all refill the shared result list, so tests read
 * career.Result again after each step. ShowRow binds a visible row widget to a chosen member,
 * which lets row state be checked without scrolling.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>The market tab: its base sets, the search, the shared sort flag and the market rows.</summary>
public class MarketTabTests
{
    [Fact]
    public void The_tab_opens_on_the_transfer_centre_which_lists_no_free_agent_and_says_when_the_window_is_closed()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        var team = career.Game.GetPlayerTeam()!;
        // The transfer centre draws on the pool for the game type and the level of the player's
        // own league, so the key is built from both.
        var pool = career.Game._transferManager._transferPool[EMTransferManager.PoolKey(EMGameType.MOBA, team.GetCurrentLeague()!.Const.level)];
        Assert.True(market._transferCenter!.IsOn);
        Assert.All(career.Result, m => Assert.True(pool.Contains(m._data.id) && !m.IsFreeAgent()));
        Assert.NotEqual(UIText.GetText(UITransferMarket.NotTransferDateKey), market._noMembersText!.Text);

        // Sets the date directly, without playing the days between, to land outside the transfer
        // window. The tab shows the change only after the next search.
        career.Game._currentData = career.Game.CurrentDate.AddDays(60);
        market._btnSearch!.Press();
        // Worked out after the date was moved, since the next window day depends on the current
        // date.
        var opens = MemberContractText.Date(career.Game.NextTransferWindowDay(career.Game.CurrentDate));
        var closed = UIText.GetText(UITransferMarket.NotTransferDateKey).Replace("{1}", opens, StringComparison.Ordinal);
        Assert.NotEmpty(career.Result);
        // Listed rows keep the line over them free: the closed window is said in the count line.
        Assert.Equal(string.Empty, market._noMembersText.Text);
        Assert.Equal(UIText.GetText(UITransferMarket.ClosedCountKey).Replace("{0}", career.Result.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", opens, StringComparison.Ordinal), market._totalPlayer!.Text);
        Assert.Contains(opens, market._totalPlayer.Text);
        // No member is 99, so this row empties the list and the closed-window message must appear
        // in place of the members.
        career.Rows.Add(new MarketFilterData(FilterType.Age) { bSelected = true, filterOperateType = (int)FilterNumberType.Is, parameterList = ["99", "99"] });
        market._btnSearch.Press();
        Assert.Equal(closed, market._noMembersText.Text);
        // The view of all players is not bound to the window, so its text must not be the closed
        // message.
        market._allMember!.IsOn = true;
        Assert.NotEqual(closed, market._noMembersText.Text);
    }

    [Fact]
    public void The_filter_and_ability_pickers_name_every_row_the_first_time_they_open()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        var host = career.Screens.Career.Host;

        // Both pickers are tried on one freshly opened tab, so each click here is that picker's
        // first opening.
        foreach (var (button, list) in new[] { (market._conditions!, market._conditionsList!), (market._attributes!, market._attributesList!) })
        {
            ShellFixture.Click(host, button.GameObject);
            var rows = list._items.Where(i => i.GameObject.ActiveInHierarchy).ToList();
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(rows);
            Assert.All(rows, row => Assert.False(string.IsNullOrEmpty(row.GameObject.GetComponentInChildren<Label>()!.Text), row.GameObject.Name));
        }
    }

    [Fact]
    public void Every_player_view_lists_the_own_members_refused_and_favourites_change_only_at_the_next_search()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        market._allMember!.IsOn = true;
        // Counts straight from the career what the view should hold: own members and free agents
        // are included, retired members and other game types are not.
        var everyone = career.Game._teamMember.Values.Count(m => m.ContractStatus != ContractStatus.Retired && m._data.game == EMGameType.MOBA);
        Assert.Equal(everyone, career.Result.Count);
        Assert.Contains(everyone.ToString(System.Globalization.CultureInfo.InvariantCulture), market._totalPlayer!.Text);

        // Own members are listed but cannot be negotiated for, so the row is greyed, its button is
        // off and the hint gives the reason.
        var own = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var row = ShowRow(market, own);
        Assert.True(row._gray!.GameObject.ActiveSelf);
        Assert.False(row._transfer!.Interactable);
        Assert.Equal(UITransferMarketResultItem.InTeamKey, row._hint!._content);

        var other = career.Result.First(m => !m.IsPlayerMember() && !m.follow);
        ShowRow(market, other)._follow!.Press();
        Assert.True(other.follow);
        // Switching the base set runs a search at once, which picks up the new favourite.
        // Unfollowing below changes only the member's flag, so he stays listed until search is
        // pressed.
        market._favouritesMember!.IsOn = true;
        Assert.Equal([other], career.Result);
        ShowRow(market, other)._follow!.Press();
        Assert.Equal([other], career.Result);
        market._btnSearch!.Press();
        Assert.Empty(career.Result);
        Assert.Equal(UIText.GetText(UITransferMemberList.NoMembersKey), market._noMembersText!.Text);
    }

    [Fact]
    public void The_sort_flag_is_shared_by_the_columns_and_flips_at_every_search()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        market._allMember!.IsOn = true;
        // One direction flag serves the whole table and each search turns it over: the first press
        // sorts ages upwards and the second downwards.
        Press(market, "age");
        Assert.Equal(Ages(career).Order(), Ages(career));
        Press(market, "age");
        Assert.Equal(Ages(career).OrderByDescending(a => a), Ages(career));
        // A plain search keeps the age column but still flips the direction, so the order goes up
        // again here and down at the next press.
        market._btnSearch!.Press();
        Assert.Equal(Ages(career).Order(), Ages(career));
        market._btnSearch.Press();
        Assert.Equal(Ages(career).OrderByDescending(a => a), Ages(career));
        // The last search left the order descending, which the arrow shows by a rotation of -90.
        // Only the column in use shows its arrow.
        var arrow = Title(market, "age").GameObject.Children[0];
        Assert.True(arrow.ActiveSelf);
        Assert.Equal(-90f, arrow.Transform.LocalRotation);
        Assert.False(Title(market, "value").GameObject.Children[0].ActiveSelf);

        // Reopening redraws the same rows without a search.
        var shown = career.Result.ToList();
        career.Transfer.Reopen();
        Assert.Equal(shown, career.Result);
    }

    [Fact]
    public void A_member_not_fully_known_is_valued_at_nothing_and_a_row_click_opens_the_member()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        market._allMember!.IsOn = true;
        // Only a knowledge of exactly 1 reveals the value; anything below it leaves 0 in the field
        // that the market works with.
        Assert.All(career.Result, m => Assert.Equal(m.Knowledge == 1f ? m.PlayerValue : 0, m._playerValueTemp));

        // Rows are named by their position, so "0" belongs to the first result.
        var first = market._membersScrollView!.ContentRect!.GameObject.Children.First(c => c.ActiveSelf && c.Name == "0");
        first.GetComponent<Button>()!.Press();
        career.Step();
        var screen = career.UI.GetUI<UITeamMember>(UIModelName.TeamMember, UIManager.CanvasType.normal)!;
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Same(career.Result[0], screen.member);
    }

    [Fact]
    public void The_negotiate_button_says_so_when_the_talks_cannot_open_and_is_refused_outside_the_window_for_a_contracted_member()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        market._allMember!.IsOn = true;
        // Both members are picked while the window is open and reused after the date moves, so the
        // two states concern the same people.
        var contracted = career.Result.First(m => !m.IsPlayerMember() && m.GetClub() != null);
        var freeAgent = career.Result.First(m => m.IsFreeAgent());
        ShowRow(market, contracted)._transfer!.Press();
        career.Step();
        // The outcome depends on whether the talks screen has a registered path: with one it must
        // open, and without one a dialog must say that it is unavailable. The screen is hidden
        // again so that the market is in front for the rest.
        if (career.UI.UiPathConfig!.PathDic.ContainsKey(UIModelName.ContractTransfer))
        {
            Assert.True(career.UI.GetUI(UIModelName.ContractTransfer, UIManager.CanvasType.normal)!.GameObject.ActiveSelf);
            career.UI.Command(UIOperation.HideStack, UIModelName.ContractTransfer, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        }
        else
        {
            var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!;
            Assert.True(dialog.GameObject.ActiveSelf);
            Assert.Equal(UIText.GetText(UITransferMarketResultItem.UnavailableKey), dialog._content!.Text);
        }

        career.Game._currentData = career.Game.CurrentDate.AddDays(60);
        // ShowRow is called again because a row works out its hint and button state when it is
        // shown.
        Assert.Equal(UITransferMarketResultItem.WindowClosedKey, ShowRow(market, contracted)._hint!._content);
        Assert.False(ShowRow(market, contracted)._transfer!.Interactable);
        Assert.True(ShowRow(market, freeAgent)._transfer!.Interactable);
    }

    [Fact]
    public void With_a_full_team_every_row_in_the_window_is_marked_full_but_stays_clickable()
    {
        using var career = new TransferScreenCareer();
        var market = career.OpenMarket();
        market._allMember!.IsOn = true;
        var team = career.Game.GetPlayerTeam()!;
        // Signs just as many free agents as the team has open places. The list is copied first,
        // because each signing changes the free agent state that the query reads.
        foreach (var free in career.Result.Where(m => m.IsFreeAgent()).Take(EMClub.GetPlayerNumber() - team._data.members.Count).ToList())
        {
            free.TransferToTeam(team._data.id, 2, true, 0, null);
        }
        // Guards the setup: too few free agents would leave places open and make the checks below
        // meaningless.
        Assert.Equal(EMClub.GetPlayerNumber(), team._data.members.Count);
        // Covers an own member, a remaining free agent and a member of another club. The full-team
        // hint takes precedence even for the own member, who would otherwise be marked as already
        // in the team.
        foreach (var member in new[] { team.GetAllTeamMember()[0], career.Result.First(m => m.IsFreeAgent()), career.Result.First(m => m.GetClub() is { } c && c._data.id != career.Game._playerClubId) })
        {
            var row = ShowRow(market, member);
            Assert.Equal(UITransferMarketResultItem.TeamFullKey, row._hint!._content);
            Assert.True(row._transfer!.Interactable);
            Assert.True(row._gray!.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void A_league_row_saved_with_the_leagues_english_or_chinese_name_still_finds_its_members()
    {
        using var career = new TransferScreenCareer();
        var everyone = career.Game._teamMember.Values.Where(m => m.ContractStatus != ContractStatus.Retired).ToList();
        var key = career.Game.GetPlayerTeam()!.GetCurrentLeague()!.Const.name;
        // The row holds nothing but the stored text, so the result depends on how that text is
        // matched to a league.
        List<EMTeamMember> Found(string stored) => UITransferMarket.ApplyFilterRows(everyone,
            [new MarketFilterData(FilterType.League) { parameterList = [stored] }]).ToList();
        var byKey = Found(key);
        Assert.NotEmpty(byKey);
        // Reads the English name from the shipped dictionary, so the test does not depend on the
        // active language. Single throws if the key is missing or listed twice.
        var english = System.Xml.Linq.XDocument.Load(Path.Combine(Vantrel.Engine.Resources.EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "Resources", "Localization", "English", "StaticDictionary.xml"))
            .Descendants("String").Single(e => (string?)e.Attribute("Key") == key).Attribute("Value")!.Value;
        Assert.Equal(byKey, Found(english));
        Assert.Equal(byKey, Found(CfgManager.Instance.GetLocalizaitonStr(key)));
        // An unknown name matches nobody; the row is not dropped as one with unreadable operands
        // would be.
        Assert.Empty(Found("No such league"));
    }

    /// <summary>
    /// Rebinds the first active result row to the given member, whatever it showed before. At least
    /// one row must be visible, or First throws, and a later call may replace what an earlier
    /// returned row shows.
    /// </summary>
    private static UITransferMarketResultItem ShowRow(UITransferMarket market, EMTeamMember member)
    {
        var row = market._membersScrollView!.ContentRect!.GameObject.Children.First(c => c.ActiveSelf && c.GetComponent<UITransferMarketResultItem>() != null).GetComponent<UITransferMarketResultItem>()!;
        row.Show(member);
        return row;
    }

    private static List<int> Ages(TransferScreenCareer career) => career.Result.Select(m => m.Age).ToList();

    /// <summary>
    /// Column buttons are found by the name of their game object, such as "age" or "value".
    /// </summary>
    private static Button Title(UITransferMarket market, string key) => market._titleButtonList.First(t => t.GameObject.Name == key);

    private static void Press(UITransferMarket market, string key) => Title(market, key).Press();
}
