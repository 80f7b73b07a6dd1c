namespace VantrelGame;

/// <summary>
/// The one name and description of each stored lane and jungle attitude (0 to 2), shared by every screen that shows
/// or edits them, so the pre-match tab, the team's tactics, the match panel and its settings never disagree.
/// </summary>
public static class MobaAttitudeTexts
{
    public static readonly string[] LaneOptionKeys =
        ["STRINGS.UI.SIM_MOBA.TACTICSETTING.DEFENSEOPTION1", "STRINGS.UI.SIM_MOBA.TACTICSETTING.DEFENSEOPTION2", "STRINGS.UI.SIM_MOBA.TACTICSETTING.DEFENSEOPTION3"];

    public static readonly string[] JungleOptionKeys =
        ["STRINGS.CONFIG.MOBA_ABILITY.FARM", "STRINGS.UI.SIM_MOBA.TACTICSETTING.DEFENSEOPTION2", "STRINGS.UI.TACTICMOBA.LANEOPTION2"];

    public static readonly string[] LaneDescriptionKeys = ["STRINGS.SIMBATTLE.LANDES4", "STRINGS.SIMBATTLE.LANDES5", "STRINGS.SIMBATTLE.LANDES6"];

    public static readonly string[] JungleDescriptionKeys = ["STRINGS.SIMBATTLE.LANDES1", "STRINGS.SIMBATTLE.LANDES2", "STRINGS.SIMBATTLE.LANDES3"];
}
