namespace VantrelGame;

/// <summary>
/// The match screen's team-fight resolver, the one its battle host and the option panels show; the rules are the
/// match model's own, so a match without screens settles its fights the same way.
/// </summary>
public sealed class UIMobaSimBattle : MobaTeamFight;
