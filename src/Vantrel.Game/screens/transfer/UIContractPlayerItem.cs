using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One requirement row: its text and a face telling whether it is met.</summary>
public class UIContractPlayerItem : Component
{
    public Label? _dic;
    public Image? _icon;

    public void Show(string name, bool smileColor)
    {
        if (_dic != null)
        {
            _dic.Text = name;
        }
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite("UI/common", smileColor ? "face_1" : "face_3");
            _icon.Enabled = _icon.Sprite != null;
        }
    }
}
