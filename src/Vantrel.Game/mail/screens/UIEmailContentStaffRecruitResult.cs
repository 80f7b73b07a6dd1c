/*
 * Lists the staff ids of the mail's payload as candidate rows and lets the player end the
 * recruitment through a confirmed dialog. ShowContent and OnFinish both redraw through ShowRows,
 * which reads the mail's answered state to decide whether the rows are covered.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The candidates a recruitment found; the mail stays open for signing until the player closes the recruitment.</summary>
public sealed class UIEmailContentStaffRecruitResult : UIEmailContentItem
{
    public const string FinishKey = "STRINGS.UI.EMAIL.STAFF.FINISHRECRUITING";
    public const string FinishQuestionKey = "STRINGS.UI.EMAIL.STAFF.FINISHRECRUITINGQUESTION";

    public Label? _text;
    public List<UIEmailContentStaffRecruitResultItem> _rows = new();

    [NonSerialized]
    public int[] _result = [];

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // Any other payload counts as no candidates, so every row stays hidden.
        _result = data.data is EmailData.IdList list ? list._ids : [];
        if (_text != null)
        {
            _text.Text = UIText.GetText(data.content);
        }
        if (_confirm != null && !data.Responed)
        {
            // Old listeners go first, so showing the mail again does not make one click ask
            // several times.
            _confirm.OnClick.RemoveAllListeners();
            UIShell.Bind(_confirm, FinishRecruit);
            TextExtends.ShowText(ConfirmLabel, FinishKey);
        }
        ShowRows();
    }

    public void FinishRecruit() =>
        UIShell.Dialog("", FinishQuestionKey, UIDialogBtnStat.ok_cancel, stat => OnFinish(stat == UIDialogBtnStat.ok ? 0 : 1));

    /// <summary>OK closes the recruitment: the mail is answered and every row shows its cover; unsigned candidates stay free.</summary>
    public void OnFinish(int stat)
    {
        if (stat != 0)
        {
            return;
        }
        // Must come before ShowRows, which takes the covers from the mail's answered state.
        OnClickConfirm();
        ShowRows();
    }

    private void ShowRows()
    {
        // Hiding every row first clears those of an earlier mail and frees them to be taken again
        // below.
        foreach (var row in _rows)
        {
            row.GameObject.SetActive(false);
        }
        if (_rows.Count == 0)
        {
            return;
        }
        var over = _data?.Responed ?? false;
        foreach (var id in _result)
        {
            UIItemPool.Take(_rows).Show(id, over);
        }
    }
}
