/*
 * Holds one training plan as plain data and builds its display name. GetName turns the name_
 * fields into text keys and joins the translated pieces, so those fields must match the endings of
 * the keys in the text table.
 */
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>One training plan; MOBA plans have ids above 10000.</summary>
public class CFGTrainingData : EMData
{
    public int id;
    public string icon = "";
    public string name = "";
    public string name_position = "";
    public int name_level;
    public string name_type = "";
    public string name_buffer = "";
    public string description = "";
    public int[] mainFocus = [];
    public int[] minorFocus = [];
    public float a1;
    public float a2;
    public float a3;
    public float a4;
    public float a5;
    public float a6;
    public float a7;
    public float a8;
    public float a9;
    public float a10;
    public float a11;
    public float a12;
    public int enduranceCost;
    public int expCost;
    public int[] age = [];
    public float ageEffect;
    public string[] position = [];
    public int days;
    public float[] effects = [];
    public float[] factor = [];

    /// <summary>Position (when it names one), level, type and, when set, the buffer in brackets.</summary>
    public string GetName()
    {
        var text = Language.Instance;
        // A value that is no EMGamePositionMoba name adds nothing, so the result then starts with
        // the level.
        var result = EnumName.TryParse<EMGamePositionMoba>(name_position, out _)
            ? text.GetText("STRINGS.CONFIG.POSITION_MOBA." + name_position.ToUpperInvariant())
            : "";
        result += string.Format(text.GetText("STRINGS.CONFIG.TRAINING.LEVEL"), name_level);
        // Upper-casing is culture-invariant, so the key is the same under every system language; a
        // name_type of "aim" gives "STRINGS.CONFIG.TRAINING.TYPE_AIM".
        result += text.GetText(TextJoin.DashKey) + text.GetText("STRINGS.CONFIG.TRAINING.TYPE_" + name_type.ToUpperInvariant());
        if (name_buffer.Length > 0)
        {
            result += string.Format(text.GetText(TextJoin.AsideKey), text.GetText("STRINGS.CONFIG.TRAINING.BUFFER_" + name_buffer.ToUpperInvariant()));
        }
        return result;
    }
}
