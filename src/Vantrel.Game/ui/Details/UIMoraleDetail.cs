using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The member morale detail; its player-member part shows only for members of the player's team.</summary>
public sealed class UIMoraleDetail : UIAnchoredPanel
{
    public GameObject? _playerPart;
    public Label? _morale;

    public void Show(EMTeamMember member, RectTransform target)
    {
        _target = target;
        Utility.SetActive(_playerPart, member.IsPlayerMember());
        if (_morale != null)
        {
            _morale.Text = member.GetMorale().ToString("0", CultureInfo.InvariantCulture);
        }
    }
}
