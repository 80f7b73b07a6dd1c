using Vantrel.Engine.UI;
using Vantrel.Engine.Rendering;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The facility screen: nine room buttons with their level pips, construction marker or lock hint, and one room
/// panel for the chosen room. The rooms, levels and the one running construction live in the game state.
/// </summary>
public sealed class UIFacility : UIBase
{
    public Button? CloseBtn;
    public List<Sprite> buildPointTex = new();
    public List<UIFacilityNavItem> AllFacility = new();
    public UIFacilityInfoBase? _RoomInfo;

    public static int MaxHomeLevel => EMGame.MaxHomeLevel;

    public static int MaxLevel => EMGame.MaxRoomLevel;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(CloseBtn, BtnClose);
        for (var i = 0; i < AllFacility.Count; i++)
        {
            var room = i + 1;
            UIShell.Bind(AllFacility[i].GetComponent<Button>(), () => ClickRoom(room), AudioEnum.None);
        }
    }

    /// <summary>Arguments: none (the home), [true] (a room where something can be done), anything else keeps the panel.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        DrawRooms();
        if (argument == null || argument.Count == 0)
        {
            OpenRoomPanel((int)EMRoomType.Home);
        }
        else if (argument[0] is true && RoomToWorkOn() is { } room)
        {
            OpenRoomPanel(room);
        }
    }

    /// <summary>After any refresh the panel keeps the room it shows, with fresh figures.</summary>
    public override void Reopen()
    {
        base.Reopen();
        DrawRooms();
        OpenRoomPanel(_RoomInfo != null && _RoomInfo._type > 0 ? _RoomInfo._type : (int)EMRoomType.Home);
    }

    public void ClickRoom(int roomID)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        OpenRoomPanel(roomID);
    }

    public void OpenRoomPanel(int roomId, int tabIndex = 0)
    {
        for (var i = 0; i < AllFacility.Count; i++)
        {
            AllFacility[i].SetSelect(roomId == i + 1);
        }
        _RoomInfo?.Show(roomId);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.Facility);

    private void DrawRooms()
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        foreach (var (id, level) in game._roomLevel)
        {
            if (id >= 1 && id <= AllFacility.Count)
            {
                AllFacility[id - 1].Show(id, level, this);
            }
        }
    }

    /// <summary>The home while it can go up, else the first other room below the top level that the home level allows.</summary>
    private static int? RoomToWorkOn()
    {
        if (UIShell.RunningGame is not { } game)
        {
            return null;
        }
        if (UIFacilityInfoBase.CanHomeLevelUp(game))
        {
            return (int)EMRoomType.Home;
        }
        foreach (var (room, level) in game._roomLevel)
        {
            if (room != (int)EMRoomType.Home && level < UIFacilityInfoBase.TopLevel(room) && UIFacilityInfoBase.IsAvailable(game, room))
            {
                return room;
            }
        }
        return null;
    }
}
