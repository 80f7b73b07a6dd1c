using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One game of a match: both clubs, the game's score, and its replay and statistics when the match kept records.</summary>
public sealed class UIClubMatchResultItem : Component
{
    public Button? _Video;
    public Button? _stat;
    public Label? _score;
    public UIClubIcon? _clubName1;
    public UIClubIcon? _clubName2;

    [NonSerialized]
    public EMMatch? thisMatch;

    [NonSerialized]
    public int _index;

    protected override void OnCreate()
    {
        UIShell.Bind(_Video, OnClickVideo);
        UIShell.Bind(_stat, OnClickStat);
    }

    /// <summary>Without a game history (a quick result) the row shows the series score.</summary>
    public void Show(EMMatch ma, int index)
    {
        (thisMatch, _index) = (ma, index);
        _clubName1?.ShowIcon(ma.Club1);
        _clubName2?.ShowIcon(ma.Club2);
        var result = ma.result;
        MailViewRows.SetText(_score, result.history.Count > 0
            ? index < result.history.Count && result.history[index] == 0 ? "1 - 0" : "0 - 1"
            : result.scroe[0].ToString(CultureInfo.InvariantCulture) + " - " + result.scroe[1].ToString(CultureInfo.InvariantCulture));
        var recorded = ma.ReplayFile.Count > 0;
        Utility.SetActive(_Video?.GameObject, recorded);
        Utility.SetActive(_stat?.GameObject, recorded);
    }

    public void OnClickVideo()
    {
        if (RecordFile() is { } file)
        {
            MobaGameRecord.LoadRecordVideo(file);
        }
    }

    public void OnClickStat()
    {
        if (RecordFile() is { } file)
        {
            MobaGameRecord.LoadRecordStat(file);
        }
    }

    /// <summary>A game past the match's record list has no file of its own and opens nothing.</summary>
    private string? RecordFile() => thisMatch != null && _index < thisMatch.ReplayFile.Count ? thisMatch.ReplayFile[_index] : null;
}
