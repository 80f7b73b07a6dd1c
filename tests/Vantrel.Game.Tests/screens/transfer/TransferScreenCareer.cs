using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>A default-world career with the transfer screen opened from the main screen's button.</summary>
internal sealed class TransferScreenCareer : IDisposable
{
    public TransferScreenCareer(int days = 20)
    {
        Screens = new ScreenCareer(days);
    }

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public UIManager UI => Screens.UI;

    public UITransfer Transfer => UI.GetUI<UITransfer>(UIModelName.Transfer, UIManager.CanvasType.normal)!;

    public UITransferMarket Market => Transfer._market!;

    public List<MarketFilterData> Rows => Game._transferManager._filterDataList;

    public void Step(int frames = 1) => Screens.Career.Host.Step(frames);

    /// <summary>The main screen, then its transfers button.</summary>
    public UITransfer OpenFromMain()
    {
        var main = Screens.Open<UIGameMain>(UIModelName.GameMain);
        main.BusinessBtn!.Press();
        Step();
        return Transfer;
    }

    /// <summary>The market tab picked on an open transfer screen.</summary>
    public UITransferMarket OpenMarket()
    {
        OpenFromMain();
        Transfer._marketToggle!.IsOn = true;
        Step();
        return Market;
    }

    /// <summary>A new row of the type through the market's own picker.</summary>
    public UITransferMarketFilterItem AddRow(FilterType type)
    {
        Market._conditions!.Press();
        var item = Market._conditionsList!._items.Select(i => i.GameObject).First(i => i.Name == type.ToString());
        item.GetComponent<Button>()!.Press();
        Step();
        return RowWidget(Rows.Count - 1);
    }

    /// <summary>Adds the ability row of the "solo" attribute through the attribute list.</summary>
    public UITransferMarketFilterItem AddAbilityRow()
    {
        Market._attributes!.Press();
        Market._attributesList!._items.Select(i => i.GameObject).First(i => i.Name == "solo").GetComponent<Button>()!.Press();
        Step();
        return RowWidget(Rows.Count - 1);
    }

    public UITransferMarketFilterItem RowWidget(int index) =>
        Market._filterScrollView!._items[index].GetComponent<UITransferMarketFilterItem>()!;

    public List<EMTeamMember> Result => Market._resultMembers;

    public void Dispose() => Screens.Dispose();
}
