/*
 * Shows one portrait component a coach with a picture, then one whose picture cannot be found,
 * then the first again. The missing picture must clear both sprite and colour, and the last call
 * must restore both.
 */
using Vantrel.Engine.Rendering;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffHeadTests
{
    [Fact]
    public void A_portrait_that_does_not_load_leaves_the_frame_empty_instead_of_the_previous_persons_picture()
    {
        using var career = new StaffScreenCareer();
        var shown = career.Coach;
        var broken = career.Unhired<EMStaffCoach>();
        broken._data.head = "no_such_picture";

        var head = career.Open<UIStaffDetail>(UIModelName.StaffDetail, shown._data.id)._coach!._head!;
        Assert.NotNull(head._icon!.Sprite);
        head.Show(broken);

        Assert.Null(head._icon.Sprite);
        Assert.Equal(Color.Clear, head._icon.Color);
        head.Show(shown);
        Assert.Equal((true, Color.White), (head._icon.Sprite != null, head._icon.Color));
    }
}
