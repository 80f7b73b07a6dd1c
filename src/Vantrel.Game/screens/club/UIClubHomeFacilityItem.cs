using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A room row of the club home: the room's name and one filled star per level.</summary>
public sealed class UIClubHomeFacilityItem : Component
{
    public Label? title;
    public UIOverallStar? star;

    public void Show(CFGRoomData roomData)
    {
        TextExtends.ShowText(title, UIText.GetText(roomData.name));
        star?.Show(1f, 1f, roomData.level);
    }
}
