/*
 * Fills the view of an endorsement mail with one row per settled product. ShowContent takes the
 * products from the mail, or an empty list and a notice when it carries another payload, and the
 * scroll view then has OnResultItem fill the rows.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The products settled today, one row each; confirming books the sum of their last settlements once.</summary>
public sealed class UIECItemEndorsementResult : UIEmailContentItem
{
    public Label? _describe;
    public UIScrollViewLayoutGroup? _resultScrollView;

    [NonSerialized]
    public List<PeripheralProductData> _productDatas = new();

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (data.data is EmailData.ProductResults results)
        {
            _productDatas = results._products;
            MailViewRows.SetText(_describe, UIText.GetText(data.content));
        }
        else
        {
            EngineLog.Error("Endorsement mail \"" + data.title + "\" carries no products.");
            _productDatas = new List<PeripheralProductData>();
            MailViewRows.SetText(_describe, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
        }
        // Comes last, since OnResultItem reads _productDatas and the row count is taken from it.
        _resultScrollView?.Init(OnResultItem, _productDatas.Count);
    }

    public bool OnResultItem(int index, GameObject row)
    {
        // With three products, indices 0 to 2 fill a row and 3 is turned down.
        if (index >= _productDatas.Count)
        {
            return false;
        }
        row.GetComponent<UIECItemEndorsementResultItem>()?.Show(_productDatas[index]);
        return true;
    }
}
