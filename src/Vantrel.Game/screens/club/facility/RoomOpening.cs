using System.Globalization;

namespace VantrelGame;

/// <summary>Adds to a text that asks for a room when the room can first be built, while the home does not hold it yet.</summary>
public static class RoomOpening
{
    public const string OpensWithHomeKey = "STRINGS.UI.FACILITY.ROOMOPENSWITHHOME";

    /// <summary>The text with "(it opens with the home at level N)" aside, or the text alone once the home is there.</summary>
    public static string Add(string text, EMGame game, EMRoomType room)
    {
        var level = EMGame.HomeLevelOpening(room);
        return level > game._facilityLevel
            ? TextJoin.Aside(text, string.Format(CultureInfo.InvariantCulture, UIText.GetText(OpensWithHomeKey), level))
            : text;
    }
}
