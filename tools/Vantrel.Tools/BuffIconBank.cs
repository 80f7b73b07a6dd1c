namespace Vantrel.Tools;

/// <summary>
/// The buff icons of the team-fight cards ("icon_buff_" + the buff's kind word): a rounded plate in the colour of
/// the buff's group with a white sign on it.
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
        yield return Icon("skill_berestraint", Threat, (x, y) => SignedDistance.Polygon(x, y, [(C - 8f, 10f), (C + 8f, 10f), (C, 23f)]));
        yield return Icon("playerAttribute_teamfight", Ability, (x, y) => Min(
            SignedDistance.Circle(x, y, C - 7f, C + 2f, 3.5f), SignedDistance.Circle(x, y, C, C - 3f, 4f), SignedDistance.Circle(x, y, C + 7f, C + 2f, 3.5f)));
        yield return Icon("playerAttribute_solo", Ability, (x, y) => Min(
            SignedDistance.Circle(x, y, C, C - 5f, 4.5f), SignedDistance.Ellipse(x, y, C, C + 8f, 8f, 5f)));
        yield return Icon("champion_character_Fighters", Role, (x, y) => Min(Bar(x, y, 1f), Bar(x, y, -1f)));
        yield return Icon("champion_character_Master", Role, (x, y) => SignedDistance.Star(x, y, C, C, 10f, 4.5f, 5));
        yield return Icon("champion_character_Assassin", Role, (x, y) => SignedDistance.Polygon(x, y, [(C, 5f), (C + 4.5f, C), (C, Size - 5f), (C - 4.5f, C)]));
        yield return Icon("champion_character_Tank", Role, (x, y) => SignedDistance.Polygon(x, y, [(C - 9f, 7f), (C + 9f, 7f), (C + 8f, 17f), (C, Size - 5f), (C - 8f, 17f)]));
        yield return Icon("champion_character_Shooter", Role, (x, y) => Min(SignedDistance.Ring(x, y, C, C, 8f, 2f), SignedDistance.Circle(x, y, C, C, 2.5f)));
        yield return Icon("champion_character_Support", Role, (x, y) => Min(SignedDistance.Box(x, y, C, C, 2.5f, 9f), SignedDistance.Box(x, y, C, C, 9f, 2.5f)));
        yield return Icon("economic", Gold, (x, y) => Min(SignedDistance.Ring(x, y, C, C, 8.5f, 2f), SignedDistance.Box(x, y, C, C, 1.8f, 5f)));
        yield return Icon("equip_require", Gold, (x, y) => MathF.Max(SignedDistance.Box(x, y, C, C + 2f, 9f, 7f), -SignedDistance.Box(x, y, C, C + 2f, 6f, 4f)));
        yield return Icon("strongPeriod", Gold, (x, y) => Min(SignedDistance.Ring(x, y, C, C, 9f, 1.8f), SignedDistance.Box(x, y, C, C - 3.5f, 1.4f, 4.5f), SignedDistance.Box(x, y, C + 3f, C, 4f, 1.4f)));
        yield return Icon("teammate_buff", Team, (x, y) => Min(SignedDistance.Circle(x, y, C - 5f, C, 5f), SignedDistance.Ring(x, y, C + 5f, C, 5f, 1.6f)));
        yield return Icon("other", Neutral, (x, y) => Min(
            SignedDistance.Circle(x, y, C - 7f, C, 2.5f), SignedDistance.Circle(x, y, C, C, 2.5f), SignedDistance.Circle(x, y, C + 7f, C, 2.5f)));
    }

    private static SpriteCanvas Icon(string kind, (float R, float G, float B) plate, Func<float, float, float> sign) =>
        new SpriteCanvas("icon_buff_" + kind, Size, Size)
            .Paint((x, y) => (SpriteCanvas.RoundedBox(x, y, 1f, 1f, Size - 1f, Size - 1f, 7f), plate.R, plate.G, plate.B, 1f))
            .Paint((x, y) => (sign(x, y), 1f, 1f, 1f, 1f));

    /// <summary>A blade across the icon: from the upper left for slope 1, from the upper right for slope -1.</summary>
    private static float Bar(float x, float y, float slope)
    {
        var u = (x - C) * slope;
        var v = y - C;
        return MathF.Max(MathF.Abs(u - v) / MathF.Sqrt(2f) - 1.8f, MathF.Abs(u + v) / MathF.Sqrt(2f) - 10f);
    }

    private static float Min(params float[] distances) => distances.Min();
}
