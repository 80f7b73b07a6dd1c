using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A row of the club ranking: the place, the club's logo and name, its reputation; the shown club highlighted.</summary>
public sealed class UIClubHomeRankItem : Component
{
    public Label? _rank;
    public UIClubIcon? _icon;
    public Label? _name;
    public Label? _reputation;
    public Image? _bg;

    public void Show(int rank, EMClub club, bool bgEnable)
    {
        if (_rank != null)
        {
            _rank.Text = (rank + 1).ToString(CultureInfo.InvariantCulture);
        }
        _icon?.ShowIcon(club);
        if (_name != null)
        {
            _name.Text = club._data.name;
        }
        if (_reputation != null)
        {
            _reputation.Text = club._data.reputation.ToString(CultureInfo.InvariantCulture);
        }
        Utility.SetActive(_bg?.GameObject, bgEnable);
    }
}
