using System.Text.Json.Serialization;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>One nation; its object name is the nation's display name in claims and the sort key of continent lists.</summary>
public class CFGNationData : EMData
{
    public EMNation nation;
    public string continent = "";
    public string region = "";
    public EMDivision divisionMoba;

    [JsonIgnore]
    public string continentName => Language.Instance.GetText("STRINGS.CONFIG.CONTINENT." + continent.ToUpperInvariant());

    [JsonIgnore]
    public string Nation => Language.Instance.GetText("STRINGS.CONFIG.NATION." + nation.ToString().ToUpperInvariant());
}
