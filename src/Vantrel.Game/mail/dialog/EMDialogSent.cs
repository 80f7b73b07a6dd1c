using System.Globalization;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>One sentence of a scripted dialog: a member's line, the club's answer options, or a narrator hint.</summary>
[Serializable]
public class EMDialogSent
{
    public int id;

    /// <summary>0: the club speaks; otherwise the member (the screen puts his id here).</summary>
    public int personId;

    public bool isHint;
    public List<string> msg = new();
    public List<string> option = new();
    public List<int> nextSent = new();

    [NonSerialized]
    public int selectOption;

    [NonSerialized]
    public EMDialogData? dialog;

    public void Init(EMDialogData d) => dialog = d;

    public bool HasOptions => option.Count > 0;

    /// <summary>The chosen option's text, or one of the alternative lines at random, with the script's placeholders filled.</summary>
    public string GetMsg()
    {
        var text = HasOptions
            ? UIText.GetText(option[Math.Clamp(selectOption, 0, option.Count - 1)])
            : msg.Count > 0 ? UIText.GetText(msg[GlobalRandom.Range(0, msg.Count)]) : string.Empty;
        if (dialog?.stringParam is { Count: > 0 } values)
        {
            try
            {
                return string.Format(CultureInfo.InvariantCulture, text, values.Cast<object>().ToArray());
            }
            catch (FormatException)
            {
                return text;
            }
        }
        return text;
    }
}
