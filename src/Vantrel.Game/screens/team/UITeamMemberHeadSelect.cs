/*
 * Draws a member's portrait that can be picked by clicking it. OnCreate ties the button to
 * Selected, which flips bSelected, while Show fills in the member and redraws the markers from the
 * flag as it stands. ShowHeadIcon hides the face layers, then shows either a picture or the
 * sprites named by the figure's parts.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A selectable member portrait with the older layered face (face, hair, beard, glasses). Showing a member keeps the
/// selection; only <see cref="Selected"/>, the widget's click, turns it.
/// </summary>
public sealed class UITeamMemberHeadSelect : Component
{
    public const string OlderFaceFolder = "UI/head";

    public Image? _head;
    public Image? _hair;
    public Image? _bread;
    public Image? _glass;
    public Label? _name;
    public GameObject? _selected;
    public GameObject? _selectText;
    public bool bSelected;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public Image? _bg;

    public EMTeamMember? member => _member;

    protected override void OnCreate()
    {
        bSelected = false;
        _bg = GetComponent<Image>();
        // Halves the background's opacity and keeps its colour.
        if (_bg != null)
        {
            var colour = _bg.Color;
            _bg.Color = new Color(colour.R, colour.G, colour.B, 0.5f);
        }
        GetComponent<Button>()?.OnClick.AddListener(Selected);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        var data = member._data;
        // A custom figure counts only if it names a .png; otherwise the member's regular figure is
        // drawn.
        ShowHeadIcon(data.customfigure.Contains(".png", StringComparison.Ordinal) ? data.customfigure : data.figure);
        ShowSelection();
        if (_name != null)
        {
            _name.Text = data.nickName;
        }
    }

    /// <summary>A custom picture, or the older figure's parts; a figure without a face part draws nothing.</summary>
    public void ShowHeadIcon(string icon)
    {
        if (_head == null)
        {
            return;
        }
        // Layers are hidden first because the new figure may lack hair, beard or glasses that the
        // last one had.
        foreach (var layer in new[] { _head, _hair, _bread, _glass })
        {
            layer?.GameObject.SetActive(false);
        }
        // A picture that cannot be loaded leaves the portrait empty. Unlike UITeamMemberHead,
        // nothing tries the name as a figure.
        if (icon.Contains(".png", StringComparison.Ordinal))
        {
            if (ResourceManager.GetPlayerLogo(UITeamMemberHead.PlayerPictureFolder, icon) is { } picture)
            {
                _head.Sprite = picture;
                _head.PreserveAspect = true;
                _head.GameObject.SetActive(true);
            }
            return;
        }
        var parts = icon.Split('_');
        // The first part containing "head" is the face, and its name also prefixes the sprites of
        // the other parts.
        var face = parts.FirstOrDefault(p => p.Contains("head", StringComparison.Ordinal));
        if (face == null || ResourceManager.FindSprite(OlderFaceFolder, face) is not { } faceSprite)
        {
            return;
        }
        _head.Sprite = faceSprite;
        // The same image shows custom pictures with their aspect kept, so this must be set back
        // for a face sprite.
        _head.PreserveAspect = false;
        _head.GameObject.SetActive(true);
        foreach (var part in parts)
        {
            var layer = part.Contains("hair", StringComparison.Ordinal) ? _hair
                : part.Contains("bread", StringComparison.Ordinal) ? _bread
                : part.Contains("glass", StringComparison.Ordinal) ? _glass
                : null;
            // For "head1_hair2" the part "hair2" looks up the sprite "head1_hair2". The part
            // "head1" matches no layer and is passed over, and a missing sprite leaves its layer
            // hidden.
            if (layer != null && ResourceManager.FindSprite(OlderFaceFolder, face + "_" + part) is { } sprite)
            {
                layer.Sprite = sprite;
                layer.GameObject.SetActive(true);
            }
        }
    }

    /// <summary>Turns the selection and shows its marker or the hint to select.</summary>
    public void Selected()
    {
        // Without a marker object a click changes nothing, not even the flag.
        if (_selected == null)
        {
            return;
        }
        bSelected = !bSelected;
        ShowSelection();
    }

    /// <summary>
    /// The marker and the hint are opposites, so exactly one of them is switched on for either
    /// value of the flag.
    /// </summary>
    private void ShowSelection()
    {
        Utility.SetActive(_selected, bSelected);
        Utility.SetActive(_selectText, !bSelected);
    }
}
