namespace VantrelGame;

/// <summary>The sponsor a money mail names: its contract looked up without failing on a damaged payload, and its name.</summary>
public static class SponsorMail
{
    public const string SenderKey = "STRINGS.UI.EMAIL.FINANCE.SPONSORNAME";
    public const string LogoFolder = "UI/UISponsorLogo/SponsorLogo";

    /// <summary>The contract of a level and id; null when either names none.</summary>
    public static CFGSponsorContract? Contract(int level, int id) =>
        CfgManager.Instance.AllSponsors.SponsorContract.GetValueOrDefault(level)?.FirstOrDefault(c => c.id == id);

    public static CFGSponsor? Sponsor(CFGSponsorContract contract) => CfgManager.Instance.AllSponsors.Sponsor.GetValueOrDefault(contract.sponsorId);

    public static string Name(CFGSponsor? sponsor) => UIText.GetText(sponsor?.name);
}
