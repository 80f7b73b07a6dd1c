/*
 * Waits CD ticks, then pays Hit on each of the next Times asks; Init must run first to load both
 * counters from the parameters.
 */
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>After a cooldown, a number of hits in a row.</summary>
public partial class CFGMobaSkillEffect_AttckTimesCD
{
    [JsonIgnore]
    public int currentCD;
    [JsonIgnore]
    public int curretnTimes;

    public int Hit => IntParameter(0);

    public int Times => IntParameter(1);

    public int CD => IntParameter(2);

    public override void Init()
    {
        currentCD = CD;
        curretnTimes = Times;
    }

    public override void Tick() => currentCD -= 1;

    public override float GetAttack(Random random)
    {
        if (currentCD > 0)
        {
            return 0f;
        }
        if (curretnTimes > 0)
        {
            // The cooldown isn't touched here, so several asks within one tick can each pay.
            curretnTimes -= 1;
            return Hit;
        }
        // With Times 3, asks one to three pay and the fourth lands here, paying nothing and
        // restarting the wait.
        Init();
        return 0f;
    }
}
