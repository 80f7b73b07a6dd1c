/*
 * Shows the best player among the persons handed to Show: Best picks one and showInfo writes the
 * name and the four figures. With an empty array Best gives null and the labels keep their former
 * text, though MembersData still takes the new array. Best is static and reads no panel state, so
 * it can be called without a panel.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The best-player panel: the best person of one side of a game with kills, deaths, assists and rating.</summary>
public sealed class UICompetitionKDA : Component
{
    public Label? _name;
    public Label? KillValue;
    public Label? DeathValue;
    public Label? AssistValue;
    public Label? RatingValue;

    [NonSerialized]
    public EMMatch.DMatchResultPerson[] MembersData = Enumerable.Range(0, 5).Select(_ => new EMMatch.DMatchResultPerson()).ToArray();

    public void Show(EMMatch.DMatchResultPerson[] persons)
    {
        MembersData = persons;
        if (Best(persons) is { } best)
        {
            showInfo(best);
        }
    }

    /// <summary>The highest rating, more kills breaking a tie; when every rating is 0 the highest economy, the later one on a tie.</summary>
    public static EMMatch.DMatchResultPerson? Best(IReadOnlyList<EMMatch.DMatchResultPerson> persons)
    {
        if (persons.Count == 0)
        {
            return null;
        }
        EMMatch.DMatchResultPerson? best = null;
        var bestRating = 0f;
        var bestKills = 0;
        foreach (var person in persons)
        {
            var rating = person.rating;
            // A tie counts only once a best is found, because bestRating starts at 0 and a rating
            // of 0 must not win by its kills. Ratings of 7.1 with 3 kills, then 7.1 with 5, choose
            // the second; equal kills keep the earlier.
            if (rating > bestRating || (best != null && rating == bestRating && person.kill > bestKills))
            {
                best = person;
                bestRating = rating;
                bestKills = person.kill;
            }
        }
        if (best != null)
        {
            return best;
        }
        best = persons[0];
        foreach (var person in persons)
        {
            // Reached when no rating is above 0. The >= lets a later person win a tie: economies
            // of 300, 500 and 500 choose the third.
            if (person.eco >= best.eco)
            {
                best = person;
            }
        }
        return best;
    }

    public void showInfo(EMMatch.DMatchResultPerson person)
    {
        if (_name != null)
        {
            _name.Text = GameManager.Instance?._gameData?.GetTeamMember(person.teamMemberId)?._data.nickName ?? "";
        }
        SetText(KillValue, person.kill.ToString("0.0", CultureInfo.InvariantCulture));
        SetText(DeathValue, person.dead.ToString("0.0", CultureInfo.InvariantCulture));
        SetText(AssistValue, person.assist.ToString("0.0", CultureInfo.InvariantCulture));
        SetText(RatingValue, person.rating.ToString("0.00", CultureInfo.InvariantCulture));
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
