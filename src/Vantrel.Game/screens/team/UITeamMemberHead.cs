using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member's small portrait: the face from layered head sprites (or the player's own picture), and whichever
/// labels its template carries: nickname, nickname link, stars, position, club logo and a debug id.
/// </summary>
public class UITeamMemberHead : Component
{
    public const string PlayerPictureFolder = "PlayerData";

    public Image? _head;
    public Image? _hair;
    public Image? _bread;
    public Image? _eyebrow;
    public Image? _eye;
    public Image? _glass;
    public Image? _selected;
    public Image? Neck;
    public Label? _name;

    /// <summary>A name strip across the face's foot, for faces that stand for a member with no name beside them.</summary>
    public GameObject? _caption;
    public bool _captioned;
    public RichTextLabel? _namePro;
    public Label? _dubugId;
    public UIOverallStar? _overall;
    public Label? _position;
    public RichTextLabel? _positionPro;
    public UIClubIcon? UiClubIcon;

    /// <summary>Set where the template makes the head clickable: the click opens the member screen.</summary>
    public Button? _clickBtn;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public Image? _bg;

    [NonSerialized]
    public bool _bSelected;

    private Button? _boundClick;

    public EMTeamMember? member => _member;

    protected override void OnCreate()
    {
        _bSelected = false;
        _bg = GetComponent<Image>();
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        BindClick();
        var manager = GameManager.Instance;
        if (manager == null || manager._gameMode == GameMode.Club)
        {
            ShowFace(member);
        }
        Selected(_bSelected);
        if (_name != null)
        {
            _name.Text = member._data.nickName;
        }
        if (_caption != null)
        {
            _caption.SetActive(_captioned);
            if (_captioned && _caption.FindChild("Text")?.GetComponent<Label>() is { } caption)
            {
                caption.Text = member._data.nickName;
            }
        }
        if (_namePro != null)
        {
            _namePro.Text = "<link=\"ai_teammember:" + member._data.id.ToString(CultureInfo.InvariantCulture) + "\">" + RichTextMarkup.Escape(member._data.nickName) + "</link>";
        }
        _overall?.Show(member.Potential / 100f, member.Overall / 100f, 5);
        if (member._data.game == EMGameType.MOBA && member._data.position.Length > 0)
        {
            var key = "STRINGS.CONFIG.POSITION_MOBA." + member._data.position[0].ToUpperInvariant();
            TextExtends.ShowText(_position, UIText.GetText(key));
            TextExtends.ShowRichText(_positionPro, UIText.GetText(key));
        }
        UiClubIcon?.ShowIcon(member.GetClub());
        if (_dubugId != null)
        {
            var debug = manager != null && manager._debugMode;
            _dubugId.GameObject.SetActive(debug);
            if (debug)
            {
                _dubugId.Text = member._data.dataRandomId.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The member's own picture if he has one, else the face of his figure.</summary>
    public void ShowFace(EMTeamMember member) =>
        ShowHeadIcon(member._data.customfigure.Contains(".png", StringComparison.Ordinal) ? member._data.customfigure : member._data.figure);

    /// <summary>Draws a face from a figure or a picture name; a picture that cannot be read is tried as a figure.</summary>
    public void ShowHeadIcon(string icon)
    {
        if (_head == null)
        {
            return;
        }
        _eyebrow ??= CreateLayer("Eyebrow", 2);
        _eye ??= CreateLayer("Eye", 3);
        Neck ??= CreateLayer("Neck", 3);
        foreach (var layer in new[] { _head, _hair, _bread, _glass, _eyebrow, _eye, Neck })
        {
            layer?.GameObject.SetActive(false);
        }
        if (icon.Contains(".png", StringComparison.Ordinal) && ResourceManager.GetPlayerLogo(PlayerPictureFolder, icon) is { } picture)
        {
            _head.Sprite = picture;
            _head.PreserveAspect = true;
            _head.GameObject.SetActive(true);
            return;
        }
        var parts = icon.Split('_');
        if (parts.Length != 5)
        {
            Utility.LogError("队员头像格式有误：" + icon);
            return;
        }
        _head.PreserveAspect = false;
        ShowPart(_head, "脸型" + parts[0]);
        ShowPart(_hair, "头发" + parts[1]);
        ShowPart(_bread, "嘴" + parts[2]);
        ShowPart(_eyebrow, "眉毛" + parts[3]);
        ShowPart(_eye, "眼" + parts[4]);
        if (ShowPart(Neck, "脖子"))
        {
            Neck!.GameObject.SetSiblingIndex(0);
        }
    }

    public void Selected(bool value) => _selected?.GameObject.SetActive(value);

    public void SetColor(Color color)
    {
        foreach (var layer in new[] { _head, _hair, _bread, _eyebrow, _eye, _glass })
        {
            if (layer != null)
            {
                layer.Color = color;
            }
        }
    }

    /// <summary>Bound at the first show, once the template has set the clickable part.</summary>
    private void BindClick()
    {
        if (_clickBtn != null && _clickBtn != _boundClick)
        {
            _boundClick = _clickBtn;
            UIShell.Bind(_clickBtn, ShowUITeamMember);
        }
    }

    public void ShowUITeamMember()
    {
        if (_member != null)
        {
            UIManager.Instance!.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [_member._data.id]);
        }
    }

    private static bool ShowPart(Image? layer, string spriteName)
    {
        if (layer == null || ResourceManager.GetHeadSprite(spriteName) is not { } sprite)
        {
            return false;
        }
        layer.Sprite = sprite;
        layer.GameObject.SetActive(true);
        return true;
    }

    /// <summary>A missing layer is a copy of the model layer, in its place and size.</summary>
    private Image? CreateLayer(string name, int siblingIndex)
    {
        if (_glass == null || _glass.GameObject.Parent is not { } parent)
        {
            return null;
        }
        var copy = GameObject.Instantiate(_glass.GameObject, parent);
        copy.Name = name;
        var model = (RectTransform)_glass.Transform;
        var rect = (RectTransform)copy.Transform;
        rect.SizeDelta = model.SizeDelta;
        rect.LocalPosition = model.LocalPosition;
        rect.LocalScale = System.Numerics.Vector3.One;
        copy.SetSiblingIndex(siblingIndex);
        return copy.GetComponent<Image>();
    }
}
