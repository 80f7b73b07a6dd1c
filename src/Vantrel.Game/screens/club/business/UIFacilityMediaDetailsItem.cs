/*
 * Fills the detail panel of one publicity platform from its configuration row: the texts first,
 * then a caption per audience, then a bar and a figure per audience. The three lists run in
 * parallel, so entry i of each must belong to the same audience. Show does all of it in one pass.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A platform's name, description and how strongly it reaches each audience.</summary>
public sealed class UIFacilityMediaDetailsItem : Component
{
    /// <summary>
    /// Serves both as the bar width at factor 1 and as the percent multiplier: a factor of 0.5
    /// gives a bar 50 wide and the text "50%".
    /// </summary>
    public const float BarScale = 100f;

    public List<Label> _valueName = new();
    public List<RectTransform> _value = new();

    /// <summary>Each bar's reach as a figure beside its audience's name.</summary>
    public List<Label> _figures = new();
    public Label? _name;
    public Label? _mediaDesc;

    [NonSerialized]
    public CFGMediaPublicity? Data;

    public void Show(int MediaId)
    {
        Data = CfgManager.Instance.GetPubulicityData(MediaId);
        // An id without a row leaves the earlier texts and bars standing, with Data now null.
        if (Data == null)
        {
            return;
        }
        BusinessText.Show(_name, Data.name);
        BusinessText.Show(_mediaDesc, Data.description);
        for (var i = 0; i < _valueName.Count; i++)
        {
            // The list counts from 0 and the audience values used here from 1, so label 0 names
            // value 1.
            BusinessText.Show(_valueName[i], "STRINGS.UI.BUSINESS." + ((EMMediaAudience)(i + 1)).ToString().ToUpperInvariant());
        }
        for (var i = 0; i < _value.Count; i++)
        {
            // A bar beyond the configured factors gets 0, which also clears what an earlier
            // platform left in it.
            var factor = i < Data.userFactor.Length ? Data.userFactor[i] : 0f;
            _value[i].SizeDelta = new Vector2(factor * BarScale, _value[i].SizeDelta.Y);
            if (i < _figures.Count)
            {
                _figures[i].Text = (factor * BarScale).ToString("0", CultureInfo.InvariantCulture) + "%";
            }
        }
    }
}
