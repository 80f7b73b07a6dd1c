using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One row of the record list: the file's name and its delete button.</summary>
public sealed class MobaUIRecordItem : UIScrollView2Item
{
    public Label? _filename;
    public Button? _deleteBtn;

    [NonSerialized]
    public MobaGameRecordFileInfo? _fileInfo;

    public void Show(MobaGameRecordFileInfo fileInfo)
    {
        _fileInfo = fileInfo;
        if (_filename != null)
        {
            _filename.Text = fileInfo.fileName;
        }
    }
}
