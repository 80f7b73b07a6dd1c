using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class HeroIconTests
{
    [Fact]
    public void A_hero_icon_keeps_its_hero_for_id_0_and_dims_a_taken_hero_that_then_takes_no_clicks()
    {
        using var career = new BanPickCareer();
        var root = new GameObject("icon").AddComponent<RectTransform>().GameObject;
        var icon = root.AddComponent<HeroIcon>();
        icon.Icon = new GameObject("Icon").AddComponent<RectTransform>().GameObject.AddComponent<Image>();
        icon.Icon.GameObject.SetParent(root, false);
        var hero = CfgManager.Instance.AllHeros.Champions.Keys.First();
        icon.Show(hero);
        var picture = icon.Icon.Sprite;
        Assert.NotNull(picture);
        icon.Show(0);
        Assert.Equal(hero.ToString(System.Globalization.CultureInfo.InvariantCulture), root.Name);
        Assert.Same(picture, icon.Icon.Sprite);

        icon._isSelected = true;
        icon.Show(hero);
        Assert.Equal(30 / 255f, icon.Icon.Color.A, 3);
        Assert.False(icon.Icon.RaycastTarget);
        icon.Select(false);
        Assert.Equal(1f, icon.Icon.Color.A);
        icon.Show((uint)hero);
        Assert.False(icon.Icon.RaycastTarget);
    }

    [Theory]
    [InlineData(0, -710f)]
    [InlineData(1, 740f)]
    public void The_detail_opens_beside_the_hovered_hero_and_not_for_a_name_that_is_no_hero(int x, float expectedX)
    {
        using var career = new BanPickCareer();
        var panel = new GameObject("panel").AddComponent<RectTransform>().GameObject;
        panel.SetActive(false);
        var item = new GameObject("7").AddComponent<RectTransform>().GameObject;
        var hover = new GameObject("hover").AddComponent<RectTransform>().GameObject;
        hover.SetParent(item, false);
        var detail = hover.AddComponent<HeroIconDetail>();
        detail._dayDetail = panel;
        detail._x = x;
        detail.OnPointerEnter(new PointerEventData(EventSystem.Current!));
        Assert.True(panel.ActiveSelf);
        Assert.Equal(new Vector2(expectedX, -42f), ((RectTransform)panel.Transform).AnchoredPosition);
        detail.OnPointerExit(new PointerEventData(EventSystem.Current!));
        Assert.False(panel.ActiveSelf);
        foreach (var name in new[] { "0", "Hero" })
        {
            item.Name = name;
            detail.OnPointerEnter(new PointerEventData(EventSystem.Current!));
            Assert.False(panel.ActiveSelf);
        }
    }
}
