using System.Globalization;

namespace VantrelGame;

/// <summary>The reader's header of a sponsor's money mail.</summary>
public static class SponsorMailHeader
{
    /// <summary>The mail's title, the sponsor as sender and its logo.</summary>
    public static void Show(UIEmailContent? reader, EmailData mail, CFGSponsor? sponsor) =>
        reader?._sender?.Show(mail.GetTitle(), string.Format(CultureInfo.InvariantCulture, UIText.GetText(SponsorMail.SenderKey), SponsorMail.Name(sponsor)),
            sponsor == null ? null : ResourceManager.FindSprite(SponsorMail.LogoFolder, sponsor.icon));
}
