/*
 * Checks how the star widget turns two fractions into clipped star rows, a hint text and a number
 * of shown stars. The tests build the widget from its template in a UiWorld, call Show, then read
 * the mask widths, the hint or the position. With five stars a fraction of 1 fills the whole row,
 * which is 5 * Star wide.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class StarRatingTests
{
    private const float Star = 24f;

    /// <summary>A row is drawn in the whole halves its value reaches: 2.9 stars are never drawn as three, which a three-star rule refuses.</summary>
    [Theory]
    [InlineData(0.8f, 0.6f, 4 * Star, 3 * Star, "Current 3.00 stars, potential 4.00 stars")]
    [InlineData(0.5f, 0.9f, 2.5f * Star, 4.5f * Star, "Current 2.50 stars, potential 2.50 stars")]
    [InlineData(0.7f, 0f, 3.5f * Star, 0f, "Rating: 3.50 stars")]
    [InlineData(1.4f, 1.2f, 5 * Star, 5 * Star, "Current 5.00 stars, potential 5.00 stars")]
    [InlineData(0.46f, 0.42f, 2 * Star, 2 * Star, "Current 2.10 stars, potential 2.30 stars")]
    [InlineData(0.56f, 0f, 2.5f * Star, 0f, "Rating: 2.80 stars")]
    [InlineData(0.58f, 0f, 2.5f * Star, 0f, "Rating: 2.90 stars")]
    public void The_rows_are_clipped_to_their_values_and_the_hint_caps_the_current_value(float back, float front, float backWidth, float frontWidth, string hint)
    {
        using var ui = new UiWorld(boot: true);
        var stars = ui.Make<UIOverallStar>("UIPrefabs/Common/UIOverallStar");

        // The mask takes value * 5 cut down to a half, while the hint keeps the exact figure: 0.58
        // gives 2.9 stars, drawn 2.5 * 24 = 60 wide but reported as 2.90.
        stars.Show(back, front, 5);

        // The first argument sizes _frontMaskRect and the second _bgMaskRect, so the field names
        // run opposite to the parameter names. The cap on the current value touches the hint
        // alone: 0.5 and 0.9 still draw 4.5 stars.
        Assert.Equal(backWidth, stars._frontMaskRect!.Width, 3);
        Assert.Equal(frontWidth, stars._bgMaskRect!.Width, 3);
        Assert.Equal(hint, stars.HintContent);
        Assert.Equal(5, stars._stars.Count(s => s.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_single_hint_shows_the_current_value_and_fewer_stars_hide_the_surplus()
    {
        using var ui = new UiWorld(boot: true);
        var stars = ui.Make<UIOverallStar>("UIPrefabs/Common/UIOverallStar", s => s._singleHint = true);

        stars.Show(1f, 0.7f, 5);
        Assert.Equal("Rating: 3.50 stars", stars.HintContent);

        stars.Show(1f, 0.7f, 3);
        // Surplus stars are switched off, not removed, so the list keeps its five entries.
        Assert.Equal(5, stars._stars.Count);
        Assert.Equal(3, stars._stars.Count(s => s.GameObject.ActiveSelf));
    }

    [Fact]
    public void Force_centre_shifts_by_half_the_empty_part_of_five_stars()
    {
        using var ui = new UiWorld();
        var stars = ui.Make<UIOverallStar>("UIPrefabs/Common/UIOverallStar", s => s._forceCenter = true);
        var home = ((Vantrel.Engine.UI.RectTransform)stars.Transform).AnchoredPosition;

        stars.Show(0.6f, 0.5f, 5);

        // 0.6 fills three stars of five; the two empty ones are 48 wide, and half of that is one
        // Star.
        Assert.Equal(home.X + Star, ((Vantrel.Engine.UI.RectTransform)stars.Transform).AnchoredPosition.X, 3);
    }
}
