/*
 * Keeps a team's ban list, the hero picks of each roster slot and the lane instructions. Slots 0
 * to 4 live in five separate lane arrays and slots from 5 up in benchPickList, so the slot methods
 * branch on 5 before they read or store. The instructions are packed into
 * mobaLineupData.teamInstruction, and their properties need that object to be present. Exchanging
 * and removing picks copy through GetPosHerosPick and write back through ResetPickList, so picks
 * can follow members who change slots.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class TeamData
{
    private const int PickListLength = 9;
    private const int BanListLength = 6;
    private const int BenchSlots = 5;

    /// <summary>
    /// Reading a missing list stores an empty one in its place, so the field is no longer null
    /// afterwards; the lane lists below do the same.
    /// </summary>
    public int[] getBanList => banList ??= Array.Empty<int>();

    public int[] getTopPickList => topPickList ??= Array.Empty<int>();

    public int[] getJunPickList => jugPickList ??= Array.Empty<int>();

    public int[] getMidPickList => midPickList ??= Array.Empty<int>();

    public int[] getAdcPickList => adcPickList ??= Array.Empty<int>();

    public int[] getSupPickList => supPickList ??= Array.Empty<int>();

    public int Attitude_Lane
    {
        get => mobaLineupData!.teamInstruction[0];
        set => mobaLineupData!.teamInstruction[0] = value;
    }

    public int Attitude_Jungle
    {
        get => mobaLineupData!.teamInstruction[1];
        set => mobaLineupData!.teamInstruction[1] = value;
    }

    public bool IsCustomLane
    {
        get => mobaLineupData!.teamInstruction[2] == 1;
        set => mobaLineupData!.teamInstruction[2] = value ? 1 : 0;
    }

    /// <summary>
    /// The lane of each of five positions, packed as bit lane * 5 + position. The default 0, 1, 1,
    /// 2, 2 sets bits 0, 6, 7, 13 and 14, which makes 24769. The setter needs five entries and
    /// leaves IsCustomLane as it is, so a stored mask is read only once that flag is on.
    /// </summary>
    public List<int> CustomLane
    {
        get
        {
            var result = new List<int> { 0, 1, 1, 2, 2 };
            if (!IsCustomLane)
            {
                return result;
            }
            var mask = mobaLineupData!.teamInstruction[3];
            for (var p = 0; p < 5; p++)
            {
                for (var lane = 0; lane < 3; lane++)
                {
                    // The lowest lane whose bit is set wins. A position without a bit, as a
                    // negative lane leaves it, keeps its default lane.
                    if ((mask & (1 << (lane * 5 + p))) != 0)
                    {
                        result[p] = lane;
                        break;
                    }
                }
            }
            return result;
        }
        set
        {
            var mask = 0;
            for (var p = 0; p < 5; p++)
            {
                if (value[p] >= 0)
                {
                    mask += 1 << (value[p] * 5 + p);
                }
            }
            mobaLineupData!.teamInstruction[3] = mask;
        }
    }

    /// <summary>The stored list of a bench slot; a list missing from an older record or a template is added, so every slot's picks are kept.</summary>
    public int[] getBenchPickList(int slot)
    {
        benchPickList ??= new List<int[]>();
        var k = slot - 5;
        if (k < 0)
        {
            return Array.Empty<int>();
        }
        // Grows to five bench lists at least: slot 7 on an empty list makes five, slot 11 makes
        // seven.
        while (benchPickList.Count < Math.Max(BenchSlots, k + 1))
        {
            benchPickList.Add(new int[PickListLength]);
        }
        return benchPickList[k];
    }

    /// <summary>The stored list of a roster slot, as the pick editor changes it; a grown list replaces the stored one.</summary>
    public int[] GetSlotPickList(int slot) => slot >= 5 ? getBenchPickList(slot) : LanePickList(slot) ?? Array.Empty<int>();

    public void StorePickList(int slot, int[] list)
    {
        if (slot >= 5)
        {
            // Called only for its growth of benchPickList; without it the index below could lie
            // past the end.
            getBenchPickList(slot);
            benchPickList![slot - 5] = list;
            return;
        }
        if (slot >= 0)
        {
            SetLanePickList(slot, list);
        }
    }

    /// <summary>Stores exactly six ban entries: the list's first six, then empty entries.</summary>
    public void RestBanList(List<int> list)
    {
        banList = new int[BanListLength];
        for (var i = 0; i < list.Count && i < BanListLength; i++)
        {
            banList[i] = list[i];
        }
    }

    /// <summary>
    /// Returns a copy, so changing it leaves the stored picks alone. Bench picks lose their empty
    /// entries, while lane picks keep their zeros and length.
    /// </summary>
    public List<int> GetPosHerosPick(int slot)
    {
        if (slot >= 5)
        {
            return getBenchPickList(slot).Where(h => h > 0).ToList();
        }
        var lane = LanePickList(slot);
        if (lane == null)
        {
            EngineLog.Error("here is don`t have this position");
            return new List<int>();
        }
        return lane.ToList();
    }

    /// <summary>
    /// Bench arrays are overwritten in place and keep their length, while a lane slot gets a new
    /// array of nine. Three picks for a lane are followed by six zeros, and a tenth pick is
    /// dropped.
    /// </summary>
    public void ResetPickList(int slot, List<int> list)
    {
        if (slot < 0)
        {
            return;
        }
        if (slot >= 5)
        {
            var bench = getBenchPickList(slot);
            for (var i = 0; i < bench.Length; i++)
            {
                bench[i] = i < list.Count ? list[i] : 0;
            }
            return;
        }
        var array = new int[PickListLength];
        for (var i = 0; i < list.Count && i < PickListLength; i++)
        {
            array[i] = list[i];
        }
        SetLanePickList(slot, array);
    }

    public void ResrtPickDic(int slot, List<int> list) => ResetPickList(slot, list);

    public void ExchangePickList(int a, int b)
    {
        // The picks of a are copied first, because the next line overwrites them.
        var saved = GetPosHerosPick(a);
        ResetPickList(a, GetPosHerosPick(b));
        ResetPickList(b, saved);
    }

    /// <summary>
    /// Moves the picks of later slots down by one and empties the last. The roster must still count
    /// the leaving member: with seven members and slot 5, slot 6 moves to 5 and slot 6 is cleared.
    /// An empty roster gives slot -1, which ResetPickList ignores.
    /// </summary>
    public void RemovePickList(int slot)
    {
        var n = members.Count;
        if (slot + 1 < n)
        {
            var later = new List<List<int>>();
            for (var j = slot + 1; j < n; j++)
            {
                later.Add(GetPosHerosPick(j));
            }
            for (var i = 0; slot + i < n - 1; i++)
            {
                ResetPickList(slot + i, later[i]);
            }
        }
        ResetPickList(n - 1, new List<int>());
    }

    private int[]? LanePickList(int slot) => slot switch
    {
        0 => getTopPickList,
        1 => getJunPickList,
        2 => getMidPickList,
        3 => getAdcPickList,
        4 => getSupPickList,
        _ => null,
    };

    /// <summary>
    /// The default case takes whatever is not 0 to 3, so callers rule out negative and bench slots
    /// first.
    /// </summary>
    private void SetLanePickList(int slot, int[] array)
    {
        switch (slot)
        {
            case 0:
                topPickList = array;
                break;
            case 1:
                jugPickList = array;
                break;
            case 2:
                midPickList = array;
                break;
            case 3:
                adcPickList = array;
                break;
            default:
                supPickList = array;
                break;
        }
    }
}
