using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// The ban/pick before one game of the player's team, without any widget: both sides' bans and picks, the
/// sixteen timed steps as a routine advanced one frame at a time, the player's actions, and the start that writes
/// every member's hero and skill. Blue is the player's side; the screen draws this state and feeds it frames.
/// </summary>
public sealed partial class BanPickPhase
{
    public const int RoundTime = 3;
    public const int BanCount = 3;
    public const int SideSize = 5;

    private readonly IEnumerator<object?> _routine;
    private float _frameTime;
    private bool _started;

    public BanPickPhase(EMMatch match, BPStepType mode, bool blueStarts)
    {
        Match = match;
        var player = match.Team2 is { } second && second.IsPlayerTeam() && match.Team1?.IsPlayerTeam() != true;
        BlueTeam = (player ? match.Team2 : match.Team1) ?? throw new InvalidOperationException("The match has no first team.");
        RedTeam = (player ? match.Team1 : match.Team2) ?? throw new InvalidOperationException("The match has no second team.");
        BlueData = Records(BlueTeam);
        RedData = Records(RedTeam);
        Mode = mode;
        BlueStarts = blueStarts;
        _routine = BanPick_B3().GetEnumerator();
    }

    public EMMatch Match { get; }

    public EMTeam BlueTeam { get; }

    public EMTeam RedTeam { get; }

    public List<int> BanBlue { get; } = new();

    public List<int> BanRed { get; } = new();

    public List<BPData> BlueData { get; }

    public List<BPData> RedData { get; }

    public BPStepType Mode { get; set; }

    public bool BlueStarts { get; }

    public bool Skipped { get; private set; }

    public float DeltaTime { get; private set; } = 1f;

    public BPState State { get; private set; } = BPState.Ban;

    /// <summary>Whose ban step it is: 0 blue, 1 red.</summary>
    public int CurrentBanIndex { get; private set; }

    /// <summary>The picker of the current pick step (0 to 4 blue, 10 to 14 red); the dialog's blue row during blue's bans.</summary>
    public int CurrentMemberIndex { get; private set; }

    public bool PlayerRoundDone { get; private set; }

    /// <summary>The choice dialog's confirm may be pressed.</summary>
    public bool IsBlue { get; private set; }

    /// <summary>The row whose hero pool the choice dialog shows, none when cleared.</summary>
    public BPData? DialogTarget { get; set; }

    public bool ActingBlue { get; private set; }

    /// <summary>The count the current step shows.</summary>
    public int TimeLeft { get; private set; } = RoundTime;

    public string TipKey { get; private set; } = string.Empty;

    /// <summary>The position text key a pick step's tip names, none in ban steps.</summary>
    public string? TipPosition { get; private set; }

    public int StepsDone { get; private set; }

    /// <summary>The round under way: bans, picks, bans again, the last picks.</summary>
    public int Round { get; private set; }

    /// <summary>Steps finished in the round under way.</summary>
    public int StepInRound { get; private set; }

    /// <summary>The last step is over and the start button starts the game.</summary>
    public bool Ready { get; private set; }

    /// <summary>Shown from the frame after the last step: the skill change and swap buttons.</summary>
    public bool ChangeButtonsShown { get; private set; }

    public bool IsAutoBP => Mode != BPStepType.Hand || Skipped;

    public bool currentBanIsBlue => CurrentBanIndex == 0;

    public int currentMemberIndex => CurrentMemberIndex % 10;

    public bool currentMemberIsBlue => CurrentMemberIndex is > -10 and < 10;

    /// <summary>A blue hand step is waiting for the player.</summary>
    public bool WaitsForPlayer => !Ready && ActingBlue && !IsAutoBP && !PlayerRoundDone;

    /// <summary>Blue starts when the engine's generator draws below 50 of 100.</summary>
    public static bool DrawCoin() => GlobalRandom.Range(0, 100) < 50;

    /// <summary>Advances the routine by one frame of the given length.</summary>
    public void Tick(float frameTime)
    {
        _frameTime = frameTime;
        _routine.MoveNext();
    }

    /// <summary>Runs a phase in which every choice is automatic to its end; false when it could not finish.</summary>
    public bool RunToEnd()
    {
        Skip();
        for (var frame = 0; frame < 4 && !ChangeButtonsShown; frame++)
        {
            Tick(0f);
        }
        return Ready;
    }

    public void Skip()
    {
        if (Ready)
        {
            return;
        }
        DeltaTime = 0f;
        Skipped = true;
    }

    /// <summary>The player's ban; it counts only in a blue ban step that waits for the player.</summary>
    public bool BanMemberHero(int hero)
    {
        if (State != BPState.Ban || !currentBanIsBlue || !WaitsForPlayer || hero <= 0 || IsHeroPicked(hero))
        {
            return false;
        }
        BanBlue.Add(hero);
        PlayerRoundDone = true;
        return true;
    }

    /// <summary>The player's pick for the blue member of the current step.</summary>
    public bool PickMemberHero(int hero)
    {
        if (State != BPState.Pick || !currentMemberIsBlue || !WaitsForPlayer || hero <= 0 || IsHeroPicked(hero))
        {
            return false;
        }
        var record = BlueData[currentMemberIndex];
        record.hero = hero;
        AutoSelectSkill(record);
        PlayerRoundDone = true;
        return true;
    }

    /// <summary>
    /// The finished state in which blue's rows take the drag swap; the game's own flow stays at Pick after the last
    /// step, only the developer view enters it.
    /// </summary>
    public void EnterFinish()
    {
        if (Ready)
        {
            State = BPState.Finish;
        }
    }

    public void SelectMemberHeroSkill(BPData memberData, int skill) => memberData.skill = skill;

    /// <summary>Exchanges the heroes of two blue positions after the phase; each member takes his best skill for his new hero.</summary>
    public void ChooseHero(int first, int second)
    {
        if (!Ready || first is < 0 or >= SideSize || second is < 0 or >= SideSize)
        {
            return;
        }
        (BlueData[first].hero, BlueData[second].hero) = (BlueData[second].hero, BlueData[first].hero);
        AutoSelectSkill(BlueData[first]);
        AutoSelectSkill(BlueData[second]);
    }

    /// <summary>Writes every member's hero and skill for the game; true the first time after the last step.</summary>
    public bool StartGame()
    {
        if (!Ready || _started)
        {
            return false;
        }
        _started = true;
        foreach (var (team, records) in new[] { (BlueTeam, BlueData), (RedTeam, RedData) })
        {
            var roster = team.GetAllTeamMember();
            for (var k = 0; k < SideSize; k++)
            {
                var member = roster.First(m => m._data.id == records[k].member._data.id);
                member.mobaGameUseHero = records[k].hero;
                member.mobaGameUseHeroSkill = 0;
                member.mobaGameUseHeroSkillIndex = records[k].skill;
                if (member.GetSkill(records[k].skill) is { } skill)
                {
                    member.mobaGameUseHeroSkill = skill.skill;
                }
            }
        }
        return true;
    }

    /// <summary>Banned, or picked by anyone; while a member still has no hero, 0 counts as taken.</summary>
    public bool IsHeroPicked(int hero) =>
        BanBlue.Contains(hero) || BanRed.Contains(hero) || HasHero(BlueData, hero) || HasHero(RedData, hero);

    public bool IsMemberBlueTeam(BPData memberData) => BlueData.Any(d => d.member._data.id == memberData.member._data.id);

    public int GetBPDataIndex(bool blueTeam, BPData data) =>
        Math.Max(0, (blueTeam ? BlueData : RedData).FindIndex(d => d.member._data.id == data.member._data.id));

    public BPData GetOpponentData(bool blueTeam, int index) => (blueTeam ? RedData : BlueData)[index];

    public List<int> Bans(bool blue) => blue ? BanBlue : BanRed;

    // A plain walk: the automatic choices ask it for every hero of every pool.
    private static bool HasHero(List<BPData> side, int hero)
    {
        foreach (var data in side)
        {
            if (data.hero == hero)
            {
                return true;
            }
        }
        return false;
    }

    private static List<BPData> Records(EMTeam team)
    {
        var roster = team.GetAllTeamMember();
        if (roster.Count < SideSize)
        {
            throw new InvalidOperationException("Team " + team._data.id + " has fewer than five members for the ban/pick.");
        }
        return roster.Take(SideSize).Select(m => new BPData { member = m }).ToList();
    }

    private IEnumerable<object?> BanPick_B3()
    {
        for (var phase = 0; phase < BanPickSteps.PhaseCount; phase++)
        {
            var ban = BanPickSteps.IsBanPhase(phase);
            Round = phase;
            StepInRound = 0;
            State = ban ? BPState.Ban : BPState.Pick;
            if (!ban)
            {
                IsBlue = true;
            }
            foreach (var code in BanPickSteps.Codes(phase, BlueStarts))
            {
                foreach (var frame in ban ? BanStep(code, phase == 0) : PickStep(code))
                {
                    yield return frame;
                }
                StepsDone++;
                StepInRound++;
            }
        }
        Ready = true;
        DeltaTime = 1f;
        IsBlue = false;
        yield return null;
        ChangeButtonsShown = true;
    }

    private IEnumerable<object?> BanStep(int code, bool firstBans)
    {
        CurrentBanIndex = code;
        PlayerRoundDone = false;
        var blue = code == 0;
        ActingBlue = blue;
        IsBlue = blue;
        if (blue)
        {
            // The hints mark the opponents to ban for the screen; a skipped phase is not watched.
            if (!Skipped)
            {
                ResetBanHintData();
            }
            CurrentMemberIndex = 0;
            if (!IsAutoBP)
            {
                DialogTarget = BlueData[0];
            }
        }
        if ((!blue || IsAutoBP) && firstBans)
        {
            DialogTarget = null;
        }
        TipKey = blue ? "STRINGS.UI.MOBA_BP.BLUEBAN" : "STRINGS.UI.MOBA_BP.REDBAN";
        TipPosition = null;
        return Count(blue, true, () =>
        {
            if (blue && Mode == BPStepType.CustomAuto)
            {
                AutoSelectBan_BanList(true);
            }
            else
            {
                AutoSelectBan_OpHero(blue);
            }
        });
    }

    private IEnumerable<object?> PickStep(int code)
    {
        CurrentMemberIndex = code;
        var blue = code < 10;
        ActingBlue = blue;
        var position = code % 10;
        DialogTarget = blue && !IsAutoBP ? BlueData[position] : null;
        PlayerRoundDone = false;
        TipKey = blue ? "STRINGS.UI.MOBA_BP.BLUEPICK_0S" : "STRINGS.UI.MOBA_BP.REDPICK_0S";
        TipPosition = PositionKey(position);
        return Count(blue, false, () =>
        {
            if (blue && Mode == BPStepType.CustomAuto)
            {
                AutoSelectPick_PickList(BlueData[position], position);
            }
            else
            {
                AutoSelectPick_SelfHero((blue ? BlueData : RedData)[position]);
            }
        });
    }

    /// <summary>Three counts of at least one second each; a blue hand step waits for the player instead.</summary>
    private IEnumerable<object?> Count(bool blue, bool ban, Action choose)
    {
        TimeLeft = RoundTime;
        for (var j = 0; j < RoundTime; j++)
        {
            while (blue && !IsAutoBP)
            {
                if (PlayerRoundDone)
                {
                    yield break;
                }
                yield return null;
            }
            if (ban)
            {
                IsBlue = false;
            }
            var elapsed = 0f;
            while (elapsed < DeltaTime)
            {
                yield return null;
                elapsed += _frameTime;
            }
            TimeLeft = RoundTime - 1 - j;
            if (j == RoundTime - 1)
            {
                choose();
            }
        }
    }

    /// <summary>The acting side's ban in this round and the bans it has in the round: (2, 2) reads "Ban 2 of 2".</summary>
    public (int Number, int Of) ActingBan
    {
        get
        {
            var side = ActingBlue ? 0 : 1;
            var codes = BanPickSteps.Codes(Round, BlueStarts);
            var of = codes.Count(c => c == side);
            var number = codes.Take(StepInRound).Count(c => c == side) + 1;
            return (Math.Min(number, of), of);
        }
    }

    public static string PositionKey(int position) =>
        "STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)position).ToString().ToUpperInvariant();
}
