using System.Globalization;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// One mail: when it was sent, its filter group and type, title key with arguments, sender code, body key, the
/// read and answered flags and its payload. The store it lives in counts it; the flags change only through it.
/// </summary>
[Serializable]
public partial class EmailData
{
    public const string SecretarySender = "Secretary";
    public const string SecretaryKey = "STRINGS.UI.EMAIL.COMMON.SECRETARY";

    public DateTime time;
    public EmailCategory category;
    public EmailType tpye;
    public string title = "";
    public string[]? titleValue;
    public string sender = SecretarySender;
    public string content = "";

    [Saved]
    private bool bRead;

    public bool bMustResponed;

    [Saved]
    private bool bResponed;

    public EmailPayload? data;

    /// <summary>The season of the player's league when the mail was sent: the money it books belongs there.</summary>
    public int seasonId;

    [NonSerialized]
    internal EMEmail? _store;

    public bool Read
    {
        get => bRead;
        internal set
        {
            bRead = value;
            _store?.CountsChanged();
        }
    }

    /// <summary>Whether the mail has been answered; answering it is announced by its mailbox.</summary>
    public bool Responed
    {
        get => bResponed;
        set
        {
            bResponed = value;
            _store?.CountsChanged();
            if (value)
            {
                EMEmail.MailAnswered?.Invoke();
            }
        }
    }

    public bool WaitsForAnswer => bMustResponed && !bResponed;

    /// <summary>The title in the current language; text arguments are keys and are translated too.</summary>
    public string GetTitle()
    {
        if (titleValue is not { Length: > 0 } values)
        {
            return UIText.GetText(title);
        }
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(title), values.Select(v => (object)UIText.GetText(v)).ToArray());
    }
}
