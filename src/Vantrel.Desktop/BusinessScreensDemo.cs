using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The club business screens for "--open-screen", reached from the main screen through their own buttons: Finance
/// (current finance), FinanceSeason (the season report), FinanceBudget (the budget window), Facility, FacilityRoom,
/// FacilityBuilding, Payment (a construction's payment window), and the business hub's screens of <see cref="Business"/>.
/// </summary>
public static class BusinessScreensDemo
{
    /// <summary>The fans list, which nothing in the game opens: developer mode only.</summary>
    public const string FansScreen = "Fans";

    /// <summary>The AI club screen, which nothing in the game opens: developer mode only.</summary>
    public const string ClubScreen = "ClubAI";

    /// <summary>The product slot's member window over the products tab, which nothing in the game opens: developer mode only.</summary>
    public const string MembersScreen = "PeripheralMembers";

    /// <summary>The products room's own panel, which nothing in the game shows: developer mode only.</summary>
    public const string ProductsRoomScreen = "ProductsRoom";

    /// <summary>The media room's own panel with a campaign running, which nothing in the game shows: developer mode only.</summary>
    public const string MediaRoomScreen = "MediaRoom";

    public static bool OwnsRoomPanel(string screen) => screen is MembersScreen or ProductsRoomScreen or MediaRoomScreen;

    /// <summary>Another club whose first team has members.</summary>
    public static int ClubWithMembers(EMGame game) =>
        game._club.Values.First(c => c != game.GetPlayerClub() && c._data.teams.Count > 0 && game.GetTeam(c._data.teams[0])?.GetAllTeamMember().Count > 0)._data.id;

    public static IEnumerator Finance(UIManager ui, string screen)
    {
        Press(ui, UIModelName.GameMain, "Top/Money");
        yield return null;
        var finance = ui.GetUI<UIFinance>(UIModelName.FinanceReport, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "FinanceSeason":
                finance._toggles[1].IsOn = true;
                break;
            case "FinanceBudget":
                finance._current?._budgetBtn?.Press();
                break;
        }
    }

    /// <summary>Facility (the home), FacilityRoom (the training room), FacilityBuilding (its upgrade under way), Payment (its price to pay).</summary>
    public static IEnumerator Facility(UIManager ui, string screen)
    {
        Press(ui, UIModelName.GameMain, "Side/Buttons/construction");
        yield return null;
        var facility = ui.GetUI<UIFacility>(UIModelName.Facility, UIManager.CanvasType.normal)!;
        var game = GameManager.Instance!._gameData!;
        switch (screen)
        {
            case "FacilityRoom":
                facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GetComponent<Button>()?.Press();
                break;
            case "Payment":
                facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GetComponent<Button>()?.Press();
                yield return null;
                facility._RoomInfo?._lvBuildRoom?.Press();
                break;
            case "FacilityBuilding":
                facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GetComponent<Button>()?.Press();
                yield return null;
                facility._RoomInfo?._lvBuildRoom?.Press();
                yield return null;
                ui.GetUI<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top)?._btnConfirm?.Press();
                game.SimFalicity();
                UIManager.Instance?.RefreshActiveUI();
                break;
        }
    }

    /// <summary>
    /// Business (the sponsors), BusinessProducts, BusinessPublicity (the hub's tabs), CupSponsors (a slot's offers),
    /// Publicity (the campaign screen with a platform chosen), Catalogue, StartProduct (with a product unlocked).
    /// </summary>
    public static IEnumerator Business(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        if (screen == "CupSponsors")
        {
            game._sponsorManager.FillCupSponsor();
        }
        if (screen == "StartProduct")
        {
            game._roomLevel[(int)EMRoomType.PeripheralProducts] = 1;
            game._peripheralProductManager.UnlockedPeripheralProductID.AddRange(CfgManager.Instance.AllPeripherals.PeripheralProduct.Keys.Take(3));
        }
        Press(ui, UIModelName.GameMain, "Side/Buttons/business");
        yield return null;
        var hub = ui.GetUI<UIBusiness>(UIModelName.Business, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "BusinessProducts" or "Catalogue" or "StartProduct":
                hub._peripheralToggle!.IsOn = true;
                yield return null;
                if (screen == "Catalogue")
                {
                    hub._peripheral?._buyEndorsementPlan?.Press();
                }
                else if (screen == "StartProduct")
                {
                    hub._peripheral?._scroll?.GameObject.FindChild("Viewport/Content")?.Children.FirstOrDefault(r => r.ActiveSelf)
                        ?.GetComponent<UIFacilityPeripheralItem>()?._btnAddNewPeripheral?.Press();
                }
                break;
            case "BusinessPublicity" or "Publicity":
                hub._publicityToggle!.IsOn = true;
                yield return null;
                if (screen == "Publicity")
                {
                    hub._publicity?._btnOK?.Press();
                    yield return null;
                    var medias = ui.GetUI<UIFacilityShowMedias>(UIModelName.UISetPublicity, UIManager.CanvasType.normal)!;
                    game._roomLevel[(int)EMRoomType.Media] = 1;
                    medias.ShowList();
                    var row = medias._MediaScroll?.GameObject.FindChild("Viewport/Content")?.Children.FirstOrDefault(r => r.ActiveSelf);
                    row?.Children.FirstOrDefault()?.GetComponent<Button>()?.Press();
                }
                break;
            case "CupSponsors":
                hub._sponser?._askCupBtn2?.Press();
                break;
        }
    }

    /// <summary>
    /// PeripheralMembers: the products tab with the first member endorsing a product and the member window opened
    /// for the first slot; ProductsRoom: the products room's panel over the facility screen with the slots filled
    /// in; MediaRoom: the media room's panel with a two-week campaign three days in.
    /// </summary>
    public static IEnumerator RoomPanels(World world, UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        var canvas = ui.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        if (screen == MembersScreen)
        {
            var product = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.First(p => p.type == UIFacilityPeripheralAdd.Endorsement);
            game._roomLevel[(int)EMRoomType.PeripheralProducts] = 1;
            game._peripheralProductManager.PeripheralProduct[0].Init(game.CurrentDate, product.id, game.GetPlayerTeam()!.GetAllTeamMember()[0]._data.id);
            Press(ui, UIModelName.GameMain, "Side/Buttons/business");
            yield return null;
            var hub = ui.GetUI<UIBusiness>(UIModelName.Business, UIManager.CanvasType.normal)!;
            hub._peripheralToggle!.IsOn = true;
            yield return null;
            var slot = hub._peripheral!._scroll!.GameObject.FindChild("Viewport/Content")!.Children.First(r => r.ActiveSelf).GetComponent<UIFacilityPeripheralItem>()!;
            var window = Template.Load(world, "UIPrefabs/Business/UIFacilityPeripheralWindow")!.Instantiate(canvas).GetComponent<UIFacilityPeripheralWindow>()!;
            yield return null;
            window.Show(slot);
            yield break;
        }
        Press(ui, UIModelName.GameMain, "Side/Buttons/construction");
        yield return null;
        if (screen == ProductsRoomScreen)
        {
            game._roomLevel[(int)EMRoomType.PeripheralProducts] = 1;
            var panel = Template.Load(world, "UIPrefabs/Facility/UIFacilityPeripheral")!.Instantiate(canvas).GetComponent<UIFacilityPeripheral>()!;
            panel.Init();
            panel.Show((int)EMRoomType.PeripheralProducts);
            var manager = game._peripheralProductManager;
            panel._peripheralProductSlot = manager.UnlockedPeripheralProductSlot;
            panel._peripheralProduct = manager.PeripheralProduct;
            panel._scroll?.Reload(manager.PeripheralProduct.Count);
            yield break;
        }
        game._roomLevel[(int)EMRoomType.Media] = 1;
        var plan = game._mediaPublicityManager.setData;
        var platform = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Values.First();
        (plan.mediaID, plan.startTime, plan.endTime, plan.week, plan.strength) = (platform.id, game.CurrentDate.AddDays(-3), game.CurrentDate.AddDays(10), 2, 0.5f);
        var media = Template.Load(world, "UIPrefabs/Facility/UIFacilityPublicity")!.Instantiate(canvas).GetComponent<UIFacilityPublicity>()!;
        media.Show((int)EMRoomType.Media);
    }

    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
