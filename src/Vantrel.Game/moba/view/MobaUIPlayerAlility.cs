using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's five abilities beside what the match has made of them: a red bar for a loss, a green one for a gain.</summary>
public sealed class MobaUIPlayerAlility : Component
{
    public const int AbilityCount = 5;
    private static readonly Color Lowered = new(1f, 0f, 0f);
    private static readonly Color Raised = new(0f, 1f, 0f);

    public Label[] _alility2 = [];
    public Label[] _alility2Name = [];
    public Image[] _abilityReduceImage = [];
    public Label[] _abilityReduceText = [];
    public RectTransform[] _slider = [];
    public Label? _name;
    public Image? _bg;
    public Color[] _color = [];

    public void Show(int side, MobaCorePlayer player)
    {
        if (_name != null)
        {
            // A nickname is only text: the label shows it as typed, brackets around it.
            _name.Text = "[" + player.GetPlayerName() + "]";
        }
        if (_bg != null && side >= 0 && side < _color.Length)
        {
            _bg.Color = _color[side];
        }
        var abilities = player._teamMember._data.abilityNew;
        for (var i = 0; i < AbilityCount; i++)
        {
            var type = (EMGameAblilityMoba)(i + 1);
            if (i < _alility2Name.Length)
            {
                _alility2Name[i].Text = UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + type.ToString().ToUpperInvariant() + ":");
                _alility2Name[i].GameObject.SetActive(true);
            }
            var b = i < abilities.Length ? abilities[i] : 0f;
            var c = player.GetPlayerAttribute(type);
            if (i < _alility2.Length)
            {
                _alility2[i].Text = ((int)b).ToString(CultureInfo.InvariantCulture);
            }
            if (i < _slider.Length)
            {
                _slider[i].LocalScale = new Vector3(b / 100f, 1f, 1f);
            }
            ShowChange(i, b, (int)(b - c));
        }
    }

    /// <summary>A lowered ability shows its loss in red, a raised one its gain in green, the bar growing the other way.</summary>
    private void ShowChange(int i, float b, int d)
    {
        var bar = i < _abilityReduceImage.Length ? _abilityReduceImage[i] : null;
        var text = i < _abilityReduceText.Length ? _abilityReduceText[i] : null;
        Utility.SetActive(bar?.GameObject, d != 0);
        Utility.SetActive(text?.GameObject, d != 0);
        if (d == 0)
        {
            return;
        }
        if (bar != null)
        {
            bar.Transform.LocalScale = new Vector3(b == 0f ? 0f : d / b, 1f, 1f);
            bar.Color = d > 0 ? Lowered : Raised;
        }
        if (text != null)
        {
            var amount = Math.Abs(d).ToString(CultureInfo.InvariantCulture);
            text.Text = d > 0 ? "<color=#FF0000>↓" + amount + "</color>" : "<color=#00FF00>↑" + amount + "</color>";
        }
    }
}
