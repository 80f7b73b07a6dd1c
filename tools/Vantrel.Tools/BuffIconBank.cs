using Vantrel.Tools.Art;

namespace Vantrel.Tools;

/// <summary>
/// The buff icons of the team-fight cards ("icon_buff_" + the buff's kind word): a rounded plate in the colour of
/// the buff's group with a white sign from Game Icons on it.
/// </summary>
public static class BuffIconBank
{
    private const int Size = 32;
    private const float C = Size / 2f;

    private static readonly (float R, float G, float B) Threat = (0.78f, 0.32f, 0.32f);
    private static readonly (float R, float G, float B) Ability = (0.24f, 0.47f, 0.78f);
    private static readonly (float R, float G, float B) Role = (0.55f, 0.4f, 0.75f);
    private static readonly (float R, float G, float B) Gold = (0.82f, 0.64f, 0.24f);
    private static readonly (float R, float G, float B) Team = (0.22f, 0.62f, 0.6f);
    private static readonly (float R, float G, float B) Neutral = (0.42f, 0.47f, 0.56f);

    public static IEnumerable<SpriteCanvas> All()
    {
        yield return Icon("skill_berestraint", Threat, "broken-shield");
        yield return Icon("playerAttribute_teamfight", Ability, "three-friends");
        yield return Icon("playerAttribute_solo", Ability, "sword-brandish");
        yield return Icon("champion_character_Fighters", Role, "battle-axe");
        yield return Icon("champion_character_Master", Role, "wizard-staff");
        yield return Icon("champion_character_Assassin", Role, "plain-dagger");
        yield return Icon("champion_character_Tank", Role, "checked-shield");
        yield return Icon("champion_character_Shooter", Role, "bow-arrow");
        yield return Icon("champion_character_Support", Role, "healing");
        yield return Icon("economic", Gold, "coins");
        yield return Icon("equip_require", Gold, "swap-bag");
        yield return Icon("strongPeriod", Gold, "sands-of-time");
        yield return Icon("teammate_buff", Team, "shaking-hands");
        yield return Icon("other", Neutral, "perspective-dice-six-faces-random");
    }

    /// <summary>The buff's sign from Game Icons in white on its group's plate.</summary>
    private static SpriteCanvas Icon(string kind, (float R, float G, float B) plate, string icon) =>
        new SpriteCanvas("icon_buff_" + kind, Size, Size)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, Size - 1f, Size - 1f, 7f), plate.R, plate.G, plate.B, 1f))
            .Glyph(IconSet.GameIcons, icon, C, C, 24f, (1f, 1f, 1f), (0.05f, 0.05f, 0.08f, 0.4f), 1f);
}
