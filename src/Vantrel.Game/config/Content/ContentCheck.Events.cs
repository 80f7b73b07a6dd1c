/*
 * Looks through the event table for conditions and effects the engine would not act on. Both lists
 * of what is missing come from EMEventManager, so an effect newly added to the engine must leave
 * its list there before content can use it without a finding.
 */
namespace VantrelGame;

/// <summary>Event checks: only conditions and effects the engine applies, an effect list per option, and parameters that parse.</summary>
public sealed partial class ContentCheck
{
    private void CheckEvents()
    {
        foreach (var (id, cfg) in _cfg.AllEvents.CfgEvents)
        {
            var name = "event " + id;
            Require(cfg.id == id, name + ": its id differs from its key");
            Require(cfg.effects.Count == cfg.option.Length, name + ": " + cfg.option.Length + " options but " + cfg.effects.Count + " effect lists");
            foreach (var condition in cfg.conditions.Where(c => EMEventManager.UnimplementedConditions.Contains(c.condition)))
            {
                Find(name + ": the condition " + condition.condition + " is not applied by the engine");
            }
            var effects = cfg.effects.SelectMany(e => e).Concat(cfg.immediateEffects).ToList();
            foreach (var effect in effects.Where(e => EMEventManager.UnimplementedEffects.Contains(e.effect)))
            {
                Find(name + ": the effect " + effect.effect + " is not applied by the engine");
            }
            foreach (var effect in effects.Where(e => e.effect == EMEventEffect.RandomMemberTakeEffect))
            {
                // The third parameter names the inner effect, which is held to the same list; the
                // count test comes first because para[2] throws on a shorter list.
                Require(effect.para.Count >= 3 && Enum.TryParse<EMEventEffect>(effect.para[2], out var inner) && !EMEventManager.UnimplementedEffects.Contains(inner),
                    name + ": RandomMemberTakeEffect names no effect the engine applies");
            }
        }
    }
}
