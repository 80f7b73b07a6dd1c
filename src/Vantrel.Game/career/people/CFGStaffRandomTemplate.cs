/*
 * Rolls a staff member out of one template row: CreateStaff picks the concrete class by type,
 * fills a StaffData from the row's ranges and pools, and returns him without registering him in
 * the game. Draw, Between and Pick do the rolling on a generator made for that one call. The wage
 * and the id come last, as SalaryOfLevel needs the abilities already rolled. GameManager's
 * instance and its game data must exist before CreateStaff is called.
 */
namespace VantrelGame;

/// <summary>A kind of staff member as ranges and pools, from which coaches, observers and others are rolled.</summary>
public class CFGStaffRandomTemplate : EMData
{
    private const int FirstStaffId = 1000000;

    public int id;
    public EMGameType game;
    public EMStaffType type;
    public float[]? abilityMin;
    public float[]? abilityMax;
    public int skillPool;
    public int skillPoolMin;
    public int skillPoolMax;
    public int functionPool;
    public int functionPoolMin;
    public int functionPoolMax;
    public int salaryMin;
    public int salaryMax;
    public int valueMin;
    public int valueMax;
    public int[] patience = new int[2];
    public int[] contractAttitude = Array.Empty<int>();
    public int[] teamClaim = Array.Empty<int>();
    public int[] conversationPool = Array.Empty<int>();
    public string[]? nation;
    public string[]? region;
    public int headIconMax = 1;

    /// <summary>A new staff member; his rolls come from a generator of his own drawn from the career's shared one, so the row stays as loaded.</summary>
    public EMStaff CreateStaff()
    {
        var manager = GameManager.Instance!;
        var state = manager._gameData!;
        var cfg = CfgManager.Instance;
        // One number from the shared generator seeds this one, so however many rolls are made with
        // it, the shared sequence moves on by one step.
        var random = new System.Random(manager._random.Next());
        EMStaff staff = type switch
        {
            EMStaffType.Observer => new EMStaffObserver(),
            EMStaffType.Coach => new EMStaffCoach(),
            _ => new EMStaff(),
        };
        var data = new StaffData { dataRandomId = id, game = game, type = type };
        staff._data = data;
        data.head = Between(random, 1, headIconMax) + ".png";
        // abilityMax must have an entry for each one in abilityMin; without abilityMin he gets no
        // abilities and SalaryOfLevel pays the middle wage.
        data.ability = abilityMin == null
            ? Array.Empty<float>()
            : abilityMin.Select((min, i) => Utility.Random(random, min, abilityMax![i])).ToArray();
        data.birth = RollBirth(random, state.CurrentDate.Year);
        // The template's regions count only together with its nations; without nations both are
        // drawn from the full lists.
        if (nation is { Length: > 0 })
        {
            data.nation = Enum.Parse<EMNation>(Pick(random, nation));
            data.region = region is { Length: > 0 } ? Pick(random, region) : Pick(random, cfg.GetRegions(data.nation));
        }
        else
        {
            var values = Enum.GetValues<EMNation>();
            // Starting at index 1 leaves out the enum's first value.
            data.nation = values[Between(random, 1, values.Length - 1)];
            data.region = Pick(random, cfg.GetRegions(data.nation));
        }
        var regen = state.regenManager;
        var first = regen.GetTeamMemberFristName(data.nation);
        data.name = regen.GetTeamMemberLastName(data.nation) + " " + first;
        data.skillPool = Draw(random, cfg.GetStaffSkillRandom(skillPool), Between(random, skillPoolMin, skillPoolMax));
        data.functionPool = Draw(random, cfg.GetStaffFunctionRandom(functionPool), Between(random, functionPoolMin, functionPoolMax));
        data.patience = Between(random, patience[0], patience[1]);
        if (teamClaim.Length > 0)
        {
            data.teamClaim = cfg.GetTeamMemberTeamClaim(Pick(random, teamClaim))?.ToArray();
        }
        if (contractAttitude.Length > 0)
        {
            data.contractAttitude = Pick(random, contractAttitude);
        }
        if (conversationPool.Length > 0)
        {
            data.conversationPoolID = Pick(random, conversationPool);
        }
        data.value = Between(random, valueMin, valueMax);
        data.salary = SalaryOfLevel(data.ability);
        // The id is only free, not reserved: register him before creating the next, or both get
        // the same one.
        data.id = FreeStaffId(state);
        return staff;
    }

    /// <summary>
    /// The wage follows his level: the template's lowest for the weakest abilities it draws, its highest for the
    /// strongest, rounded to tens; a template without abilities pays the middle of its range.
    /// </summary>
    public long SalaryOfLevel(float[] ability)
    {
        var share = 0.5;
        if (abilityMin is { Length: > 0 } mins && abilityMax is { } maxs && ability.Length == mins.Length)
        {
            // An ability of 55 in a range of 40 to 60 gives 0.75; a range without width gives 0.5,
            // which also avoids dividing by zero.
            share = ability.Select((a, i) => maxs[i] > mins[i] ? (a - mins[i]) / (double)(maxs[i] - mins[i]) : 0.5).Average();
        }
        // The clamp keeps the wage in range for abilities outside the template's bounds.
        var salary = salaryMin + Math.Clamp(share, 0d, 1d) * (salaryMax - salaryMin);
        // Math.Round takes halves to the even number: 1745 becomes 174.5, then 174, and pays 1740.
        return (long)Math.Round(salary / WageStep) * WageStep;
    }

    private const int WageStep = 10;

    /// <summary>The staff count plus the first id, moved on past ids already taken after a removal.</summary>
    private static int FreeStaffId(EMGame game)
    {
        // With ids 1000001 to 1000003 left after a removal, the count of 3 gives 1000003, which is
        // taken, so 1000004 is returned.
        var staffId = game._staff.Count + FirstStaffId;
        while (game._staff.ContainsKey(staffId))
        {
            staffId++;
        }
        return staffId;
    }

    /// <summary>
    /// Gives year.month.day without leading zeros, for an age of about 25 to 60.
    /// </summary>
    private static string RollBirth(System.Random random, int currentYear)
    {
        var year = currentYear - Between(random, 25, 60);
        var month = Between(random, 1, 12);
        var day = month switch
        {
            1 or 3 or 5 or 7 or 8 or 10 or 12 => Between(random, 1, 31),
            2 => year % 4 == 0 ? Between(random, 1, 29) : Between(random, 1, 28),
            _ => Between(random, 1, 30),
        };
        return year + "." + month + "." + day;
    }

    /// <summary>
    /// Draws without repeats by removing each pick from the pool, so the caller's list is changed.
    /// Asking for 5 from a pool of 3 returns all 3, in ascending order.
    /// </summary>
    private static int[] Draw(System.Random random, List<int> pool, int n)
    {
        var result = new int[Math.Min(n, pool.Count)];
        for (var i = 0; i < n && pool.Count > 0; i++)
        {
            var k = Utility.Random(random, 0, pool.Count);
            result[i] = pool[k];
            pool.RemoveAt(k);
        }
        Array.Sort(result);
        return result;
    }

    /// <summary>
    /// Both ends can come up; the + 1 makes up for the exclusive upper bound.
    /// </summary>
    private static int Between(System.Random random, int min, int max) => Utility.Random(random, min, max + 1);

    /// <summary>
    /// Needs at least one item, so callers check the length of optional lists first.
    /// </summary>
    private static T Pick<T>(System.Random random, IReadOnlyList<T> items) => items[Utility.Random(random, 0, items.Count)];
}
