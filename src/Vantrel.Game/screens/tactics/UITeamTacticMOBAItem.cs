using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A tactic's name row with its selection marker.</summary>
public sealed class UITeamTacticMOBAItem : Component
{
    public Label? _name;
    public GameObject? _select;

    public void Show(string name, bool select)
    {
        if (_name != null)
        {
            _name.Text = name;
        }
        Utility.SetActive(_select, select);
    }
}
