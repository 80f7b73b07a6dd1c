using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One requirement row: its text and a face telling whether it is met.</summary>
public class UIContractPlayerItem : Component
{
    public Label? _name;
    public Image? _face;

    public void Show(string name, bool smileColor)
    {
        if (_name != null)
        {
            _name.Text = name;
        }
        if (_face != null)
        {
            _face.Sprite = ResourceManager.FindSprite("UI/common", smileColor ? "face_1" : "face_3");
            _face.Enabled = _face.Sprite != null;
        }
    }
}
