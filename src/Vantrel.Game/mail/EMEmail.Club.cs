/*
 * Builds the club's business mails, each pairing a mail type with the payload that its reader
 * expects. Confirm later selects the effect by both type and payload class, so the two must be
 * changed together. For offers and product results a mismatch only logs an error and books
 * nothing.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The club business mails: sponsor offers, publicity and product results, other clubs' requests.</summary>
public partial class EMEmail
{
    private const string ClubSender = "Club";

    /// <summary>
    /// This type is not among those that only inform, so ConfirmInformative leaves the mail
    /// waiting; confirming it hands the offers to SignLeagueOffer.
    /// </summary>
    public void SendSponsorContractLeague(List<EmailData.SponsorData> contracts) =>
        Send(EmailType.LeagueSponsorGet, EmailCategory.Sponsor, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.LEAGUE.LEAGUESPONSOR", "", true,
            new EmailData.SponsorOffers { _offers = contracts });

    public void SendSponsorContractCup(List<int> sponsors) =>
        Send(EmailType.CupSponsorRemind, EmailCategory.Sponsor, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.SPONSOR.SPONSORREMIND",
            "STRINGS.UI.EMAIL.SPONSOR.HAVECUPSPONSORCHOOSE", true, Ids(sponsors.ToArray()));

    /// <summary>Whether a league offer still waits for its answer; no new offers come while one does.</summary>
    public bool HasWaitingLeagueOffer() => _email.Any(m => m is { tpye: EmailType.LeagueSponsorGet, WaitsForAnswer: true });

    public void SendPublicityEnd(EmailData.PublicityData data) =>
        Send(EmailType.ClubPublicityResult, EmailCategory.Media, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.PUBLICITY.RESULTSHORT",
            "STRINGS.UI.EMAIL.PUBLICITY.PUBLICITYRESULT", true, data);

    /// <summary>
    /// Confirming books the addMoney of each product's last result only: results of 100 and then
    /// 250 add 250, and a product without results adds 0.
    /// </summary>
    public void SendPeripheralProductEnd(List<PeripheralProductData> resultProduct) =>
        Send(EmailType.ClubEndorsementResult, EmailCategory.Endorsement, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.ENDORSEMENT.RESULT", "", true,
            new EmailData.ProductResults { _products = resultProduct });

    /// <summary>
    /// The sender is the prefix joined to the club's number, so club 12 gives "Club12"; invariant
    /// formatting keeps that key independent of culture. Confirming only acknowledges the request,
    /// as Apply has no effect for it.
    /// </summary>
    public void SendCommunicationTrade(EMCommunication.CommunicationTrade trade) =>
        Send(EmailType.Communication_Trade, EmailCategory.Team, ClubSender + trade._club.ToString(CultureInfo.InvariantCulture),
            "STRINGS.UI.EMAIL.TRADE.REQUEST", "", true, new EmailData.TradeRequest { _trade = trade });

    public void SendCommunicationTrain(EMCommunication.CommunicationTrain train) =>
        Send(EmailType.Communication_Train, EmailCategory.Team, ClubSender + train._club.ToString(CultureInfo.InvariantCulture),
            "STRINGS.UI.EMAIL.TRAIN.REQUEST", "", true, new EmailData.TrainRequest { _train = train });
}
