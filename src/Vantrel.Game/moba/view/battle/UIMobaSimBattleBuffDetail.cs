using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The hover explanation of a buff icon: the buff's name and its text, beside the icon.</summary>
public class UIMobaSimBattleBuffDetail : UIAnchoredPanel
{
    public Label? _title;
    public Label? _content;

    public void Show(UIMobaSimBattleBuff data)
    {
        if (_title != null)
        {
            _title.Text = UIText.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE." + data._buffType);
        }
        if (_content != null)
        {
            _content.Text = data._content;
        }
        _target = (RectTransform)(data._icon?.Transform ?? data.Transform);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
