/*
 * Holds one member's saved identity, attributes and claims. Most fields carry rolled values as
 * they are, but abilityNew, TeamClaim and skillLimit fill their backing fields when first read, so
 * reading them can change the record. SetName rebuilds the composed names from their pieces, and
 * InitData completes a missing figure or region.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// The generated identity and attributes of a team member. Saved as a row, since a career keeps thousands of
/// members: a field added here goes after the existing ones.
/// </summary>
[Serializable]
[Vantrel.Engine.Serialization.SavedAsRow]
public class TeamMemberData
{
    private const string PlaceholderFirst = "Arlo";
    private const string PlaceholderLast = "Venn";

    public int id;
    public int dataRandomId;
    public EMGameType game;
    public string firstName = "";
    public string lastName = "";
    public string nickName = "";
    public string figure = "head2_hair1_glass1_bread0";
    public string customfigure = "";
    public string name = PlaceholderLast + " " + PlaceholderFirst;
    public string fullname = PlaceholderLast + " '' " + PlaceholderFirst;
    public EMNation nation;
    public string region = "";
    public string birth = "1986.1.1";
    public int teamId;
    public int fans;
    public float bodyEndurance;
    public float mentalEndurance;
    public float[]? ability;
    public float[]? _ability;
    public string[] position = Array.Empty<string>();
    public string[] style = Array.Empty<string>();
    public int potential;
    public int experienceMax;
    public int endurance;
    public float personality;
    public int[] characteristic = Array.Empty<int>();
    public int patience;
    public int contractAttitude;
    public int[]? teamClaim;
    public int[] upgradeClaim = Array.Empty<int>();
    public int[] upgradePotential = Array.Empty<int>();
    public int conversationPoolID;
    public int _skillLimit;

    /// <summary>
    /// Built on first read as five values, copied from ability as far as it reaches; three stored
    /// values leave the last two at 0. The array itself is returned, so writing an element changes
    /// the record.
    /// </summary>
    public float[] abilityNew
    {
        get
        {
            if (_ability == null)
            {
                _ability = new float[5];
                if (ability != null)
                {
                    Array.Copy(ability, _ability, Math.Min(5, ability.Length));
                }
            }
            return _ability;
        }
        set => _ability = value;
    }

    public int[] TeamClaim => teamClaim ??= new[] { 100001 };

    /// <summary>
    /// A stored 0 means not rolled yet, so setting 0 makes the next read roll again. That roll
    /// advances the career's shared generator and needs a running GameManager. It uses the
    /// template's range if that has exactly two values, otherwise 50 and 70.
    /// </summary>
    public int skillLimit
    {
        get
        {
            if (_skillLimit != 0)
            {
                return _skillLimit;
            }
            var shared = GameManager.Instance!._random;
            var templates = GameManager.Instance._gameData?.regenManager._teamMemberTemplates?.AllTpls;
            if (templates != null && templates.TryGetValue(dataRandomId, out var template)
                && template.skillLimit is { Length: 2 } range)
            {
                _skillLimit = Utility.Random(shared, range[0], range[1]);
            }
            else
            {
                _skillLimit = Utility.Random(shared, 50, 70);
            }
            return _skillLimit;
        }
        set => _skillLimit = value;
    }

    /// <summary>
    /// The family name comes first: "Ann", "Lee", "Fox" gives the name "Lee Ann" and the full name
    /// "Lee 'Fox' Ann".
    /// </summary>
    public void SetName(string first, string last, string nickname)
    {
        firstName = first;
        lastName = last;
        nickName = nickname;
        name = last + " " + first;
        fullname = last + " '" + nickname + "' " + first;
    }

    /// <summary>
    /// Fills only an empty figure or region, and clears the team in every case. The region is drawn
    /// from the nation's list, so the nation must be set before.
    /// </summary>
    public void InitData()
    {
        if (string.IsNullOrEmpty(figure))
        {
            figure = GameManager.Instance!._gameData!.regenManager.GetTeamMemberHead();
        }
        if (string.IsNullOrEmpty(region))
        {
            Vantrel.Engine.Diagnostics.EngineLog.Debug("nation:" + nation);
            var regions = CfgManager.Instance.GetRegions(nation);
            region = regions[GlobalRandom.Range(0, regions.Length)];
        }
        teamId = 0;
    }
}
