/*
 * Sets up the engine without a window for the match tests and makes the teams, members and games
 * they use. The constructor starts a headless host on the repository content with a temporary data
 * folder, and swaps in the small hero table unless the default heroes are wanted. Team, Member and
 * Lineup are static and build plain input, which NewGame puts together into an initialised
 * MobaCoreGame. Dispose must run, as it stops the host, restores the console setting and deletes
 * the folder.
 */
using System.Runtime.CompilerServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>A headless world on the repository content (the real map) with a small hero table of its own.</summary>
internal sealed class MobaWorld : IDisposable
{
    private readonly string _dataDir = TemporaryFolders.NewPath();
    /// <summary>
    /// Saved before the constructor turns console output off, since the setting is static and
    /// outlives this world.
    /// </summary>
    private readonly bool _previousConsole = EngineLog.WriteToConsole;

    public MobaWorld(bool defaultHeroes = false)
    {
        EngineLog.WriteToConsole = false;
        Host = new HeadlessHost(new EnginePaths(RepositoryContent(), _dataDir));
        Cfg = CfgManager.Instance;
        if (!defaultHeroes)
        {
            // Replaced here, before any game is created, because NewGame takes its heroes from
            // this table.
            Cfg.AllHeros = MobaHeroFixture.Build();
        }
    }

    public HeadlessHost Host { get; }

    public CfgManager Cfg { get; }

    /// <summary>
    /// The compiler fills in the path of the calling source file, so the folder is found wherever
    /// the tests run. Three levels up from tests/Vantrel.Game.Tests/moba is the repository root.
    /// Called from a file at another depth, it would give a wrong folder.
    /// </summary>
    public static string RepositoryContent([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "..", "content"));

    public static EMTeam Team(int id, int laneAttitude = 0) =>
        new() { _data = { id = id, mobaLineupData = new MobaLineupData { teamInstruction = [laneAttitude, 0, 0, 0] } } };

    public static EMTeamMember Member(int id, string position, int hero, float ability = 100f, int skill = 0)
    {
        // Rested, so that no endurance morale moves the abilities or drops the skill.
        var member = new EMTeamMember { mobaGameUseHero = hero, mobaGameUseHeroSkill = skill, _spirit = 50, _spiritLimit = 100, _stressLimit = 100, _enduranceCurrent = 100 };
        member._data.id = id;
        member._data.endurance = 100;
        member._data.nickName = "P" + id;
        member._data.position = [position];
        member._data.abilityNew = [ability, ability, ability, ability, ability];
        return member;
    }

    /// <summary>
    /// Ids count up from firstId, and the heroes repeat when there are fewer than five: [1, 2, 3]
    /// gives 1, 2, 3, 1, 2. An empty array fails with a division by zero.
    /// </summary>
    public static EMTeamMember[] Lineup(int firstId, int[] heroes, float ability = 100f)
    {
        string[] positions = ["top", "jungle", "mid", "adc", "support"];
        return Enumerable.Range(0, 5).Select(i => Member(firstId + i, positions[i], heroes[i % heroes.Length], ability)).ToArray();
    }

    /// <summary>
    /// Without given heroes, side one takes the table's order and side two the reverse, so the
    /// line-ups differ but stay the same from run to run.
    /// </summary>
    public MobaCoreGame NewGame(int seed, int[]? heroes0 = null, int[]? heroes1 = null, bool skills = true)
    {
        var game = new MobaCoreGame(Cfg);
        var first = Cfg.AllHeros.Champions.Keys.ToArray();
        game.Init(seed, null, 0, 0, Team(1), Lineup(100, heroes0 ?? first), Team(2), Lineup(200, heroes1 ?? first.Reverse().ToArray()),
            null, true, skills, true, true);
        return game;
    }

    public void Dispose()
    {
        // The host goes first, so that it no longer uses the data folder when that is deleted.
        Host.Dispose();
        EngineLog.WriteToConsole = _previousConsole;
        TemporaryFolders.Delete(_dataDir);
    }
}
