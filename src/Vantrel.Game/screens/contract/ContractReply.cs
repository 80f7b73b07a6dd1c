using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The negotiator's or the selling club's reply: its configured face and its text typed out.</summary>
public static class ContractReply
{
    /// <summary>A renewal refused as too early says from which day talks can open.</summary>
    public const string RenewalOpensKey = "STRINGS.CONFIG.CONTRACT.RENEWALOPENSON";

    public static void Show(NegotiateContractResponseType type, Image? icon, UITextEffect? talk, DateTime? renewalOpens = null)
    {
        var reply = CfgManager.Instance.GetContractResponseAttitude(type);
        if (icon != null)
        {
            icon.Sprite = reply[1].Length == 0 ? null : ResourceManager.FindSprite("UI/common", reply[1]);
            icon.Enabled = icon.Sprite != null;
        }
        if (talk != null)
        {
            talk._textStr = reply[0].Length == 0 ? string.Empty : UIText.GetText(reply[0]);
            if (type == NegotiateContractResponseType.WontRenewContractTooEarly && renewalOpens is { } opens)
            {
                talk._textStr += " " + string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(RenewalOpensKey), Utility.FormatDateTime(opens));
            }
            talk.ShowTypingEffect(true, 0.1f, 0.1f);
        }
    }
}
