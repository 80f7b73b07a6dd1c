using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A transfer row of the club home: the member, his game and position, arrows pointing in (green) or out (red).</summary>
public sealed class UIClubHomeTransferItem : Component
{
    public const float FadePerArrow = 0.4f;
    public const float HalfTurn = 180f;

    public UITeamMemberHead? _head;
    public Label? _gameType;
    public Label? _position;
    public List<Image> _transferStat = new();
    public Color _red;
    public Color _green;

    [NonSerialized]
    public EMTeamMember? _member;

    public void Show(TransferHistoryData data)
    {
        _member = UIShell.RunningGame?.GetTeamMember(data.memberId);
        var arriving = data.inTeamId != 0;
        var n = _transferStat.Count;
        for (var i = 0; i < n; i++)
        {
            // Arrivals fade from the first arrow on, departures from the last, turned round.
            var arrow = arriving ? _transferStat[i] : _transferStat[n - 1 - i];
            var colour = arriving ? _green : _red;
            arrow.Color = colour.WithAlpha(Math.Clamp(colour.A - FadePerArrow * i, 0f, 1f));
            arrow.Transform.LocalRotation = arriving ? 0f : HalfTurn;
        }
        if (_member == null)
        {
            return;
        }
        _head?.Show(_member);
        if (_position != null)
        {
            _position.Text = UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + _member.MobaPosition.ToString().ToUpperInvariant());
        }
        if (_gameType != null)
        {
            _gameType.Text = _member._data.game.ToString();
        }
    }
}
