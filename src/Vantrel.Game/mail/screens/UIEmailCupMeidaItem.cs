using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One medium's comment on a cup: its logo, the comment filled with the cup, its level and clubs of the cup (at the
/// end the first three and the all-star five), and its like and dislike counts.
/// </summary>
public sealed class UIEmailCupMeidaItem : Component
{
    public const string LogoFolder = "UI/UIMediaLogo/UIMediaLogo";

    public Image? _icon;
    public Label? _dialog;
    public Label? _zanNum;
    public Label? _caiNum;

    /// <param name="bestFive">The all-star five of an end announcement, in slot order.</param>
    public void ShowMediaSpeak(int mediaID, EMCup cup, int like, int hate, EmailType type, string dialog, Random random, IReadOnlyList<int>? bestFive = null)
    {
        if (_icon != null)
        {
            var media = CfgManager.Instance.GetPubulicityData(mediaID);
            _icon.Sprite = media == null ? null : ResourceManager.FindSprite(LogoFolder, media.icon);
        }
        MailViewRows.SetText(_zanNum, like.ToString(CultureInfo.InvariantCulture));
        MailViewRows.SetText(_caiNum, hate.ToString(CultureInfo.InvariantCulture));
        var text = UIText.GetText(dialog);
        var rivals = DrawRivals(cup, random);
        var values = type == EmailType.CupOfficialEnd ? EndValues(cup, bestFive) : StartValues(cup, rivals);
        MailViewRows.SetText(_dialog, CupAnnouncementParts.Format(text, values) ?? text);
    }

    private static object[] StartValues(EMCup cup, (string A, string B) rivals)
    {
        var (a, b) = rivals;
        var player = cup.playerJoin ? Game?.GetPlayerTeam()?.GetName() : null;
        return player != null ? [CupAnnouncementParts.CupName(cup), cup.Const.type.ToString(), player, a] : [CupAnnouncementParts.CupName(cup), cup.Const.type.ToString(), a, b];
    }

    private static object[] EndValues(EMCup cup, IReadOnlyList<int>? bestFive)
    {
        var ranks = cup.GetCupTeamRanks();
        var values = new List<object> { CupAnnouncementParts.CupName(cup), cup.Const.type.ToString() };
        values.AddRange(Enumerable.Range(0, 3).Select(i => i < ranks.Count ? ClubName(ranks[i]) : ""));
        var five = bestFive ?? Array.Empty<int>();
        values.AddRange(Enumerable.Range(0, 5).Select(i => i < five.Count ? Game?.GetTeamMember(five[i])?._data.nickName ?? "" : ""));
        return values.ToArray();
    }

    /// <summary>Two different clubs of the cup other than the player's, drawn only when the cup has two such clubs.</summary>
    private static (string A, string B) DrawRivals(EMCup cup, Random random)
    {
        var player = Game?.GetPlayerTeam()?._data.id ?? 0;
        var others = cup.GetCupTeamRanks().Where(t => t != player).ToList();
        if (others.Count < 2)
        {
            return ("", "");
        }
        var first = Utility.Random(random, 0, others.Count);
        var a = ClubName(others[first]);
        others.RemoveAt(first);
        return (a, ClubName(others[Utility.Random(random, 0, others.Count)]));
    }

    private static string ClubName(int teamId) => Game?.GetTeam(teamId)?.GetName() ?? "";

    private static EMGame? Game => GameManager.Instance?._gameData;
}
