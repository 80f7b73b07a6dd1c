/*
 * Counts down once per Tick and pays Hit on the first ask at zero or below; without Init the
 * counter is 0 and the first ask pays at once.
 */
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>A hit every CD ticks.</summary>
public partial class CFGMobaSkillEffect_AttckCD
{
    [JsonIgnore]
    public int currentCD;

    public int Hit => IntParameter(0);

    public int CD => IntParameter(1);

    public override void Init() => currentCD = CD;

    public override void Tick() => currentCD -= 1;

    public override float GetAttack(Random random)
    {
        if (currentCD > 0)
        {
            return 0f;
        }
        // The wait restarts at the paid ask, not when the counter ran out, so a late ask delays
        // the next hit.
        currentCD = CD;
        return Hit;
    }
}
