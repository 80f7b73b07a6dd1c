/*
 * Builds the localisation keys that the transfer screen assembles at run time, then hands them to
 * ShellContentTests.AssertTranslated. Most come from enum names put in upper case behind a fixed
 * prefix, so a renamed or added enum member changes the expected key and fails here until the text
 * exists.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

public class TransferTextTests
{
    [Fact]
    public void The_texts_the_transfer_screen_builds_in_code_exist_in_english_and_chinese()
    {
        var market = UITransferMarketFilterItem.MarketKey;
        // Enum.GetNames orders names by value, so Skip(1) leaves out the lowest FilterType; a new
        // member with a lower value would change which one is left out.
        var keys = Enum.GetNames<FilterType>().Skip(1).Select(t => market + "FILTERTYPE_" + t.ToUpperInvariant())
            .Concat(Enum.GetNames<FilterNumberType>().Select(o => market + "FILTERNUMBERTYPE_" + o.ToUpperInvariant()))
            .Concat(Enum.GetNames<FilterAttributeType>().Select(o => market + "FILTERATTRIBUTETYPE_" + o.ToUpperInvariant()))
            .Concat(Enum.GetNames<FilteIsNotType>().Select(o => market + "FILTEISNOTTYPE_" + o.ToUpperInvariant()))
            .Concat(new[] { ContractStatus.NoFreeAgent, ContractStatus.FreeAgent, ContractStatus.Listing }.Select(s => "STRINGS.UI.TRANSFER.CONTRACTSTATUS." + s.ToString().ToUpperInvariant()))
            .Concat(Enum.GetNames<EMGamePositionMoba>().Select(p => "STRINGS.CONFIG.POSITION_MOBA." + p.ToUpperInvariant()))
            .Concat([market + "OPERATE_AND", market + "OPERATE_OR", market + "UNLIMITED", UITransferMemberList.CountKey, UITransferMemberList.NoMembersKey,
                UITransferMarket.NotTransferDateKey, UITransferHistory.NoRecordKey, UITransferMarketResultItem.TransferKey, UITransferMarketResultItem.ContractKey,
                UITransferMarketResultItem.WindowClosedKey, UITransferMarketResultItem.TeamFullKey, UITransferMarketResultItem.InTeamKey, UITransferMarketResultItem.UnavailableKey]);
        // Assert.All runs the check on the whole sequence and reports the failing keys together,
        // not just the first.
        Assert.All(keys, ShellContentTests.AssertTranslated);
    }
}
