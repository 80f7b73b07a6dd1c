/*
 * Tests two small tactic widgets without opening a career: the slider that shows one name per
 * band, and the row with a name and a chosen marker. Each test creates a headless host, makes its
 * world current and builds the widget by hand from game objects. The fields the widget needs are
 * filled in before it is activated or shown.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Tactics;

public class TacticSliderAndItemTests
{
    /// <summary>
    /// With three names each band is a third wide: 0.33 * 3 = 0.99 falls in band 0, 0.34 * 3 = 1.02
    /// in band 1 and 0.67 * 3 = 2.01 in band 2. The value 1 would give 3, past the last index, and
    /// must stay at 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.33f, 0)]
    [InlineData(0.34f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.67f, 2)]
    [InlineData(1f, 2)]
    public void The_slider_names_the_band_its_value_falls_in_and_the_top_value_the_last_band(float value, int shown)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var root = new GameObject("Slider");
        // The root stays inactive while it is put together, so the slider component has its names
        // by the time it is activated.
        root.SetActive(false);
        var names = Enumerable.Range(0, 3).Select(i => new GameObject("Name" + i).AddComponent<Label>()).ToArray();
        foreach (var name in names)
        {
            name.GameObject.SetParent(root);
        }
        var slider = root.AddComponent<Slider>();
        // Starts away from zero, so the check after activation proves that the value is reset and
        // the first name shown.
        slider.Value = 0.9f;
        var bands = root.AddComponent<UITeamTacticSlider>();
        bands._names = names;
        root.SetActive(true);
        Assert.Equal([true, false, false], names.Select(n => n.GameObject.ActiveSelf));
        Assert.Equal(0f, slider.Value);

        slider.Value = value;

        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == shown), names.Select(n => n.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tactic_row_shows_its_raw_name_and_its_marker_only_when_chosen(bool select)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var item = new GameObject("Row").AddComponent<UITeamTacticMOBAItem>();
        item._name = new GameObject("Name").AddComponent<Label>();
        item._select = new GameObject("Select");

        // The text looks like a language key but must appear unchanged.
        item.Show("STRINGS.UI.NOT.A.KEY", select);

        Assert.Equal(("STRINGS.UI.NOT.A.KEY", select), (item._name.Text, item._select.ActiveSelf));
    }
}
