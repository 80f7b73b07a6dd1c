using System.Text.Json;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>Makes new members, staff and teams from the generator tables and the name pools.</summary>
public class EMRegenManager
{
    public const string NamesPath = "GameConfigs/EMName/EMName";
    private const int FirstMobaTemplate = 2000000;
    private const int LastMobaTemplate = 3000000;
    private const int NicknameDraws = 20;

    /// <summary>The variants of each face part (UI/heads: 脸型, 头发, 嘴, 眉毛 and 眼 1 to 13).</summary>
    private const int HeadParts = 13;

    private static readonly ShippedContentCache<EMRegenManager> SharedTables = new();

    public EMName? emNames;
    public CFGGamePositionRandomDic? _positionDatas;
    public CFGTeamMemberCommonDic? _teamMemberCommonDatas;
    public CFGTeamMemberRandomTemplateDic? _teamMemberTemplates;
    public CFGTeamRandomTemplateDic? _teamTemplates;
    public CFGStaffRandomTemplateDic? _staffTemplates;

    private static System.Random Shared => GameManager.Instance!._random;

    private static EMGame Game => GameManager.Instance!._gameData!;

    public static string TablePath(string table) => "GameConfigs/RegenManager/" + table + "/" + table;

    public void Start() => Start(Vantrel.Engine.Scene.World.Current!.Resources);

    /// <summary>The six assets; the shipped content's are read once per process and shared, as the configuration tables are.</summary>
    public void Start(ResourceStore resources) => Start(SharedTables.For(resources, Read));

    /// <summary>Starts reading the shipped content's six assets on a worker, for the first new career to find read or being read.</summary>
    public static void Prefetch(ResourceStore resources) => SharedTables.Prefetch(resources, Read);

    public void Start(EMRegenManager other)
    {
        emNames = other.emNames;
        _positionDatas = other._positionDatas;
        _teamMemberCommonDatas = other._teamMemberCommonDatas;
        _teamMemberTemplates = other._teamMemberTemplates;
        _teamTemplates = other._teamTemplates;
        _staffTemplates = other._staffTemplates;
    }

    /// <summary>Reads the six assets; a missing one stops here with its path rather than failing in a later roll.</summary>
    private static EMRegenManager Read(ResourceStore resources)
    {
        EngineLog.Info("EMRegenManager: reading the generator tables");
        return new EMRegenManager
        {
            emNames = Require<EMName>(resources, NamesPath),
            _positionDatas = Require<CFGGamePositionRandomDic>(resources, TablePath(nameof(CFGGamePositionRandomDic))),
            _teamMemberCommonDatas = Require<CFGTeamMemberCommonDic>(resources, TablePath(nameof(CFGTeamMemberCommonDic))),
            _teamMemberTemplates =
                Require<CFGTeamMemberRandomTemplateDic>(resources, TablePath(nameof(CFGTeamMemberRandomTemplateDic))),
            _teamTemplates = Require<CFGTeamRandomTemplateDic>(resources, TablePath(nameof(CFGTeamRandomTemplateDic))),
            _staffTemplates = Require<CFGStaffRandomTemplateDic>(resources, TablePath(nameof(CFGStaffRandomTemplateDic))),
        };
    }

    public EMTeamMember CreateTeamMember(EMGameType game, EMDivision division, int id)
    {
        if (_teamMemberTemplates!.AllTpls.TryGetValue(id, out var template))
        {
            var member = template.CreateTeamMemberRandom(division, game, true);
            Game.AddTeamMember(member);
            return member;
        }
        if (game != EMGameType.MOBA)
        {
            throw new InvalidOperationException("No member template " + id + " for game " + game);
        }
        var candidates = _teamMemberTemplates.AllTpls.Keys.Where(k => IsAvaliableRandomID(game, k)).ToList();
        if (candidates.Count == 0)
        {
            throw new InvalidOperationException("No MOBA member template between 2000000 and 3000000");
        }
        return CreateTeamMember(game, division, candidates[Utility.Random(Shared, 0, candidates.Count)]);
    }

    public EMTeamMember CreateTeamMember(EMTeamMember member)
    {
        var data = member._data;
        var division = member.GetCompetition()?.Const.division ?? CfgManager.Instance.GetDivision(data.game, data.nation);
        var created = CreateTeamMember(data.game, division, data.dataRandomId);
        created.leagueLevel = member.GetLeagueLevel();
        return created;
    }

    public void ResetTeamMember(EMTeamMember member, EMGameType game, EMDivision division, int id)
    {
        if (_teamMemberTemplates!.AllTpls.TryGetValue(id, out var template))
        {
            template.ResetTeamMemberRandom(member, division, game, true);
        }
    }

    public EMTeam CreateTeam(EMGameType game, int id)
    {
        if (!_teamTemplates!.AllTeamTemplates.TryGetValue(id, out var template))
        {
            Utility.LogError(id + " team template not exsit.");
            throw new KeyNotFoundException(id + " team template not exsit.");
        }
        return template.CreateTeamRandom(game);
    }

    public EMStaff? CreateStaff(EMGameType game, int id)
    {
        if (!_staffTemplates!.AllStaffTemplates.TryGetValue(id, out var template))
        {
            Utility.LogError("Connot find staff template : " + id);
            return null;
        }
        var staff = template.CreateStaff();
        staff.Init();
        Game._staff.Add(staff._data.id, staff);
        return staff;
    }

    /// <summary>A nickname that no member of the world carries yet, while the pool offers one within a few draws.</summary>
    public string GetTeamMemberNickname()
    {
        var names = emNames!._teamMemberNicknames;
        var taken = GameManager.Instance?._gameData?.Nicknames;
        var name = names[Utility.Random(Shared, 0, names.Count)];
        for (var draw = 1; draw < NicknameDraws && taken?.IsTaken(name) == true; draw++)
        {
            name = names[Utility.Random(Shared, 0, names.Count)];
        }
        return name;
    }

    public string GetTeamMemberFristName(EMNation nation)
    {
        if (!emNames!._fristName.TryGetValue(nation, out var names))
        {
            Utility.LogError("FristName Cfg No Nation " + nation);
            names = emNames._fristName[EMNation.NONE];
        }
        return names[Utility.Random(Shared, 0, names.Count)];
    }

    public string GetTeamMemberLastName(EMNation nation)
    {
        if (!emNames!._lastName.TryGetValue(nation, out var names))
        {
            names = emNames._lastName[EMNation.NONE];
        }
        return names[Utility.Random(Shared, 0, names.Count)];
    }

    /// <summary>
    /// A face (face, hair, mouth, eyebrows and eyes parts) no member of the world wears yet. A face already worn
    /// steps its hair, then its mouth, to the next free one instead of drawing again, so the career's later draws
    /// stay as they were.
    /// </summary>
    public string GetTeamMemberHead()
    {
        var shared = Shared;
        var a = Utility.Random(shared, 1, 14);
        var b = Utility.Random(shared, 1, 14);
        var c = Utility.Random(shared, 1, 14);
        var d = Utility.Random(shared, 1, 14);
        var e = Utility.Random(shared, 2, 14);
        var taken = GameManager.Instance?._gameData?.Figures;
        var figure = $"{a}_{b}_{c}_{d}_{e}";
        for (var step = 1; taken != null && taken.Contains(figure) && step < HeadParts * HeadParts; step++)
        {
            b = b % HeadParts + 1;
            c = step % HeadParts == 0 ? c % HeadParts + 1 : c;
            figure = $"{a}_{b}_{c}_{d}_{e}";
        }
        taken?.Add(figure);
        return figure;
    }

    public static bool IsAvaliableRandomID(EMGameType game, int id) =>
        game == EMGameType.MOBA && id >= FirstMobaTemplate && id <= LastMobaTemplate;

    public static void PotentialClaimReset(CFGTeamMemberRandomTemplate template, TeamMemberData data) =>
        TeamMemberRoll.RollPotentialClaims(template, data, new System.Random(Shared.Next()));

    /// <summary>Strict like the registry's assets, but absent optional template fields stay null (their rolls read that).</summary>
    private static T Require<T>(ResourceStore resources, string path) where T : class
    {
        var asset = resources.Load<TextAsset>(path) ?? throw new ConfigAssetException(typeof(T).Name, $"no file at {path}.");
        // Read from the file's bytes: the member templates as text would be a second, larger copy kept by every world.
        var utf8 = asset.Bytes.AsSpan();
        if (utf8.StartsWith("\uFEFF"u8))
        {
            utf8 = utf8[3..];
        }
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, ConfigAssetLoader.Options)
                ?? throw new ConfigAssetException(typeof(T).Name, "the file holds null.");
        }
        catch (JsonException e)
        {
            throw new ConfigAssetException(typeof(T).Name, $"{path} does not match {typeof(T).Name}: {e.Message}", e);
        }
    }
}
