using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>The payload of a mail; its kind is fixed by the mail type. The closed set keeps saves free of type names.</summary>
[Serializable]
[SavedDerivedType(typeof(EmailData.TransactionLines), "lines")]
[SavedDerivedType(typeof(EmailData.BreakUpData), "breakup")]
[SavedDerivedType(typeof(EmailData.IdList), "ids")]
[SavedDerivedType(typeof(EmailData.MatchResultData), "matchresult")]
[SavedDerivedType(typeof(EmailData.PreGameData), "pregame")]
[SavedDerivedType(typeof(EmailData.RoundResult), "round")]
[SavedDerivedType(typeof(EmailData.SeasonResult), "season")]
[SavedDerivedType(typeof(EmailData.SeasonEndTeamData), "seasonteam")]
[SavedDerivedType(typeof(EmailData.SponsorOffers), "sponsors")]
[SavedDerivedType(typeof(EmailData.CupPersonalEnd), "cupend")]
[SavedDerivedType(typeof(EmailData.PublicityData), "publicity")]
[SavedDerivedType(typeof(EmailData.ProductResults), "products")]
[SavedDerivedType(typeof(EmailData.ExtraPotentialList), "potential")]
[SavedDerivedType(typeof(EmailData.TradeRequest), "trade")]
[SavedDerivedType(typeof(EmailData.TrainRequest), "train")]
[SavedDerivedType(typeof(EmailData.TrainingReport), "training")]
[SavedDerivedType(typeof(EmailData.QuickTrainingResults), "quicktraining")]
[SavedDerivedType(typeof(EmailData.ComprehensiveCharacter), "teamcharacter")]
[SavedDerivedType(typeof(EmailData.ComprehensiveMood), "teammood")]
[SavedDerivedType(typeof(EmailData.ComprehensiveMoral), "teammorale")]
[SavedDerivedType(typeof(EmailData.ResearchResult), "research")]
[SavedDerivedType(typeof(EmailData.StaffPositionUnlockData), "staffunlock")]
[SavedDerivedType(typeof(EmailData.TransferHistoryList), "transfers")]
[SavedDerivedType(typeof(EmailData.EventMail), "event")]
[SavedDerivedType(typeof(EmailData.CupAnnouncement), "cupnews")]
[SavedDerivedType(typeof(EmailData.MonthCupRemindData), "clubremind")]
public abstract class EmailPayload
{
}
