using System.Numerics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>A new career's transfer screen, opened headless: the market tab searched over every player with five filter rows.</summary>
public static class TransferBenchScreen
{
    private const int Seed = 20200119;

    public static UITransfer Open(HeadlessHost host)
    {
        host.World.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        BenchCareer.Create(host, Seed);
        var ui = UIManager.Instance!;
        ui.Command(UIOperation.ShowStack, UIModelName.Transfer, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        host.Step();
        return ui.GetUI<UITransfer>(UIModelName.Transfer, UIManager.CanvasType.normal)!;
    }

    /// <summary>The market tab over every player with five rows: adults, solo 30 or more, or a Mid; valued under ten million; not free.</summary>
    public static UITransferMarket SearchEveryone(HeadlessHost host, UITransfer transfer)
    {
        transfer._marketToggle!.IsOn = true;
        host.Step();
        var market = transfer._market!;
        var rows = GameManager.Instance!._gameData!._transferManager._filterDataList;
        rows.Add(Row(FilterType.Age, (int)FilterNumberType.IsAtLeast, "18", "30"));
        rows.Add(Row(FilterType.Attribute, (int)FilterAttributeType.IsAtLeast, "30", "100", ability: 1));
        rows.Add(Row(FilterType.Position, (int)FilteIsNotType.Is, "2", or: true));
        rows.Add(Row(FilterType.PlayerValue, (int)FilterAttributeType.IsAtMost, "0", "10000000"));
        rows.Add(Row(FilterType.ContractStatus, (int)FilteIsNotType.IsNot, "1"));
        market._allMember!.IsOn = true;
        host.Step();
        return market;
    }

    /// <summary>One frame of the screen: the engine's step, layout and draw list.</summary>
    public static void Frame(HeadlessHost host, UiSystem system, Vantrel.Engine.Rendering.DrawList list)
    {
        host.Step();
        system.BeforeRender(host.World);
        host.World.BuildDrawList(list);
    }

    private static MarketFilterData Row(FilterType type, int operate, string low, string high = "", int ability = 0, bool or = false) => new(type)
    {
        filterOperateType = operate,
        attribute = ability,
        operationAndOr = or ? 1 : 0,
        parameterList = high.Length > 0 ? [low, high] : [low],
    };
}
