using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The base of the money mails: a description over one row per money line, the last line being the total that
/// confirming books. The store books it once; a payload of another kind shows a clear message and lists nothing.
/// </summary>
public class UIEmailContentFinance : UIEmailContentItem
{
    public Label? _describe;
    public UIScrollViewLayoutGroup? _transactionScrollView;

    [NonSerialized]
    public List<TransactionItem> _transactionItems = new();

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        ShowContentCustom();
    }

    /// <summary>The payload's own lines under the body text; the wages and upkeep mails add nothing to them.</summary>
    public virtual void ShowContentCustom()
    {
        if (_data?.data is EmailData.TransactionLines lines)
        {
            ShowLines(lines._lines, UIText.GetText(_data.content));
            return;
        }
        ShowDamaged();
    }

    /// <summary>Row <paramref name="index"/>: the line's title (a key translated, a name kept) and its amount, green from one upwards.</summary>
    public virtual bool OnContractItem(int index, GameObject row)
    {
        if (index >= _transactionItems.Count)
        {
            return false;
        }
        row.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var line = _transactionItems[index];
        row.GetComponent<UIClubPlayerFee>()?.Show(UIText.GetText(line.title), line.cost);
        return true;
    }

    /// <summary>The amount a confirmation books: the last line's.</summary>
    public long Total => _transactionItems.Count > 0 ? _transactionItems[^1].cost : 0;

    protected void ShowLines(List<TransactionItem> lines, string description)
    {
        _transactionItems = lines;
        _transactionScrollView?.Init(OnContractItem, lines.Count);
        if (_describe != null)
        {
            _describe.Text = description;
        }
    }

    /// <summary>No line and the message that the mail cannot be shown; confirming it books nothing.</summary>
    protected void ShowDamaged()
    {
        EngineLog.Error("Mail " + _data?.tpye + " \"" + _data?.title + "\" carries no money lines of its kind.");
        ShowLines(new List<TransactionItem>(), UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
    }
}
