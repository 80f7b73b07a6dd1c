/*
 * Draws two star rows for a member, or an unknown marker in place of each while his knowledge is
 * exactly zero. Show passes each row with its own marker field to ShowStars, which creates the
 * marker on first use.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The ability tab's potential and overall stars, or unknown markers while the club knows nothing of the member.</summary>
public class UITeamMemberItemAbilityAndStates : Component
{
    public UIOverallStar? _potential;
    public UIOverallStar? _overall;
    public UIStatusProgress? _status;

    [NonSerialized]
    public EMTeamMember? _member;

    private RectTransform? _textUnknownPotential;
    private RectTransform? _textUnknownOverall;

    public void Show(EMTeamMember member)
    {
        _member = member;
        ShowStars(_potential, ref _textUnknownPotential, member);
        ShowStars(_overall, ref _textUnknownOverall, member);
    }

    /// <summary>
    /// The marker is passed by reference so that the one created here is stored in the caller's
    /// field and reused at the next show.
    /// </summary>
    private static void ShowStars(UIOverallStar? stars, ref RectTransform? marker, EMTeamMember member)
    {
        if (stars == null)
        {
            return;
        }
        marker ??= UIManager.Instance?.GenerateTextUnknown((RectTransform)stars.Transform);
        // Any knowledge above zero is enough to show the stars.
        var known = member.Knowledge != 0f;
        Utility.SetActive(marker?.GameObject, !known);
        stars.GameObject.SetActive(known);
        if (known)
        {
            // Both rows get the same pair of values, potential first, each scaled from 100 to 1.
            stars.Show(member.Potential / 100f, member.Overall / 100f, 5);
        }
    }
}
