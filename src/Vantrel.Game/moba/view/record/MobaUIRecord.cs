/*
 * Lists the local match records and acts on the selected one. Opening reads the files into
 * _recordFileInfos and reloads the scroll view, whose rows are filled by OnRecordsItemUpdate. A
 * row's object name carries its index: clicks turn that name back into SelectedIndex, and both
 * deleting and replaying look the record up again through Selected. List and scroll view must
 * therefore change together, which ReadRecords takes care of.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The developer's list of match record files: it deletes one after a confirmation and replays the selected one
/// through the match loading screen. It keeps nothing but the list it read when it opened.
/// </summary>
public sealed class MobaUIRecord : UIBase
{
    public const string BackdropPath = "UIPrefabs/Base/UIBlack";
    public const string DeleteTitleKey = "word.deletefile";
    public const string DeleteTextKey = "sent.deletefile";
    public const string UnreadableTitleKey = "word.recordunreadable";
    public const string UnreadableTextKey = "sent.recordunreadable";

    public UIScrollView2? _records;
    public Button? _btnOK;
    public Button? _btnCancel;

    [NonSerialized]
    public List<MobaGameRecordFileInfo> _recordFileInfos = new();

    public int SelectedIndex => _records?.SelectedIndex ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Template.Load(World, BackdropPath) is { } backdrop)
        {
            var black = backdrop.Instantiate(GameObject);
            black.SetSiblingIndex(0);
            ((RectTransform)black.Transform).AnchoredPosition = System.Numerics.Vector2.Zero;
        }
        UIShell.Bind(_btnOK, OnLoadRecord);
        UIShell.Bind(_btnCancel, OnCancel);
        _records?.Init(OnRecordsItemUpdate);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        ReadRecords();
    }

    /// <summary>
    /// Gives false when the row was not filled: on the initialising call, for an index past the
    /// list, or for a row without the item component.
    /// </summary>
    public bool OnRecordsItemUpdate(bool init, int index, GameObject row)
    {
        if (init || index >= _recordFileInfos.Count || row.GetComponent<MobaUIRecordItem>() is not { } item)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        item.Show(_recordFileInfos[index]);
        item.OnSelected = OnItemSelected;
        _records!.SelectedIndex = _records.SelectedIndex;
        // The handlers hold the row and not the index, so a row refilled for another record acts
        // on the index its name holds at the click.
        UIShell.Bind(item._deleteBtn, () => Delete(row));
        UIShell.Bind(row.GetComponent<Button>(), () => OnClickItem(row));
        return true;
    }

    public void OnItemSelected()
    {
    }

    public void OnClickItem(GameObject row)
    {
        if (_records != null)
        {
            _records.SelectedIndex = RowIndex(row);
        }
    }

    public void Delete(GameObject row)
    {
        // Selecting first matters, since the dialog's callback gets only the button and finds the
        // record through the selection.
        OnClickItem(row);
        if (Selected() is not { } info)
        {
            return;
        }
        var text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(DeleteTextKey), info.fileName);
        UIShell.Dialog(DeleteTitleKey, text, UIDialogBtnStat.ok_cancel, DeleteCallBack);
    }

    public void DeleteCallBack(UIDialogBtnStat button)
    {
        if (button != UIDialogBtnStat.ok)
        {
            return;
        }
        if (Selected() is { } info)
        {
            DeleteListedFile(info);
        }
        // Runs after a failed deletion too, so the list shows what is still on disk; the selection
        // goes back to the first row.
        ReadRecords();
    }

    /// <summary>
    /// Replays the selected record through the loading screen. A record that cannot be read starts nothing and says
    /// so; without a loading screen the list stays open.
    /// </summary>
    public void OnLoadRecord()
    {
        if (Selected() is { } info)
        {
            var name = info.fileInfo?.Name ?? info.fileName;
            if (MobaGameRecord.ReadRecord(name) is not { } record)
            {
                UIShell.Dialog(UnreadableTitleKey, string.Format(CultureInfo.InvariantCulture, UIText.GetText(UnreadableTextKey), info.fileName), UIDialogBtnStat.ok, null);
                return;
            }
            var manager = UIManager.Instance;
            // Checked before any state changes, so a missing screen leaves the current match
            // alone. A null manager also ends here, which is why it can be used further down
            // without a check.
            if (manager?.GetUI(UIModelName.LoadingMatch, UIManager.CanvasType.top) == null)
            {
                EngineLog.Warning("The record " + name + " cannot be replayed: the game has no match loading screen.");
                return;
            }
            var match = new EMMatch { _seasonId = 1 };
            if (UIShell.RunningGame is { } game)
            {
                game._currentMatch = match;
            }
            UIShell.Show(UIModelName.LoadingMatch, UIManager.CanvasType.top, match, record);
            manager.SetInput(false);
        }
        // Reached once the replay has been started and also when nothing is selected; in the
        // second case the list just closes.
        OnCancel();
    }

    public void OnCancel() => UIShell.Hide(UIModelName.MobaUIRecord, UIManager.CanvasType.top);

    private void ReadRecords()
    {
        _recordFileInfos = MobaGameRecord.GetLocalRecordFileInfos();
        if (_records != null)
        {
            _records.Reload(_recordFileInfos.Count);
            _records.SelectedIndex = 0;
        }
        // Nothing to replay: the button says so rather than closing the list.
        if (_btnOK != null)
        {
            _btnOK.Interactable = _recordFileInfos.Count > 0;
        }
    }

    private MobaGameRecordFileInfo? Selected()
    {
        var index = SelectedIndex;
        // An index of -1, from a row whose name is no number, or an index past the end of the list
        // gives null instead of throwing.
        return index >= 0 && index < _recordFileInfos.Count ? _recordFileInfos[index] : null;
    }

    /// <summary>Deletes a file of the listing only when it still is a record file directly inside the record folder.</summary>
    private static void DeleteListedFile(MobaGameRecordFileInfo info)
    {
        if (info.fileInfo is not { } file)
        {
            return;
        }
        var path = Path.GetFullPath(file.FullName);
        var folder = Path.GetFullPath(MobaGameRecord.SaveLocationLocal);
        // GetDirectoryName returns the folder without a trailing separator, so the record folder
        // is trimmed to match. The comparison is exact: a file in a subfolder, or with a path that
        // differs only in case, is left alone.
        if (!string.Equals(Path.GetDirectoryName(path), Path.TrimEndingDirectorySeparator(folder), StringComparison.Ordinal)
            || !path.EndsWith(MobaGameRecord._fileExtensionWithDot, StringComparison.Ordinal) || !File.Exists(path))
        {
            return;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // File errors and denied access only leave a warning; a file that stays shows up again
            // when the list is next read.
            EngineLog.Warning("The record " + file.Name + " could not be deleted: " + e.Message);
        }
    }

    private static int RowIndex(GameObject row) =>
        int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : -1;
}
