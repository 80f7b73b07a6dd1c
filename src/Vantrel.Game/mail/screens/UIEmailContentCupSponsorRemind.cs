using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Cup sponsors can be chosen: the offered sponsors four to a row, and a button that answers the mail and opens the
/// business screen where the choice is made; the button stays offered once the mail is answered.
/// </summary>
public sealed class UIEmailContentCupSponsorRemind : UIEmailContentItem
{
    public const string ChooseKey = "STRINGS.UI.EMAIL.SPONSOR.SPONSORSELECT";
    private const int CellsPerRow = 4;

    public Label? _infoText;
    public UIScrollViewLayoutGroup? _contractItem;

    [NonSerialized]
    public Button? _choose;

    [NonSerialized]
    public List<int> CupSponsors = new();

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        CupSponsors = data.data is EmailData.IdList ids ? ids._ids.ToList() : new List<int>();
        _contractItem?.Init(OnContractItem, (CupSponsors.Count - 1) / CellsPerRow + 1);
        _choose = baseContent.GetButton(1, UIEmailContent.ButtonColor.Normal);
        if (_choose != null)
        {
            _choose.OnClick.RemoveAllListeners();
            UIShell.Bind(_choose, Choose);
            TextExtends.ShowText(_choose.GameObject.Children.FirstOrDefault()?.GetComponent<Label>(), ChooseKey);
        }
        if (_infoText != null)
        {
            _infoText.Text = UIText.GetText(data.content);
        }
    }

    public bool OnContractItem(int index, GameObject row)
    {
        if (index > (CupSponsors.Count - 1) / CellsPerRow)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        for (var cell = 0; cell < CellsPerRow && cell < row.Children.Count; cell++)
        {
            showSponsor(cell, index * CellsPerRow + cell, row);
        }
        return true;
    }

    public void showSponsor(int objIdx, int sponsorIdx, GameObject row)
    {
        var cell = row.Children[objIdx];
        var sponsor = sponsorIdx < CupSponsors.Count ? CfgManager.Instance.AllSponsors.CupSponser.GetValueOrDefault(CupSponsors[sponsorIdx]) : null;
        cell.SetActive(sponsor != null);
        if (sponsor == null)
        {
            return;
        }
        BusinessText.Show(cell.Children[0].GetComponent<Label>(), sponsor.name);
        if (cell.Children[1].GetComponent<Image>() is { } logo)
        {
            logo.Sprite = ResourceManager.FindSprite(SponsorMail.LogoFolder, sponsor.icon);
        }
        Utility.SetActive(cell.Children.ElementAtOrDefault(2), false);
    }

    /// <summary>Answers the mail (nothing when it was answered) and opens the business screen.</summary>
    public void Choose()
    {
        OnClickConfirm();
        UIShell.ShowStack(UIModelName.Business);
    }
}
